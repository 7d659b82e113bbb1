namespace Ringway.Engine;

/// <summary>A control that shows its state: lighter under the mouse, darker while pressed, faded while unusable.</summary>
public abstract class Widget : PointerTarget
{
    const float UnusableAlpha = 0.4f;

    /// <summary>The graphic that is shaded; the one on its own object when not set.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Shades the face for this frame, and returns the opacity of the whole widget.</summary>
    internal float ShowState()
    {
        Face ??= Node.Get<Graphic>();
        Face?.Shading = !Interactable ? default : IsPressed ? Shading.Pressed : IsHovered ? Shading.Hovered : default;
        return Interactable ? 1 : UnusableAlpha;
    }
}
