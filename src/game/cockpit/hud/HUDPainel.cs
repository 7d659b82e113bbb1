/*
 * Calling toFront or toBack only sets a target and flags; OnAfterFrame then moves the panel frame
 * by frame until its x equals that target, and hides the node once it is parked.
 */
namespace Ringway.Game;

/// <summary>Slides one panel in from the left and out again. Its script runs frames only while it is open.</summary>
public sealed class HUDPainel : UiComponent
{
    public const float OpenX = 618;
    public const float ParkedX = -1979;
    const float OpeningUnitsPerSecond = 3000;
    const float ClosingUnitsPerSecond = 6000;

    float nextPosition = ParkedX;
    bool iAmHiding;

    public HUDScript hudScript => field ??= Node.Require<HUDScript>();

    public void initPainel() => Rect.AnchoredPosition = Rect.AnchoredPosition with { X = ParkedX };

    public void toBack() => (nextPosition, hudScript.Enabled, iAmHiding) = (ParkedX, false, true);

    public void toFront() => (nextPosition, Node.Shown, hudScript.Enabled, iAmHiding) = (OpenX, true, true, false);

    protected override void OnAfterFrame()
    {
        var position = Rect.AnchoredPosition;
        if (position.X == nextPosition)
            return;

        var step = Time.Delta * (position.X > nextPosition ? ClosingUnitsPerSecond : OpeningUnitsPerSecond);
        var x = Maths.MoveTowards(position.X, nextPosition, step);
        // Within two steps of the target the panel jumps onto it, so that the equality test above
        // can end the motion. Opening at 0.02 s a frame, a step is 60 units and a remaining gap of
        // up to 120 is skipped.
        var arrived = Math.Abs(nextPosition - x) <= 2 * step;
        Rect.AnchoredPosition = position with { X = arrived ? nextPosition : x };
        if (arrived && iAmHiding)
            Node.Shown = false;
    }
}
