namespace Ringway.Content.Airframes;

/// <summary>
/// Draws shapes on a sheet in one coat. Shapes are always described for the right-hand side, in drawing space
/// (x right, y above the ground, z forward of the nose); a pen whose side is -1 mirrors them.
/// </summary>
readonly record struct Pen(Sheet Sheet, int Side, Coat Coat)
{
    const float Nudge = 2e-3f;

    /// <summary>Shows the other face of what is drawn.</summary>
    public bool InsideOut { get; init; }

    public Pen In(Coat coat) => this with { Coat = coat };
    public Pen Reversed => this with { InsideOut = !InsideOut };

    /// <summary>A piece of a smooth shape. Its normals are the shape's own, so neighbouring pieces meet without a seam.</summary>
    /// <param name="lift">Metres by which the piece stands off the shape.</param>
    /// <param name="chartUp">The second chart coordinate of a point, given its row; its height unless told otherwise.</param>
    public void Patch(Func<float, float, Vector3> shape, float[] rows, float[] columns, float lift = 0, Func<float, Vector3, float>? chartUp = null)
    {
        foreach (var row in rows)
        {
            // A shape may close to a point at its ends, where it has no normal of its own.
            var inner = Math.Min(Math.Max(row, rows[0] + Nudge), rows[^1] - Nudge);
            foreach (var column in columns)
            {
                var along = shape(inner + Nudge, column) - shape(inner - Nudge, column);
                var across = shape(inner, column + Step(columns)) - shape(inner, column - Step(columns));
                var normal = Unit(Vector3.Cross(Unit(across), Unit(along)));
                var point = shape(row, column);
                Add(point + normal * lift, normal, new(-point.Z, chartUp?.Invoke(row, point) ?? point.Y));
            }
        }
        Sheet.Stitch(rows.Length, columns.Length);
    }

    /// <summary>Spins an outline of (distance along the axis, radius) points. It faces outward where it runs along the axis.</summary>
    /// <param name="deepening">Stretches the circle fore and aft, for a streamlined strut.</param>
    public void Lathe(Vector3 origin, Vector3 axis, int segments, ReadOnlySpan<Vector2> outline, float deepening = 1)
    {
        var across = Vector3.Normalize(Vector3.Cross(axis, Math.Abs(axis.Z) > 0.95f ? Vector3.UnitY : Vector3.UnitZ));
        var deep = Vector3.Cross(axis, across);
        for (var i = 0; i < outline.Length; i++)
        {
            var tangent = (i > 0 ? Vector2.Normalize(outline[i] - outline[i - 1]) : default)
                + (i < outline.Length - 1 ? Vector2.Normalize(outline[i + 1] - outline[i]) : default);
            for (var segment = 0; segment <= segments; segment++)
            {
                var (sin, cos) = float.SinCosPi(2f * segment / segments);
                var point = origin + axis * outline[i].X + (across * cos + deep * sin * deepening) * outline[i].Y;
                Add(point, Unit(Unit(across * cos + deep * sin / deepening) * tangent.X - axis * tangent.Y), new(-point.Z, point.Y));
            }
        }
        Sheet.Stitch(outline.Length, segments + 1);
    }

    /// <summary>A rod with closed ends; with a chord it is a streamlined strut.</summary>
    public void Tube(Vector3 from, Vector3 to, float width, float chord = 0, int segments = 6)
    {
        float length = Vector3.Distance(from, to), radius = width / 2;
        Lathe(
            from,
            (to - from) / length,
            segments,
            [new(-radius / 3, 0), new(0, radius), new(length, radius), new(length + radius / 3, 0)],
            Math.Max(chord / width, 1));
    }

    public void Ball(Vector3 centre, float radius, float height) =>
        Lathe(centre, Vector3.UnitY, 10, [.. Sampling.Even(1, 0, 6).Select(t => new Vector2(float.CosPi(t) * height, float.SinPi(t) * radius))]);

    /// <summary>A flat polygon that faces the given way.</summary>
    public void Plate(Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        var first = Sheet.Vertices.Count;
        foreach (var corner in corners)
            Add(corner, facing, new(-corner.Z, corner.Y));
        for (var i = 2; i < corners.Length; i++)
            Sheet.AddTriangle(first, first + i - 1, first + i);
    }

    void Add(Vector3 point, Vector3 normal, Vector2 chartPlace)
    {
        var mirror = new Vector3(Side, 1, 1);
        Coat.Chart?.Include(chartPlace);
        Sheet.Vertices.Add(new(point * mirror, normal * mirror * (InsideOut ? -1 : 1), Coat, chartPlace));
    }

    static float Step(float[] columns) => Math.Abs(columns[^1] - columns[0]) / (8 * columns.Length);
    static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-16f ? Vector3.Normalize(vector) : Vector3.UnitZ;
}
