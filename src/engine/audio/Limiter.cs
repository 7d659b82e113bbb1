namespace Ringway.Engine;

/// <summary>Keeps a mix within ±1: it turns a loud passage down, and rounds off the peaks that come too fast for that.</summary>
struct Limiter
{
    const float Knee = 0.75f;
    const float Headroom = 0.98f - Knee;
    const float Attack = 1 / (0.002f * Mixer.SampleRate);
    const float Recovery = 1 / (0.3f * Mixer.SampleRate);

    /// <summary>How many times too loud the mix has lately been, less one.</summary>
    float excess;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var over = Math.Max(Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)) / Knee - 1, 1e-9f);
            excess += (over - excess) * (over > excess ? Attack : Recovery);
            frame = new(Round(frame.X / (1 + excess)), Round(frame.Y / (1 + excess)));
        }
    }

    static float Round(float sample) =>
        Math.Abs(sample) - Knee is var over and > 0 ? MathF.CopySign(Knee + Headroom * over / (over + Headroom), sample) : sample;
}
