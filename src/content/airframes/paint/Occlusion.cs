namespace Ringway.Content.Airframes;

/// <summary>
/// How much of the sky the airframe hides from a point of its own skin: the soft shade in wing roots, under wings
/// and inside intakes. The skin is boiled down to a few hundred discs, whose shares of the view are added up.
/// </summary>
sealed class Occlusion
{
    const int CellsAcross = 44;
    const float Strength = 0.75f;
    const float Darkest = 0.45f;

    readonly (Vector3 Centre, Vector3 Normal, float Area)[] discs;

    public Occlusion(IEnumerable<Sheet> sheets, float size)
    {
        Dictionary<(Vector3 Cell, Vector3 Facing), (Vector3 Moment, Vector3 Face, float Area)> cells = [];
        foreach (var sheet in sheets)
            for (var i = 0; i < sheet.Indices.Count; i += 3)
            {
                Vector3 a = Corner(0), b = Corner(1), c = Corner(2);
                Vector3 centre = (a + b + c) / 3, face = Vector3.Cross(b - a, c - a) / 2;
                var area = face.Length();
                var key = (Vector3.Round(centre * (CellsAcross / size)), Vector3.Round(face / area * 0.8f));
                var sum = cells.GetValueOrDefault(key);
                cells[key] = (sum.Moment + centre * area, sum.Face + face, sum.Area + area);

                Vector3 Corner(int corner) => sheet.Vertices[sheet.Indices[i + corner]].Position;
            }

        var smallest = 0.04f * size * size / (CellsAcross * CellsAcross);
        discs = [.. cells.Values.Where(cell => cell.Area > smallest).Select(cell => (cell.Moment / cell.Area, cell.Face.Normalized(), cell.Area))];
    }

    /// <summary>The factor for the point's colour: 1 in the open.</summary>
    public float Light(Vector3 point, Vector3 normal)
    {
        var hidden = 0f;
        foreach (var (centre, facing, area) in discs)
        {
            var toDisc = centre - point;
            var above = Vector3.Dot(toDisc, normal);
            if (above <= 0)
                continue;
            var squared = toDisc.LengthSquared() + area / 2;
            hidden += area * above * Math.Abs(Vector3.Dot(toDisc, facing)) / (MathF.PI * squared * squared);
        }

        // A closed shape is counted twice, by its near skin and its far one.
        return MathF.Sqrt(Math.Max(1 - Strength * hidden / 2, Darkest));
    }
}
