/*
 * Filters a stream one sample at a time: a factory turns a frequency into coefficients, and Next
 * carries the memory from sample to sample. That memory sits in the struct itself, so a copy goes
 * its own way, and each signal needs a fresh filter.
 */
namespace Ringway.Content.Sounds;

/// <summary>A two-pole filter with its memory.</summary>
struct Biquad
{
    const double FlatSharpness = 0.7071;

    readonly double b0, b1, b2, a1, a2;
    double first, second;

    Biquad(double b0, double b1, double b2, double cos, double width)
    {
        // Dividing by 1 + width here spares Next a division per sample.
        var scale = 1 / (1 + width);
        (this.b0, this.b1, this.b2) = (b0 * scale, b1 * scale, b2 * scale);
        (a1, a2) = (-2 * cos * scale, (1 - width) * scale);
    }

    public static Biquad LowPass(float hertz)
    {
        var (cos, width) = Tune(hertz, FlatSharpness);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, cos, width);
    }

    public static Biquad HighPass(float hertz)
    {
        var (cos, width) = Tune(hertz, FlatSharpness);
        return new((1 + cos) / 2, -1 - cos, (1 + cos) / 2, cos, width);
    }

    public static Biquad BandPass(float hertz, float sharpness)
    {
        var (cos, width) = Tune(hertz, sharpness);
        return new(width, 0, -width, cos, width);
    }

    public float Next(float input)
    {
        var output = b0 * input + first;
        first = b1 * input - a1 * output + second;
        second = b2 * input - a2 * output;
        return (float)output;
    }

    static (double Cos, double Width) Tune(float hertz, double sharpness)
    {
        // The frequency must stay below half the sample rate; above it the sine, and so the width,
        // turns negative and the filter is unstable.
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Signal.SampleRate);
        return (cos, sin / (2 * sharpness));
    }
}
