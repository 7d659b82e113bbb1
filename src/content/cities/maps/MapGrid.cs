namespace Ringway.Content.Cities;

/// <summary>
/// The lattice that every map of a city is sampled on. It is even across the city's square, and its rim is stretched
/// ever wider, so that one map also holds the scenery out to the horizon. Ground.glsl repeats <see cref="ToNode(float)"/>.
/// </summary>
public static class MapGrid
{
    public const int SquareCells = 2048;
    public const int RimCells = 256;
    public const int Cells = SquareCells + 2 * RimCells;
    public const int Nodes = Cells + 1;
    public const float CellMetres = 2 * CityDefinition.HalfSize / SquareCells;

    /// <summary>Chosen so that the rim ends 96 km beyond the square.</summary>
    const float RimStretchMetres = 8727;

    public static Vector2 ToNode(Vector2 point) => new(ToNode(point.X), ToNode(point.Y));

    public static Vector2 ToPoint(int x, int y) => new(ToMetres(x), ToMetres(y));

    /// <summary>How many times wider than within the square the cells at a node are, east and north.</summary>
    public static Vector2 Stretch(int x, int y) => (ToPoint(x + 1, y + 1) - ToPoint(x - 1, y - 1)) / (2 * CellMetres);

    public static int Index(int x, int y) => y * Nodes + x;

    public static (int X, int Y) NodeNear(Vector2 point)
    {
        var node = Vector2.Clamp(Vector2.Round(ToNode(point)), Vector2.Zero, new(Cells));
        return ((int)node.X, (int)node.Y);
    }

    /// <summary>Visits every node, the rows in parallel.</summary>
    public static void ForEachNode(Action<int, int> visit) => Parallel.For(0, Nodes, y =>
    {
        for (var x = 0; x < Nodes; x++)
            visit(x, y);
    });

    static float ToNode(float metres)
    {
        var inside = Math.Clamp(metres, -CityDefinition.HalfSize, CityDefinition.HalfSize);
        var beyond = metres - inside;
        return (inside + beyond / (1 + Math.Abs(beyond) / RimStretchMetres)) / CellMetres + Cells / 2;
    }

    static float ToMetres(int node)
    {
        var even = (node - Cells / 2) * CellMetres;
        var inside = Math.Clamp(even, -CityDefinition.HalfSize, CityDefinition.HalfSize);
        var beyond = even - inside;
        return inside + beyond / (1 - Math.Abs(beyond) / RimStretchMetres);
    }
}
