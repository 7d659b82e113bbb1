namespace Ringway.Engine;

/// <summary>Where a pointer is and how far it has just moved, in pixels from the bottom left of the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

/// <summary>Takes the presses of the mouse and of fingers that land in its rectangle. It needs no picture.</summary>
public class PointerTarget : UiComponent
{
    int presses;

    public event Action? Pressed;

    /// <summary>Follows every press, wherever the pointer has gone by then, unless this target is destroyed first.</summary>
    public event Action? Released;

    /// <summary>Narrows the rectangle to another shape; it is given points of the rectangle's own space.</summary>
    public Func<Vector2, bool>? HitShape { get; set; }

    /// <summary>When false it still stops presses, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed => presses > 0;

    /// <summary>A target that takes no drags leaves them to the nearest one above it that does.</summary>
    protected internal virtual bool TakesDrags => false;

    protected virtual void OnPointerDown(PointerEvent pointer) { }

    protected virtual void OnPointerUp() { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Pressed and let go without leaving it.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnWheel(float notches) { }

    internal void Press(PointerEvent pointer)
    {
        presses++;
        Pressed?.Invoke();
        OnPointerDown(pointer);
    }

    internal void Release()
    {
        if (--presses > 0 || !IsAlive)
            return;
        OnPointerUp();
        Released?.Invoke();
    }
}
