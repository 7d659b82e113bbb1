/*
 * Builds one texture from layers stacked in a single pixel array, 1024 rows to a layer. For lists
 * the painters, and the delegate it gives the texture runs them in parallel, each result going
 * into a slice of its own. Nature and Waves pack separate values into the colour channels, so
 * their layers are data for a shader and not plain pictures. Fixed seeds make each run paint the
 * same sheets.
 */
using SkiaSharp;

namespace Ringway.Content.Cities;

/// <summary>The repeating close-up pictures of the ground, as the layers of one texture: four kinds of town, open land, and waves.</summary>
static class DetailSheets
{
    public const int Size = 1024;

    const int Trees = 30_000;

    public static Texture For(LandscapeDefinition landscape)
    {
        // The position in this list is the layer number: town sheets take 0 to 3 in the order of
        // TownSheet.Kinds, Nature 4 and Waves 5.
        Func<Color32[]>[] sheets = [.. TownSheet.Kinds.Select(use => (Func<Color32[]>)(() => TownSheet.Paint(use, landscape))), Nature, Waves];
        return new("Ground details", Size, Size * sheets.Length, () =>
        {
            var pixels = new Color32[Size * Size * sheets.Length];
            Parallel.For(0, sheets.Length, layer => sheets[layer]().CopyTo(pixels, layer * Size * Size));
            return pixels;
        })
        { DrawnOnly = true, Layers = sheets.Length };
    }

    /// <summary>Red: the light on tree crowns. Green: how readily each tree appears as land gets lusher. Blue and alpha: grass and rock.</summary>
    static Color32[] Nature()
    {
        var clumps = new NoiseTile(seed: 41, waves: 8, octaves: 3, falloff: 0.7f);
        var grass = new NoiseTile(seed: 42, waves: 4, octaves: 7, falloff: 0.85f);
        var rock = new NoiseTile(seed: 43, waves: 16, octaves: 5, falloff: 0.8f, creased: true);
        var crowns = Art.Pixels(Size, Size, canvas => PaintCrowns(canvas, clumps));
        for (var i = 0; i < crowns.Length; i++)
        {
            var (x, y) = (i % Size, i / Size);
            crowns[i] = crowns[i] with { B = ToByte(0.2f * grass[x, y] + 0.1f * grass.At(y / 2f, x / 2f)), A = ToByte(0.3f * rock[x, y]) };
        }
        return crowns;
    }

    static void PaintCrowns(SKCanvas canvas, NoiseTile clumps)
    {
        var random = new Random(44);
        using var paint = Art.Fill(Color.Black);
        canvas.Clear(new SKColor(40, 10, 0));
        for (var tree = 0; tree < Trees; tree++)
        {
            var x = random.NextSingle() * Size;
            var y = random.NextSingle() * Size;
            var radius = 3.5f + 4 * random.NextSingle();
            var clump = clumps.At(x / 2, y / 2);
            var readiness = 0.52f + 0.3f * clump + 0.35f * (random.NextSingle() - 0.5f);
            var light = 0.28f + 0.3f * random.NextSingle() + 0.1f * clumps.At(y / 2, x / 2);
            // Three discs, from wide and dim to small and bright, each shifted farther the same
            // way, make a crown lit from one side. A later disc covers the earlier, so the order
            // matters.
            foreach (var (size, lit) in (ReadOnlySpan<(float, float)>)[(1, 0.5f), (0.78f, 1), (0.45f, 1.35f)])
            {
                paint.Color = new Color(light * lit, readiness, 0).ToSkia();
                DrawWrapped(canvas, x - (1 - size) * 2, y + (1 - size) * 2, radius * size, paint);
            }
        }
    }

    static void DrawWrapped(SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        // A circle over an edge is drawn again one sheet away, so that repeats join without a cut.
        // At x 1020 with radius 7 the centres are -4 and 1020; at x 3 they are 3 and 1027.
        for (var north = y > Size - radius ? y - Size : y; north < Size + radius; north += Size)
            for (var east = x > Size - radius ? x - Size : x; east < Size + radius; east += Size)
                canvas.DrawCircle(east, north, radius, paint);
    }

    /// <summary>The slopes of two seas, which the shader blends back and forth.</summary>
    static Color32[] Waves()
    {
        var sea = new NoiseTile(seed: 45, waves: 8, octaves: 5, falloff: 0.48f);
        var pixels = new Color32[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // The second sea is the same noise read from another place, which keeps its crests off
            // the first's.
            var (first, second) = (Slope(i % Size, i / Size), Slope(i % Size + 311, i / Size + 173));
            pixels[i] = new(ToByte(first.X), ToByte(first.Y), ToByte(second.X), ToByte(second.Y));
        }
        return pixels;

        // Crests run twice as long one way as the other.
        Vector2 Slope(int x, int y) => new Vector2(sea[x + 1, y / 2] - sea[x - 1, y / 2], 0.6f * (sea[x, y / 2 + 1] - sea[x, y / 2 - 1])) * 1.5f;
    }

    /// <summary>
    /// Zero becomes 128 and the range from -0.5 to 0.5 fills the byte; values beyond it are
    /// clamped.
    /// </summary>
    static byte ToByte(float signed) => (byte)Math.Clamp(128 + signed * 255, 0, 255);
}
