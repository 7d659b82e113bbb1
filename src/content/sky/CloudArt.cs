/*
 * Paints the cloud and rain textures in code. Each puff begins as a relief, one height per pixel,
 * that Billow heaps up from balls. Blurred makes a fine and a broad copy, and PuffPixel turns the
 * pair into lean, brightness and density. The high cloud is layered noise that wraps at its edges.
 * Seeds are fixed numbers, and one dice runs through a whole puff, so an added or moved draw
 * reshapes all that follows it.
 */
namespace Ringway.Content.Skies;

/// <summary>The pictures that clouds and rain are drawn with.</summary>
public static class CloudArt
{
    /// <summary>
    /// CloudShapes picks a picture below this number, and PaintPuffs lays the sheet out two by two,
    /// so a new count needs a new layout.
    /// </summary>
    public const int PuffPictures = 4;

    const int PuffSize = 256;
    const int MapSize = 512;

    /// <summary>Four puffs, two by two, as the "Cloud" shader describes them.</summary>
    public static Texture Puffs { get; } = new("Puffs", 2 * PuffSize, 2 * PuffSize, PaintPuffs) { Wrap = TextureWrap.Clamp, IsSoft = true };

    /// <summary>The high cloud, as the "Sky" shader describes it. It tiles.</summary>
    public static Texture Map { get; } = new("High cloud", MapSize, MapSize, PaintMap) { IsSoft = true, DrawnOnly = true };

    public static Texture Raindrop { get; } = Texture.Generate("Raindrop", 8, 32, (x, y) =>
        Color.White with { A = MathF.Sin(MathF.PI * x / 7) * MathF.Sin(MathF.PI * y / 31) });

    static Color32[] PaintMap() =>
        [.. Enumerable.Range(0, MapSize * MapSize).Select(i => HighCloud((float)(i % MapSize) / MapSize, (float)(i / MapSize) / MapSize))];

    static Color HighCloud(float u, float v)
    {
        var (swirlU, swirlV) = (Tiled(u, v, 4, 3, seed: 1) - 0.5f, Tiled(u, v, 4, 3, seed: 2) - 0.5f);
        // The swirl bends the lookup, yet the streaks still tile: the swirl itself tiles, and 4
        // and 20 are both whole multiples of the period 4.
        var streaks = Noise.Fractal(4 * (u + 0.2f * swirlU), 20 * (v + 0.12f * swirlV), 5, seed: 3, period: 4);
        var wisps = 0.5f + 1.1f * (Tiled(u, v, 3, 3, seed: 4) - 0.5f) + 0.8f * (streaks - 0.5f);

        (u, v) = (u + 0.06f * swirlU, v + 0.06f * swirlV);
        var heaps = Tiled(u, v, 7, 6, seed: 5);
        return new(wisps, 0.5f + 1.5f * (heaps - 0.5f), 0.5f + 2.2f * (heaps - Tiled(u + 0.012f, v + 0.008f, 7, 4, seed: 5)));
    }

    /// <summary>
    /// The period equals the number of cells, so the noise at u = 1 meets that at u = 0.
    /// </summary>
    static float Tiled(float u, float v, int cells, int octaves, int seed) => Noise.Fractal(u * cells, v * cells, octaves, seed, cells);

    static Color32[] PaintPuffs()
    {
        var pixels = new Color32[PuffPictures * PuffSize * PuffSize];
        for (var picture = 0; picture < PuffPictures; picture++)
        {
            var relief = new float[PuffSize, PuffSize];
            Billow(relief, new RandomSource(picture), Vector3.Zero, Vector3.UnitZ, radius: 0.56f, generations: 3);
            var (fine, broad) = (Blurred(relief, 2), Blurred(Blurred(relief, 7), 7));
            // The outermost pixels are skipped because Lean reads the neighbours on all four
            // sides. They stay transparent, which also parts the pictures on the sheet.
            for (var y = 1; y < PuffSize - 1; y++)
                for (var x = 1; x < PuffSize - 1; x++)
                    pixels[(y + PuffSize * (picture >> 1)) * 2 * PuffSize + x + PuffSize * (picture & 1)] = PuffPixel(fine, broad, x, y, picture);
        }
        return pixels;
    }

    static Color PuffPixel(float[,] fine, float[,] broad, int x, int y, int seed)
    {
        var place = Place(x, y);
        var lean = 0.55f * place + 0.3f * Lean(fine, x, y) + 0.3f * Lean(broad, x, y);
        var frayed = 0.45f * fine[x, y] + 0.55f * broad[x, y] + 0.55f * (Noise.Fractal(x / 17f, y / 17f, 4, seed) - 0.5f);
        // Noise frays the edge but cannot make cloud alone: where the relief is 0, noise of 1
        // gives 0.275, above the 0.1 threshold, but the broad factor is still 0. The last factor
        // fades the outer tenth of the circle.
        var density = Maths.SmoothStep(0.1f, 0.62f, frayed) * Maths.SmoothStep(0, 0.12f, broad[x, y]) * Maths.SmoothStep(0, 0.1f, 1 - place.Length());
        return new(0.5f + 0.5f * lean.X, 0.5f + 0.5f * lean.Y, 0.7f + 3.5f * (fine[x, y] - broad[x, y]), density);
    }

    /// <summary>A puff's pixel, from -1 to 1 across its picture.</summary>
    static Vector2 Place(int x, int y) => new Vector2(x, y) / (PuffSize / 2) - Vector2.One;

    /// <summary>The sideways part of the surface's normal.</summary>
    static Vector2 Lean(float[,] relief, int x, int y) =>
        Vector3.Normalize(new(relief[x - 1, y] - relief[x + 1, y], relief[x, y - 1] - relief[x, y + 1], 4f / PuffSize)).AsVector2();

    /// <summary>Raises a ball in the relief, then smaller balls on its outer side, and so on: a cauliflower.</summary>
    static void Billow(float[,] relief, RandomSource dice, Vector3 center, Vector3 outward, float radius, int generations)
    {
        const float Lift = 0.3f;
        for (var y = Pixel(center.Y - radius); y <= Pixel(center.Y + radius); y++)
            for (var x = Pixel(center.X - radius); x <= Pixel(center.X + radius); x++)
                if (radius * radius - Vector2.DistanceSquared(Place(x, y), center.AsVector2()) is > 0 and var rise)
                    relief[x, y] = Math.Max(relief[x, y], Lift + center.Z + MathF.Sqrt(rise));

        // Generations 3, 2 and 1 give 21, 10 and 3 children, and 0 gives none, which ends the
        // recursion: 862 balls in a puff.
        for (var child = 0; child < generations * generations * 2 + generations; child++)
        {
            var way = (dice.InsideSphere().Normalized() + 0.45f * outward).Normalized();
            Billow(relief, dice, center + way * radius * 0.85f, way, radius * dice.Range(0.3f, 0.48f), generations - 1);
        }

        static int Pixel(float place) => Math.Clamp((int)((place + 1) * PuffSize / 2), 0, PuffSize - 1);
    }

    /// <summary>A box blur along one axis that also swaps the axes, done twice.</summary>
    static float[,] Blurred(float[,] relief, int radius)
    {
        return Pass(Pass(relief));

        float[,] Pass(float[,] source)
        {
            var result = new float[PuffSize, PuffSize];
            for (var row = 0; row < PuffSize; row++)
                for (var (column, sum) = (-radius, 0f); column < PuffSize; column++)
                {
                    // A running sum adds the pixel that enters the window and drops the one that
                    // leaves. Starting at -radius fills it before the first result: with radius 2,
                    // column 0 gets pixels 0 to 2, divided by 5. Pixels outside the picture count
                    // as 0.
                    sum += (column + radius < PuffSize ? source[row, column + radius] : 0) - (column > radius ? source[row, column - radius - 1] : 0);
                    if (column >= 0)
                        result[column, row] = sum / (2 * radius + 1);
                }
            return result;
        }
    }
}
