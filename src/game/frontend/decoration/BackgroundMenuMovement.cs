namespace Ringway.Game;

/// <summary>Scrolls a repeating background picture sideways.</summary>
public sealed class BackgroundMenuMovement : Component
{
    public required RawImage background;

    /// <summary>Picture widths a second.</summary>
    public float scrollSpeed = 10;

    /// <summary>An extra step, taken once.</summary>
    public float jump;

    Rect offset = Rect.Unit;

    public void randomizeNewPos() => jump = Random.Range(0.1f, 0.5f);

    protected override void OnFrame()
    {
        offset.X += Time.Delta * scrollSpeed + jump;
        jump = 0;
        if (offset.X > 1)
            offset.X--;
        background.UvRect = offset;
    }
}
