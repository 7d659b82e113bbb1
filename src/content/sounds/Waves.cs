namespace Ringway.Content.Sounds;

/// <summary>Wave shapes over one cycle from 0 to 1, and the small sounds that many others are made of.</summary>
static class Waves
{
    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Saw(float phase) => 1 - 2 * phase;

    /// <summary>A sharp rise and a quick fall, never below zero: a puff of gas or a passing blade.</summary>
    public static float Puff(float phase) => Math.Min(1, phase * 25) * MathF.Exp(-6 * phase) * (1 - phase);

    /// <summary>Something heavy and hollow being knocked.</summary>
    public static Signal Thud(float hertz, int seed) => Signal.Shot(0.5f)
        .Layer(1, Signal.Shot(0.5f).Sweep(time => hertz * (1 + MathF.Exp(-time * 40)), Sine).Decay(0.08f))
        .Layer(0.5f, Signal.Shot(0.5f).Noise(seed).Band(hertz * 7, 1.2f).Decay(0.03f))
        .Fade(0.002f, 0.1f).Peak(1);

    /// <summary>A struck chime bar.</summary>
    public static Signal Bell(float hertz, float seconds) => Signal.Shot(seconds).Tone(hertz).Tone(hertz * 2, 0.12f).Decay(seconds / 5)
        .Add(Signal.Shot(seconds).Tone(hertz * 2.76f, 0.2f).Tone(hertz * 5.4f, 0.06f).Decay(seconds / 16))
        .Fade(0.004f, seconds / 4).Peak(1);

    /// <summary>Adds short pops at random moments, a few of them loud: fire, or supersonic exhaust.</summary>
    public static Signal Crackle(this Signal signal, float popsPerSecond, int seed)
    {
        var random = new Random(seed);
        var pop = Signal.Shot(0.012f).Noise(seed).Decay(0.002f);
        for (var i = 0; i < popsPerSecond * signal.Seconds; i++)
            signal.Add(pop, MathF.Pow(random.NextSingle(), 3), random.NextSingle() * signal.Seconds);
        return signal;
    }
}
