namespace Ringway.Engine;

/// <summary>
/// Where a puff's picture is not clear, as a polygon around it. A clear pixel of a blended puff changes nothing, so a
/// puff drawn as this shape in place of its whole square shades fewer pixels and loses none that it showed.
/// </summary>
public sealed class PuffOutline
{
    /// <summary>Each eighth of a turn, anticlockwise from the right.</summary>
    static readonly Vector2[] Ways = [.. Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    /// <summary>The outline of a picture that is nowhere clear: its square.</summary>
    public static PuffOutline Whole { get; } = new([2, 2, 2, 2, 2, 2, 2, 2], 1);

    /// <summary>
    /// How far the picture reaches from its middle in each way, to the middle of its furthest texel that is not clear,
    /// in units of half its width.
    /// </summary>
    readonly float[] reach;
    readonly int texels;

    PuffOutline(float[] reach, int texels) => (this.reach, this.texels) = (reach, texels);

    /// <summary>One outline for each of the four pictures of a texture that holds them two by two, the first at the bottom left.</summary>
    public static PuffOutline[] Of(Texture texture)
    {
        var (pixels, size) = (texture.Pixels, texture.Width / 2);
        var outlines = new PuffOutline[4];
        for (var picture = 0; picture < outlines.Length; picture++)
        {
            var reach = new float[Ways.Length];
            Array.Fill(reach, float.NegativeInfinity);
            var first = size * (picture & 1) + size * (picture >> 1) * texture.Width;
            for (var y = 0; y < size; y++)
                for (var x = 0; x < size; x++)
                    if (pixels[first + y * texture.Width + x].A > 0)
                        for (var i = 0; i < Ways.Length; i++)
                            reach[i] = Math.Max(reach[i], Vector2.Dot(new Vector2(x + 0.5f, y + 0.5f) / (size / 2f) - Vector2.One, Ways[i]));
            outlines[picture] = new(reach, size);
        }
        return outlines;
    }

    /// <summary>
    /// Writes the corners, from -1 to 1 across the picture, and gives their number: none for a clear picture.
    /// </summary>
    /// <param name="pixelsAcross">The fewest pixels that the picture's width spans on the screen, or 0 where that is not known.</param>
    /// <param name="corners">Eight to round the shape, four for a box.</param>
    public int Corners(float pixelsAcross, Span<Vector2> corners)
    {
        if (float.IsNegativeInfinity(reach[0]))
            return 0;

        // A smaller puff is read from a smaller mip-map, in which each clear texel next to one that is not is blurred,
        // and the reads blend the texels on either side of a point. One level more allows for how the renderer rounds.
        var level = pixelsAcross > 0 ? Math.Clamp(MathF.Ceiling(MathF.Log2(texels / pixelsAcross)) + 1, 0, 12) : 12;
        var margin = (1.5f + 1.5f * MathF.Pow(2, level)) * 2 / texels;
        Span<float> edge = stackalloc float[Ways.Length];
        for (var i = 0; i < Ways.Length; i += 2)
            edge[i] = Math.Min(reach[i] + margin, 1);
        if (corners.Length < Ways.Length)
        {
            (corners[0], corners[1], corners[2], corners[3]) = (new(edge[0], edge[2]), new(-edge[4], edge[2]), new(-edge[4], -edge[6]), new(edge[0], -edge[6]));
            return 4;
        }

        // A slanting edge cuts the box's corner, or at most meets it.
        for (var i = 1; i < Ways.Length; i += 2)
            edge[i] = Math.Min(reach[i] + margin * MathF.Sqrt(2), Vector2.Dot(Ways[i], Meeting(Ways[i - 1], edge[i - 1], Ways[(i + 1) % 8], edge[(i + 1) % 8])));
        for (var i = 0; i < Ways.Length; i++)
            corners[i] = Vector2.Clamp(Meeting(Ways[i], edge[i], Ways[(i + 1) % 8], edge[(i + 1) % 8]), -Vector2.One, Vector2.One);
        return Ways.Length;
    }

    /// <summary>Where the line of the points that reach a distance along one way meets the line for another way.</summary>
    static Vector2 Meeting(Vector2 way, float distance, Vector2 other, float otherDistance)
    {
        var determinant = way.X * other.Y - way.Y * other.X;
        return new Vector2(distance * other.Y - otherDistance * way.Y, otherDistance * way.X - distance * other.X) / determinant;
    }
}
