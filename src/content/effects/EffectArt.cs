namespace Ringway.Content.Effects;

/// <summary>The pictures that particles are made of, white so that each effect can tint them.</summary>
static class EffectArt
{
    const int PuffPixels = 128, GlowPixels = 64;

    static readonly Texture Puff = Round("Puff", PuffPixels, (spot, radius) =>
    {
        float Billow(Vector2 at) => Noise.Fractal(at.X * 2.6f + 9, at.Y * 2.6f + 4, octaves: 4, seed: 7);
        var billow = Billow(spot);
        var relief = billow - Billow(spot + new Vector2(0.05f, 0.08f));
        var shade = Maths.Clamp01(0.45f + 0.6f * billow + 1.3f * relief);
        return new(shade, shade, shade, Maths.SmoothStep(0, 0.55f, 0.62f - radius + (billow - 0.25f) * 0.7f) * Maths.Clamp01(6 * (1 - radius)));
    });

    static readonly Texture Glow = Round("Glow", GlowPixels, (_, radius) => new(1, 1, 1, MathF.Pow(Maths.Clamp01(1 - radius), 2)));

    static readonly Texture Halo =
        Round("Halo", GlowPixels, (_, radius) => new(1, 1, 1, Maths.SmoothStep(0, 0.35f, 0.35f - Math.Abs(radius - 0.6f))));

    /// <summary>Lit by the day.</summary>
    public static readonly Material Smoke = new Material("Smoke", "Sprite") { Blend = Blend.Alpha, Texture = Puff }.Enable("DAYLIT");

    /// <summary>Shines by itself and hides what is behind it, so that it keeps its colour against a bright sky.</summary>
    public static readonly Material Fire = new("Fire", "Fire") { Blend = Blend.Alpha, Texture = Puff, Order = 1 };

    public static readonly Material Light = new("Glow", "Additive") { Blend = Blend.Additive, Texture = Glow, Order = 2 };
    public static readonly Material Ring = new("Halo", "Additive") { Blend = Blend.Additive, Texture = Halo, Order = 2 };

    /// <summary>A picture given by each pixel's place and distance from the middle, where the edge is 1 away.</summary>
    static Texture Round(string name, int size, Func<Vector2, float, Color> pixel) => Texture.Generate(name, size, size, (x, y) =>
    {
        var spot = new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One;
        return pixel(spot, spot.Length());
    });
}
