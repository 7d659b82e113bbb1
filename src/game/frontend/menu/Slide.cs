namespace Ringway.Game;

/// <summary>How everything in the menu moves: straight, and at one speed.</summary>
static class Slide
{
    /// <summary>Canvas units a second.</summary>
    public const float Speed = 4500;

    public const float Tolerance = 0.1f;

    /// <summary>Moves one frame's worth towards an anchored position. Answers false when it was there already.</summary>
    public static bool SlideTo(this UiRect rect, Vector2 target)
    {
        var moving = !rect.IsAt(target);
        rect.AnchoredPosition = moving ? Maths.MoveTowards(rect.AnchoredPosition, target, Speed * rect.World.Time.Delta) : target;
        return moving;
    }

    public static bool IsAt(this UiRect rect, Vector2 target) => Vector2.Distance(rect.AnchoredPosition, target) <= Tolerance;
}
