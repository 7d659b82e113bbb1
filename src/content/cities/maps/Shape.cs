namespace Ringway.Content.Cities;

/// <summary>An area of the map, either the inside of outlines or a stroke along a path, that can be traced onto the <see cref="MapGrid"/>.</summary>
public sealed class Shape
{
    /// <summary>Long edges are cut up, because they bend where the grid stretches.</summary>
    const float LongestEdgeMetres = 2000;

    readonly (Vector2 From, Vector2 To)[] edges;
    readonly float? strokeRadius;

    Shape(IEnumerable<Vector2[]> lines, float? strokeRadius)
    {
        edges = [.. lines.SelectMany(line => line.Zip(line.Skip(1))).SelectMany(ToNodeEdges)];
        this.strokeRadius = strokeRadius / MapGrid.CellMetres;
    }

    /// <summary>Receives a node and how far inside the shape it lies, in metres; negative outside.</summary>
    public delegate void Visitor(int x, int y, float depth);

    /// <summary>The points that lie inside an odd number of the outlines.</summary>
    public static Shape Inside(params IEnumerable<Vector2[]> outlines) => new(outlines.Select(ring => (Vector2[])[.. ring, ring[0]]), null);

    public static Shape Stroke(Vector2[] path, float width) => new([[path[0], .. path]], width / 2);

    /// <summary>Visits the nodes inside the shape or within <paramref name="reach"/> metres of it. Depths end at the reach too.</summary>
    public void Trace(float reach, Visitor visit)
    {
        var range = reach / MapGrid.CellMetres + (strokeRadius ?? 0);
        var first = Math.Max((int)(edges.Min(edge => Math.Min(edge.From.Y, edge.To.Y)) - range), 0);
        var last = Math.Min((int)(edges.Max(edge => Math.Max(edge.From.Y, edge.To.Y)) + range), MapGrid.Cells);
        Parallel.For(first, last + 1, y => TraceRow(y, range, visit));
    }

    void TraceRow(int y, float range, Visitor visit)
    {
        Span<float> distances = stackalloc float[MapGrid.Nodes];
        Span<bool> crossings = stackalloc bool[MapGrid.Nodes + 1];
        distances.Fill(range);
        foreach (var (from, to) in edges)
        {
            if (float.MinNative(from.Y, to.Y) > y + range || float.MaxNative(from.Y, to.Y) < y - range)
                continue;
            var last = Math.Min((int)(Math.Max(from.X, to.X) + range), MapGrid.Cells);
            for (var x = Math.Max((int)(Math.Min(from.X, to.X) - range), 0); x <= last; x++)
                distances[x] = float.MinNative(distances[x], Plan.DistanceToSegment(new(x, y), from, to));
            if (from.Y > y != to.Y > y)
                crossings[Math.Clamp((int)MathF.Ceiling(float.Lerp(from.X, to.X, (y - from.Y) / (to.Y - from.Y))), 0, MapGrid.Nodes)] ^= true;
        }

        var inside = false;
        for (var x = 0; x < MapGrid.Nodes; x++)
        {
            inside ^= crossings[x] && strokeRadius is null;
            if (inside || distances[x] < range)
                visit(x, y, (inside ? distances[x] : (strokeRadius ?? 0) - distances[x]) * MapGrid.CellMetres);
        }
    }

    static IEnumerable<(Vector2, Vector2)> ToNodeEdges((Vector2 From, Vector2 To) edge)
    {
        var pieces = (int)(Vector2.Distance(edge.From, edge.To) / LongestEdgeMetres) + 1;
        return Enumerable.Range(0, pieces).Select(piece => (NodeAt(piece), NodeAt(piece + 1)));

        Vector2 NodeAt(int piece) => MapGrid.ToNode(piece == pieces ? edge.To : edge.From + (edge.To - edge.From) * piece / pieces);
    }
}
