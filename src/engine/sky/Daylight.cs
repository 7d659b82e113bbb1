namespace Ringway.Engine;

/// <summary>The colours of the sky and of its light at one height of the sun, all as linear light.</summary>
/// <param name="Glow">Added to the sky on the sun's side.</param>
/// <param name="Direct">The light of the sun, or of the moon.</param>
/// <param name="Ambient">The light of the whole sky on a surface that faces up.</param>
/// <param name="HazeDensity">The share of light that a metre of air at sea level scatters.</param>
public readonly record struct Daylight(Vector3 Zenith, Vector3 Horizon, Vector3 Glow, Vector3 Direct, Vector3 Ambient, float HazeDensity = 1f / 21000)
{
    /// <summary>The sun's height, in degrees, at which it hands the direct light over to the moon.</summary>
    public const float HandOverDegrees = -3.5f;

    const float StormHazeDensity = 1f / 7000;

    /// <summary>What a deck of cloud throws back of a city's lights; it keeps the ground in sight on a stormy night.</summary>
    const float DeckGlow = 0.025f;

    static readonly Vector3 Luminance = new(0.25f, 0.6f, 0.15f);

    static readonly (float SunDegrees, Daylight Light)[] Table =
    [
        (-16, new(Linear("#070d22"), Linear("#272f4e"), new(0, 0, 0), new(0.105f, 0.135f, 0.21f), new(0.038f, 0.050f, 0.088f))),
        (-8, new(Linear("#111e45"), Linear("#3b4470"), new(0.22f, 0.08f, 0.03f), new(0.04f, 0.055f, 0.09f), new(0.065f, 0.080f, 0.15f))),
        (HandOverDegrees, new(Linear("#213a74"), Linear("#7d7498"), new(0.75f, 0.22f, 0.02f), new(0, 0, 0), new(0.15f, 0.16f, 0.27f))),
        (1, new(Linear("#2b5596"), Linear("#b49a9c"), new(1.10f, 0.40f, 0), new(1.05f, 0.40f, 0.15f), new(0.22f, 0.22f, 0.34f))),
        (7, new(Linear("#316bb0"), Linear("#c8bdb2"), new(0.78f, 0.44f, 0.02f), new(1.40f, 0.86f, 0.45f), new(0.26f, 0.29f, 0.42f))),
        (18, new(Linear("#2272c8"), Linear("#bcd5f0"), new(0.30f, 0.25f, 0.12f), new(1.42f, 1.23f, 0.95f), new(0.26f, 0.34f, 0.48f))),
        (50, new(Linear("#1e70d2"), Linear("#bbd6f7"), new(0.18f, 0.17f, 0.14f), new(1.08f, 1.01f, 0.87f), new(0.26f, 0.34f, 0.48f))),
    ];

    public static float DegreesUp(Vector3 direction) => MathF.Asin(Math.Clamp(direction.Y, -1, 1)) * Maths.DegreesPerRadian;

    /// <summary>Under a clear sky, with the sun in that direction.</summary>
    public static Daylight At(Vector3 sun)
    {
        var degrees = DegreesUp(sun);
        var above = 1;
        while (above < Table.Length - 1 && Table[above].SunDegrees < degrees)
            above++;

        var (low, high) = (Table[above - 1].Light, Table[above].Light);
        var share = Maths.InverseLerp(Table[above - 1].SunDegrees, Table[above].SunDegrees, degrees);
        return new(
            Vector3.Lerp(low.Zenith, high.Zenith, share),
            Vector3.Lerp(low.Horizon, high.Horizon, share),
            Vector3.Lerp(low.Glow, high.Glow, share),
            Vector3.Lerp(low.Direct, high.Direct, share),
            Vector3.Lerp(low.Ambient, high.Ambient, share));
    }

    /// <summary>The same hour under a closed deck of cloud: grey, flat and, in a storm, dark and murky.</summary>
    public Daylight Overcast(bool storm)
    {
        var brightness = (Vector3.Dot(Ambient, Luminance) + DeckGlow) * (storm ? 1 : 1.6f);
        return new(
            brightness * new Vector3(0.29f, 0.36f, 0.49f),
            brightness * new Vector3(0.66f, 0.77f, 0.90f),
            Glow * 0.07f,
            Direct * 0.14f,
            brightness * new Vector3(0.95f, 1.04f, 1.2f),
            storm ? StormHazeDensity : 2 * HazeDensity);
    }

    static Vector3 Linear(string hex)
    {
        var color = Color.Hex(hex).ToVector().AsVector3();
        return color * color;
    }
}
