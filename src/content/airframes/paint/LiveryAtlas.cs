namespace Ringway.Content.Airframes;

/// <summary>Hands out the charts of one aircraft and lays them out in one picture.</summary>
sealed class LiveryAtlas(AircraftDefinition aircraft, int width, int height)
{
    /// <summary>Pixels of paint around each chart, so that its neighbours do not bleed in from afar.</summary>
    public const int Margin = 8;

    /// <summary>The top of the picture is white, for everything that has a plain colour.</summary>
    public const int WhiteRows = 4;

    readonly OrderedDictionary<(string, Face, bool), Chart> charts = [];

    public int Width => width;
    public int Height => height;
    public IEnumerable<Chart> Charts => charts.Values.Where(chart => chart.Size.X > 0);

    Livery Livery => aircraft.Livery;

    public Coat CoatOf(Body body, Face face, bool fromBehind) =>
        new(Color.White, body.Finish ?? Livery.Finish, ChartOf(body.Name, face, fromBehind, body.Color ?? Livery.Color, null));

    public Coat CoatOf(Surface surface, Face face, bool fromBehind) =>
        new(Color.White, Livery.Finish, ChartOf(surface.Name, face, fromBehind, ColorOf(surface, face), surface));

    public Color ColorOf(Surface surface, Face face) => surface.Color ?? (face == Face.Side ? null : Livery.WingColor) ?? Livery.Color;

    public Vector2 Uv(in SheetVertex vertex)
    {
        var pixel = vertex.Coat.Chart?.ToPixels(vertex.ChartPlace) ?? new(1, 1);
        return new(pixel.X / width, 1 - pixel.Y / height);
    }

    /// <summary>Gives the charts the largest scale at which they all fit.</summary>
    public void Pack()
    {
        Chart[] tallestFirst = [.. Charts.OrderByDescending(chart => chart.Size.Y * Importance(chart))];
        TryPack(tallestFirst, Sampling.Limit(0.1f, 1000, scale => TryPack(tallestFirst, scale)));
    }

    // Both sides share a chart unless there is lettering on it.
    Chart ChartOf(string name, Face face, bool fromBehind, Color color, Surface? surface)
    {
        fromBehind &= Livery.Marks.Any(mark => mark.Text is not null && mark.Covers(name, face));
        charts.TryAdd((name, face, fromBehind), new(name, face, fromBehind, color, surface));
        return charts[(name, face, fromBehind)];
    }

    float Importance(Chart chart) => chart.Face switch
    {
        Face.Side when chart.Surface is not null => 0.8f,
        Face.Side => chart.Name == aircraft.Shape.Bodies[0].Name ? 1 : 0.45f,
        Face.Top => 0.62f,
        _ => 0.3f,
    };

    // Each chart goes to the highest free place beside or below one already laid.
    bool TryPack(Chart[] order, float scale)
    {
        List<(Vector2 From, Vector2 To)> laid = [];
        List<Vector2> corners = [new(0, WhiteRows)];
        foreach (var chart in order)
        {
            chart.PixelsPerMetre = scale * Importance(chart);
            var size = chart.Size * chart.PixelsPerMetre + new Vector2(2 * Margin);
            var free = corners.FindIndex(corner => corner.X + size.X <= width && corner.Y + size.Y <= height
                && !laid.Exists(other => Vector2.LessThanAll(corner, other.To) && Vector2.LessThanAll(other.From, corner + size)));
            if (free < 0)
                return false;

            var from = corners[free];
            chart.Corner = from + new Vector2(Margin);
            laid.Add((from, from + size));
            corners.AddRange(new(from.X + size.X, from.Y), new(from.X, from.Y + size.Y));
            corners.Sort((a, b) => (a.Y, a.X).CompareTo((b.Y, b.X)));
        }
        return true;
    }
}
