namespace Ringway.Game;

/// <summary>A button that steps through four times of day, each with its picture.</summary>
public sealed class ButtonTime : Component
{
    public new enum Time { Dawn, Day, Dusk, Night }

    static readonly int[] timeValues = [6, 12, 18, 0];

    public required Sprite dawnImage, dayImage, duskImage, nightImage;
    public Time currentTime = Time.Day;

    public void Click()
    {
        (currentTime, Node.Require<Image>().Sprite) = currentTime switch
        {
            Time.Dawn => (Time.Day, dayImage),
            Time.Day => (Time.Dusk, duskImage),
            Time.Dusk => (Time.Night, nightImage),
            _ => (Time.Dawn, dawnImage),
        };
    }

    /// <summary>The hour of the time shown.</summary>
    public float GetExpectedTime() => timeValues[(int)currentTime];
}
