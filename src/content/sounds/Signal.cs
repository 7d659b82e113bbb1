namespace Ringway.Content.Sounds;

/// <summary>
/// A stretch of mono sound under construction; every operation changes it in place and returns it.
/// A looping signal is treated as a circle throughout, so it has no seam to hide afterwards.
/// </summary>
public sealed class Signal
{
    public const int SampleRate = 32000;

    /// <summary>How long the slowest filter needs to forget how it started.</summary>
    const int SettlingSamples = SampleRate / 2;

    readonly bool loops;

    Signal(float seconds, bool loops)
    {
        Samples = new float[(int)MathF.Round(seconds * SampleRate)];
        this.loops = loops;
    }

    public float[] Samples { get; }

    public float Seconds => (float)Samples.Length / SampleRate;

    public static Signal Loop(float seconds) => new(seconds, loops: true);

    public static Signal Shot(float seconds) => new(seconds, loops: false);

    /// <summary>Silence of the same length and kind.</summary>
    public Signal Blank() => new(Seconds, loops);

    public Signal Noise(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] += random.NextSingle() * 2 - 1;
        return this;
    }

    /// <summary>Adds a steady sine, retuned by a hair so that whole cycles fill the signal.</summary>
    public Signal Tone(float hertz, float gain = 1)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * Math.Round(hertz * Seconds) / Samples.Length);
        var (y, x) = Math.SinCos(hertz * hertz);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] += (float)y * gain;
            (x, y) = (x * cos - y * sin, x * sin + y * cos);
        }
        return this;
    }

    /// <summary>Adds a wave, given over one cycle from 0 to 1, whose frequency follows the time in seconds.</summary>
    public Signal Sweep(Func<float, float> hertzAt, Func<float, float> wave)
    {
        var phase = 0f;
        for (var i = 0; i < Samples.Length; i++)
        {
            phase += hertzAt((float)i / SampleRate) / SampleRate;
            phase -= MathF.Floor(phase);
            Samples[i] += wave(phase);
        }
        return this;
    }

    /// <summary>Mixes another signal in. What runs past the end wraps round in a loop and is dropped in a shot.</summary>
    public Signal Add(Signal other, float gain = 1, float at = 0)
    {
        var to = (int)(at * SampleRate) % Samples.Length;
        foreach (var sample in other.Samples)
        {
            Samples[to] += sample * gain;
            if (++to < Samples.Length)
                continue;
            if (!loops)
                break;
            to = 0;
        }
        return this;
    }

    /// <summary>Mixes another signal in at the given root-mean-square level.</summary>
    public Signal Layer(float level, Signal other) => Add(other.Level(level));

    /// <summary>Multiplies by a gain that follows the time in seconds.</summary>
    public Signal Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / SampleRate);
        return this;
    }

    public Signal Times(Signal other)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= other.Samples[i];
        return this;
    }

    /// <summary>Lets the loudness wander at random, about <paramref name="hertz"/> times a second.</summary>
    public Signal Flutter(float hertz, float depth, int seed)
    {
        var random = new Random(seed);
        var knots = new float[Math.Max(2, (int)(hertz * Seconds))];
        for (var i = 0; i < knots.Length; i++)
            knots[i] = 1 + depth * (random.NextSingle() * 2 - 1);
        var knotsPerSecond = knots.Length / Seconds;
        return Shape(time =>
        {
            var knot = (int)(time * knotsPerSecond);
            var part = time * knotsPerSecond - knot;
            return float.Lerp(knots[knot % knots.Length], knots[(knot + 1) % knots.Length], Maths.SmoothStep(0, 1, part));
        });
    }

    public Signal Decay(float seconds) => Shape(time => MathF.Exp(-time / seconds));

    public Signal Fade(float attack, float release)
    {
        var seconds = Seconds;
        return Shape(time => Math.Min(1, time / attack) * Math.Min(1, (seconds - time) / release));
    }

    public Signal LowPass(float hertz) => Filter(Biquad.LowPass(hertz));

    public Signal HighPass(float hertz) => Filter(Biquad.HighPass(hertz));

    public Signal Band(float hertz, float sharpness) => Filter(Biquad.BandPass(hertz, sharpness));

    /// <summary>Scales to a root-mean-square level.</summary>
    public Signal Level(float level)
    {
        var energy = 0.0;
        foreach (var sample in Samples)
            energy += sample * sample;
        return Scale(level / (float)Math.Sqrt(energy / Samples.Length));
    }

    public Signal Peak(float level) => Scale(level / Samples.Max(MathF.Abs));

    /// <summary>Rounds the peaks off; the greater the drive, the rougher the sound.</summary>
    public Signal Saturate(float drive)
    {
        Level(drive);
        foreach (ref var sample in Samples.AsSpan())
            sample /= MathF.Sqrt(1 + sample * sample);
        return this;
    }

    Signal Scale(float gain)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample *= gain;
        return this;
    }

    Signal Filter(Biquad filter)
    {
        if (loops)
            foreach (var sample in Samples.AsSpan(Math.Max(0, Samples.Length - SettlingSamples)))
                filter.Next(sample);
        foreach (ref var sample in Samples.AsSpan())
            sample = filter.Next(sample);
        return this;
    }
}
