namespace Ringway.Content.Airframes;

/// <summary>A vertex as it is drawn: in drawing space, with its place on a chart of the livery still in metres.</summary>
readonly record struct SheetVertex(Vector3 Position, Vector3 Normal, Coat Coat, Vector2 ChartPlace);

/// <summary>The triangles of one part, before the livery is laid out and the shading baked.</summary>
sealed class Sheet
{
    public List<SheetVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Winds the triangle to face the way its normals do, and drops it if it has no area.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        SheetVertex first = Vertices[a], second = Vertices[b], third = Vertices[c];
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-14f)
            return;
        var agrees = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) > 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Joins the vertices added last, row after row, into quads.</summary>
    public void Stitch(int rows, int columns)
    {
        var first = Vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                AddTriangle(corner, corner + 1, corner + columns + 1);
                AddTriangle(corner, corner + columns + 1, corner + columns);
            }
    }
}
