namespace Ringway.Engine;

/// <summary>A component that works in its object's rectangle, and gives the object one if it has none.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Node.Get<UiRect>() ?? Node.Add(new UiRect());
}
