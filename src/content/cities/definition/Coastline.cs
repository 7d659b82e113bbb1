namespace Ringway.Content.Cities;

/// <summary>Reads the outlines of a city's land, which tools/coastlines writes beside its definition.</summary>
static class Coastline
{
    const double UnitsPerDegree = 100_000;

    public static IEnumerable<Vector2[]> Load(ResourceFiles files, CityDefinition city)
    {
        var path = CityCatalog.CoastFileOf(city.Key);
        var lines = files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Where(line => line[0] != '#').Select(line => Smoothed(ReadOutline(line, city, path))).DefaultIfEmpty([Vector2.Zero]);
    }

    /// <summary>Each pair is a step north and east from the point before it.</summary>
    static Vector2[] ReadOutline(string line, CityDefinition city, string path)
    {
        var (latitude, longitude) = (0.0, 0.0);
        var outline = new List<Vector2>();
        foreach (var pair in line.Split(' ').Chunk(2))
        {
            if (pair is not [var first, var second] || !int.TryParse(first, out var north) || !int.TryParse(second, out var east))
                throw new ResourceException($"{path}: '{string.Join(' ', pair)}' is not a pair of whole numbers");
            latitude += north;
            longitude += east;
            outline.Add(city.ToLocal(latitude / UnitsPerDegree, longitude / UnitsPerDegree));
        }
        return [.. outline];
    }

    /// <summary>The survey moves in steps of about 90 m, which would show as stairs along every beach.</summary>
    static Vector2[] Smoothed(Vector2[] ring)
    {
        const float MostMetres = 28;
        Vector2[] eased =
        [
            .. ring.Select((point, i) =>
                Maths.MoveTowards(point, (Around(i - 2) + Around(i + 2) + 2 * (Around(i - 1) + point + Around(i + 1))) / 8, MostMetres)),
        ];
        return Plan.Rounded(eased, closed: true);

        Vector2 Around(int i) => ring[(i + 2 * ring.Length) % ring.Length];
    }
}
