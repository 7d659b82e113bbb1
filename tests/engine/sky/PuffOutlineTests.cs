/*
 * Checks that the outline round a picture leaves out nothing visible and wastes little space. One
 * generated texture holds the pictures, and PuffOutline.Of gives an outline for each. The first
 * test rebuilds mip-maps with MipMap, samples them with Read, and requires a clear result wherever
 * Inside says that a point is left out. The second sets bounds on the outlines' Area. Points run
 * from -1 to 1 across a picture, so a whole picture has an area of 4.
 */
namespace Ringway.Engine.Tests;

public sealed class PuffOutlineTests
{
    const int Size = 64;

    /// <summary>Four pictures two by two: a disc off the middle, a thin slanting streak, one texel at an edge, and nothing.</summary>
    static readonly Texture Pictures = Texture.Generate("Puffs", 2 * Size, 2 * Size, (x, y) =>
    {
        // Pictures are numbered along the rows: texel (70, 10) is (6, 10) within picture 1, which
        // becomes (-0.81, -0.69).
        var (picture, at) = ((x / Size) + 2 * (y / Size), new Vector2(x % Size, y % Size) / (Size / 2f) - Vector2.One);
        var shown = picture switch
        {
            0 => Vector2.Distance(at, new(0.2f, -0.15f)) < 0.45f,
            1 => MathF.Abs(at.X - at.Y) < 0.05f && MathF.Abs(at.X) < 0.7f,
            2 => (x % Size, y % Size) == (Size - 2, Size / 2),
            _ => false,
        };
        // Even so faint an alpha counts as visible, so an outline may not pass over it as clear.
        return Color.White with { A = shown ? 0.02f : 0 };
    });

    /// <summary>
    /// Has to stay below Pictures: static fields are set in the order they are written, and this
    /// one reads the other.
    /// </summary>
    static readonly PuffOutline[] Outlines = PuffOutline.Of(Pictures);

    [Theory]
    [InlineData(0, 400)]
    [InlineData(0, 40)]
    [InlineData(0, 9)]
    [InlineData(1, 300)]
    [InlineData(1, 20)]
    [InlineData(2, 100)]
    [InlineData(2, 5)]
    public void Every_read_of_the_picture_that_is_not_clear_falls_inside_its_outline(int picture, float pixelsAcross)
    {
        // A picture this size on the screen is read from this mip-map at the most, and from every finer one nearer.
        var coarsest = (int)MathF.Ceiling(MathF.Log2(Size / pixelsAcross));
        // The length of the span is the most corners an outline may use, and the number returned
        // tells how many were written.
        foreach (var corners in new[] { 8, 4 })
        {
            var outline = new Vector2[corners];
            outline = outline[..Outlines[picture].Corners(pixelsAcross, outline)];
            Assert.All(outline, corner => Assert.True(MathF.Abs(corner.X) <= 1 && MathF.Abs(corner.Y) <= 1, $"{corner} is off the picture"));
            // At 9 pixels across, 64 / 9 is 7.1, whose logarithm of 2.8 rounds up to 3, so levels
            // 0 to 3 are read.
            for (var level = 0; level <= coarsest; level++)
            {
                var map = MipMap(level);
                // A step of 1/64 is half a texel, and being exact in binary it lands on 1 itself,
                // so the far edge is read too.
                for (var y = -1f; y <= 1; y += 1f / Size)
                    for (var x = -1f; x <= 1; x += 1f / Size)
                        if (!Inside(outline, new(x, y)))
                            Assert.True(Read(map, level, picture, new(x, y)) == 0, $"{corners} corners at level {level} leave out {x}, {y}");
            }
        }
    }

    [Fact]
    public void The_outline_keeps_close_to_what_it_holds_and_a_clear_picture_has_none()
    {
        var corners = new Vector2[8];
        Assert.Equal(8, Outlines[0].Corners(400, corners));
        // The disc alone covers 0.64, so a smaller outline would have to cut it.
        Assert.InRange(Area(corners), MathF.PI * 0.45f * 0.45f, 1.05f);
        Assert.Equal(4, Outlines[1].Corners(400, corners.AsSpan(0, 4)));
        // The bounds are the areas of squares with sides of 1.5 and 1.8, round a streak that
        // extends about 1.4 each way.
        Assert.InRange(Area(corners.AsSpan(0, 4)), 1.5f * 1.5f, 1.8f * 1.8f);
        Assert.InRange(Area(corners.AsSpan(0, Outlines[2].Corners(400, corners))), 0, 0.06f);
        Assert.Equal(0, Outlines[3].Corners(400, corners));

        // Seen too small to tell where it is clear, a picture fills its square.
        Assert.Equal(4, Area(corners.AsSpan(0, Outlines[0].Corners(0.5f, corners))), 3);
        Assert.Equal(4, Area(corners.AsSpan(0, PuffOutline.Whole.Corners(400, corners))), 3);
    }

    /// <summary>The alpha of each texel of a mip-map, where each is the mean of four below it.</summary>
    static float[,] MipMap(int level)
    {
        var map = new float[2 * Size, 2 * Size];
        for (var y = 0; y < 2 * Size; y++)
            for (var x = 0; x < 2 * Size; x++)
                map[x, y] = Pictures.Pixels[y * 2 * Size + x].A;
        // Each round halves both sides, from 128 to 64 to 32, and level 0 returns the texels as
        // they are.
        for (var step = 0; step < level; step++)
        {
            var next = new float[map.GetLength(0) / 2, map.GetLength(1) / 2];
            for (var y = 0; y < next.GetLength(1); y++)
                for (var x = 0; x < next.GetLength(0); x++)
                    next[x, y] = (map[2 * x, 2 * y] + map[2 * x + 1, 2 * y] + map[2 * x, 2 * y + 1] + map[2 * x + 1, 2 * y + 1]) / 4;
            map = next;
        }
        return map;
    }

    /// <summary>A blended read, clamped at the texture's edges, of a point from -1 to 1 across one picture.</summary>
    static float Read(float[,] map, int level, int picture, Vector2 at)
    {
        // Texel centres lie at halves, hence the 0.5 taken off. The middle of picture 1 at level 0
        // is (96, 32) and becomes (95.5, 31.5), an even blend of four texels.
        var texel = (new Vector2(picture & 1, picture >> 1) * Size + (at + Vector2.One) * Size / 2) / (1 << level) - new Vector2(0.5f);
        // Floor and not a plain cast, because -0.5 at the texture's edge must become -1 with a
        // blend of one half; At then clamps the index.
        var (x, y) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
        var (u, v) = (texel.X - x, texel.Y - y);
        return float.Lerp(float.Lerp(At(x, y), At(x + 1, y), u), float.Lerp(At(x, y + 1), At(x + 1, y + 1), u), v);

        float At(int column, int row) => map[Math.Clamp(column, 0, map.GetLength(0) - 1), Math.Clamp(row, 0, map.GetLength(1) - 1)];
    }

    /// <summary>
    /// Holds for convex outlines wound either way: a point is outside once it lies left of one edge
    /// and right of another. Points within the small tolerance of an edge count as inside, and an
    /// empty outline holds nothing.
    /// </summary>
    static bool Inside(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var (below, above) = (false, false);
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var side = (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
            (below, above) = (below || side < -1e-5f, above || side > 1e-5f);
        }
        return outline.Length > 0 && !(below && above);
    }

    /// <summary>
    /// Sums the cross products of neighbouring corners, which gives twice the area with a sign that
    /// depends on the winding. For the whole square each edge adds 2, so 8 / 2 is 4.
    /// </summary>
    static float Area(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
            twice += outline[i].X * outline[(i + 1) % outline.Length].Y - outline[i].Y * outline[(i + 1) % outline.Length].X;
        return MathF.Abs(twice) / 2;
    }
}
