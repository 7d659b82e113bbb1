/*
 * Fills a cube of 128 samples a side once, then answers lookups from it. The constructor scatters
 * one random centre in each cell and stores, for each sample, one minus the squared distance to
 * the nearest centre; At blends the eight samples round a point. Nothing is written after
 * construction, so many threads can read one instance.
 */
namespace Ringway.Lab;

/// <summary>A repeating block of rounded lumps, from 0 in the creases to about 1 on the crowns: the stuff of cumulus.</summary>
sealed class BillowNoise
{
    /// <summary>
    /// Wrapping by bit mask needs Cells and Size to stay powers of two. It handles negative indices
    /// as well: -1 &amp; 127 is 127.
    /// </summary>
    const int Cells = 8;
    const int SamplesPerCell = 16;
    const int Size = Cells * SamplesPerCell;
    const int Wrap = Size - 1;

    readonly float[] samples = new float[Size * Size * Size];

    public BillowNoise(int seed)
    {
        var random = new Random(seed);
        var centres = new Vector3[Cells * Cells * Cells];
        for (var i = 0; i < centres.Length; i++)
            centres[i] = new(random.NextSingle(), random.NextSingle(), random.NextSingle());

        Parallel.For(0, samples.Length, i =>
            samples[i] = 1 - NearestSquared(centres, new Vector3(i % Size, i / Size % Size, i / (Size * Size)) / SamplesPerCell));
    }

    /// <summary>The value at a point measured in lumps.</summary>
    public float At(Vector3 point)
    {
        point *= SamplesPerCell;
        // Rounding down, not toward zero, keeps the share between 0 and 1 for negative points:
        // -0.25 gives corner -1 and share 0.75.
        var corner = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var share = point - corner;
        int x = (int)corner.X, y = (int)corner.Y, z = (int)corner.Z;
        return float.Lerp(
            float.Lerp(AlongX(x, y, z, share.X), AlongX(x, y + 1, z, share.X), share.Y),
            float.Lerp(AlongX(x, y, z + 1, share.X), AlongX(x, y + 1, z + 1, share.X), share.Y), share.Z);
    }

    float AlongX(int x, int y, int z, float share)
    {
        var row = ((z & Wrap) * Size + (y & Wrap)) * Size;
        return float.Lerp(samples[row + (x & Wrap)], samples[row + ((x + 1) & Wrap)], share);
    }

    static float NearestSquared(Vector3[] centres, Vector3 point)
    {
        // Starting at 1 keeps samples from falling below 0 and loses nothing, since a centre
        // outside the 27 cells searched is at least 1 away.
        var nearest = 1f;
        for (var i = 0; i < 27; i++)
        {
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 % 3 - 1, z = (int)point.Z + i / 9 - 1;
            // The lookup wraps but the offset added below does not, so a centre from the far side
            // of the block lands beside the point and the block repeats without a seam.
            var centre = centres[((z & (Cells - 1)) * Cells + (y & (Cells - 1))) * Cells + (x & (Cells - 1))];
            nearest = Math.Min(nearest, Vector3.DistanceSquared(point, centre + new Vector3(x, y, z)));
        }
        return nearest;
    }
}
