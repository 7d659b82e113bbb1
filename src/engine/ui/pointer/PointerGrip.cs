/*
 * Holds at most one target at a time. Begin takes hold, MoveTo passes on drags or hands the press
 * to a scroller, and End lets go. Each change of target goes through End, so the old one is
 * released before the next is pressed.
 */
namespace Ringway.Engine;

/// <summary>One press of the mouse or of a finger, from where it lands until it is let go.</summary>
sealed class PointerGrip
{
    const float DragThresholdPixels = 10;

    PointerTarget? held;
    Vector2 start;
    Vector2 last;

    public void Begin(Vector2 position, PointerTarget? target)
    {
        End(over: null);
        start = last = position;
        Hold(target);
    }

    public void MoveTo(Vector2 position)
    {
        if (held is not { IsActive: true })
        {
            End(over: null);
            return;
        }
        // Ending with null keeps the first target from clicking. The scroller is pressed at the
        // previous position, then gets this move as its first drag.
        if (!held.TakesDrags && Vector2.Distance(start, position) > DragThresholdPixels
            && HitTest.TargetOf(held.Node, forDrags: true) is { } scroller)
        {
            End(over: null);
            Hold(scroller);
        }
        if (position != last && held is { Interactable: true })
            held.OnDrag(new(position, position - last));
        last = position;
    }

    public void End(PointerTarget? over)
    {
        if (held is not { } target)
            return;
        // Cleared before the handlers run, so a second End finds nothing to release.
        held = null;
        target.Release();
        if (target == over && target is { Interactable: true, IsActive: true })
            target.OnClick();
    }

    void Hold(PointerTarget? target)
    {
        held = target is { Interactable: true } ? target : null;
        held?.Press(new(last, default));
    }
}
