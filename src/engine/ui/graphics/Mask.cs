namespace Ringway.Engine;

public enum MaskShape { Rectangle, Circle }

/// <summary>Hides whatever of its children lies outside its rectangle, or the circle within it, from the eye and the pointer.</summary>
public sealed class Mask : UiComponent
{
    public MaskShape Shape { get; set; }

    internal bool Contains(Vector2 point)
    {
        var box = Rect.Box;
        return Shape == MaskShape.Circle ? ((point - box.Center) / box.Size).Length() <= 0.5f : box.Contains(point);
    }
}
