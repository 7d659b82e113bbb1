using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>A corner of a polygon on a canvas, with its place in the texture.</summary>
readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>
/// Cuts polygons to the masks in force. Cutting on the CPU needs no stencil and breaks no batch,
/// and what is masked away costs the renderer nothing.
/// </summary>
sealed class Clipper
{
    const int CircleSides = 48;

    readonly List<(Vector2 Inward, float Offset)> edges = [];
    List<UiVertex> polygon = new(2 * CircleSides);
    List<UiVertex> spare = new(2 * CircleSides);

    /// <summary>The number of edges in force; hand it to <see cref="Restore"/> to lift the masks added since.</summary>
    public int Depth => edges.Count;

    public void Restore(int depth) => edges.RemoveRange(depth, edges.Count - depth);

    public void Add(UiBox box, MaskShape shape, in Matrix3x2 toCanvas)
    {
        var sides = shape == MaskShape.Circle ? CircleSides : 4;
        var reach = shape == MaskShape.Circle ? box.Size / 2 : box.Size / MathF.Sqrt(2);
        var center = Vector2.Transform(box.Center, toCanvas);
        var from = Vector2.Zero;
        for (var i = 0; i <= sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            var to = Vector2.Transform(box.Center + reach * new Vector2(cos, sin), toCanvas);
            if (i > 0)
                AddEdge(from, to, center);
            from = to;
        }
    }

    /// <summary>What is left of a convex polygon. The result holds until the next call.</summary>
    public ReadOnlySpan<UiVertex> Cut(ReadOnlySpan<UiVertex> corners)
    {
        foreach (var (inward, offset) in edges)
        {
            if (!Crosses(corners, inward, offset))
                continue;
            spare.Clear();
            var from = corners[^1];
            foreach (var to in corners)
            {
                float fromDepth = Vector2.Dot(from.Position, inward) - offset, toDepth = Vector2.Dot(to.Position, inward) - offset;
                if (fromDepth < 0 != toDepth < 0)
                {
                    var share = fromDepth / (fromDepth - toDepth);
                    spare.Add(new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Uv, to.Uv, share)));
                }
                if (toDepth >= 0)
                    spare.Add(to);
                from = to;
            }
            (polygon, spare) = (spare, polygon);
            corners = CollectionsMarshal.AsSpan(polygon);
        }
        return corners;
    }

    // The centre tells which side is inside, so mirrored masks need no special case.
    void AddEdge(Vector2 from, Vector2 to, Vector2 center)
    {
        var inward = new Vector2(from.Y - to.Y, to.X - from.X);
        if (Vector2.Dot(center - from, inward) < 0)
            inward = -inward;
        edges.Add((inward, Vector2.Dot(from, inward)));
    }

    static bool Crosses(ReadOnlySpan<UiVertex> corners, Vector2 inward, float offset)
    {
        foreach (var corner in corners)
        {
            if (Vector2.Dot(corner.Position, inward) < offset)
                return true;
        }
        return false;
    }
}
