namespace Ringway.Content.Cities;

/// <summary>
/// Covers one tile of the <see cref="MapGrid"/> with as few triangles as a tolerance allows. Right triangles are halved
/// across their long side, and a halving always takes the neighbour along, so a tile has no cracks within it.
/// </summary>
sealed class TileMesher
{
    public const int Cells = 128;

    const int Nodes = Cells + 1;

    /// <summary>An error counts this much more at sea level than on a summit, where neither water nor houses show it up.</summary>
    const float LowGroundWeight = 2.5f;
    const float LowGroundMetres = 40;

    readonly (int X, int Y) origin;
    readonly IReadOnlyList<AirportPlan> airports;
    readonly float[,] heights = new float[Nodes, Nodes];
    readonly float[,] errors = new float[Nodes, Nodes];

    public TileMesher((int X, int Y) origin, Func<int, int, float> height, IReadOnlyList<AirportPlan> airports)
    {
        this.origin = origin;
        this.airports = airports;
        for (var y = 0; y < Nodes; y++)
            for (var x = 0; x < Nodes; x++)
                heights[y, x] = height(origin.X + x, origin.Y + y);
        for (var reach = 1; reach < Cells; reach *= 2)
            MeasureErrors(reach);
    }

    /// <param name="tolerance">The error allowed, in metres.</param>
    /// <param name="skirt">How far a curtain hangs from the tile's edge, to hide the gap to a neighbour drawn in other detail.</param>
    public MeshData Build(float tolerance, float skirt)
    {
        var mesh = new MeshBuilder();
        var vertices = new Dictionary<(int, int), int>();
        Cover((0, 0), (Cells, Cells), (Cells, 0));
        Cover((Cells, Cells), (0, 0), (0, Cells));
        return mesh.ToData();

        void Cover((int X, int Y) a, (int X, int Y) b, (int X, int Y) apex)
        {
            var middle = (X: (a.X + b.X) / 2, Y: (a.Y + b.Y) / 2);
            if (Math.Abs(a.X - apex.X) + Math.Abs(a.Y - apex.Y) > 1 && errors[middle.Y, middle.X] > tolerance)
            {
                Cover(apex, a, middle);
                Cover(b, apex, middle);
                return;
            }
            mesh.Triangle(Vertex(a), Vertex(b), Vertex(apex));
            Hang(a, b);
            Hang(b, apex);
            Hang(apex, a);
        }

        void Hang((int X, int Y) from, (int X, int Y) to)
        {
            if (skirt > 0 && ((from.X == to.X && from.X % Cells == 0) || (from.Y == to.Y && from.Y % Cells == 0)))
                mesh.Quad(Vertex(to), Vertex(from), mesh.Vertex(Point(from) - Vector3.UnitY * skirt), mesh.Vertex(Point(to) - Vector3.UnitY * skirt));
        }

        int Vertex((int X, int Y) node) => vertices.TryGetValue(node, out var index) ? index : vertices[node] = mesh.Vertex(Point(node));
    }

    Vector3 Point((int X, int Y) node) => MapGrid.ToPoint(origin.X + node.X, origin.Y + node.Y).AtHeight(heights[node.Y, node.X]);

    /// <summary>Gives each node this far from its parents the worst error that leaving it out would cause, its descendants' included.</summary>
    void MeasureErrors(int reach)
    {
        var half = reach / 2;
        for (var y = 0; y < Nodes; y += reach)
            for (var x = y / reach % 2 == 0 ? reach : 0; x < Nodes; x += 2 * reach)
                Measure(x, y, y / reach % 2 == 0 ? (reach, 0) : (0, reach), (half, half));

        for (var y = reach; y < Nodes; y += 2 * reach)
            for (var x = reach; x < Nodes; x += 2 * reach)
                Measure(x, y, (reach, (x + y) / (2 * reach) % 2 == 1 ? reach : -reach), (reach, 0));
    }

    void Measure(int x, int y, (int X, int Y) toParent, (int X, int Y) toChild)
    {
        var height = heights[y, x];
        var error = Math.Abs((heights[y + toParent.Y, x + toParent.X] + heights[y - toParent.Y, x - toParent.X]) / 2 - height);
        error *= 1 + (LowGroundWeight - 1) * LowGroundMetres / (LowGroundMetres + Math.Abs(height));
        for (var turn = 0; turn < 4; turn++, toChild = (-toChild.Y, toChild.X))
            if ((uint)(x + toChild.X) < Nodes && (uint)(y + toChild.Y) < Nodes)
                error = Math.Max(error, errors[y + toChild.Y, x + toChild.X]);

        var radius = MathF.Sqrt(toParent.X * toParent.X + toParent.Y * toParent.Y) * MapGrid.CellMetres;
        errors[y, x] = error > 0 && radius > 2 * MapGrid.CellMetres && ReachesAirport(x, y, radius) ? float.PositiveInfinity : error;
    }

    /// <summary>No tolerance may lift the ground over a runway.</summary>
    bool ReachesAirport(int x, int y, float radius)
    {
        var point = MapGrid.ToPoint(origin.X + x, origin.Y + y);
        for (var i = 0; i < airports.Count; i++)
            if (Plan.DistanceToHull(point, airports[i].Fence) < radius)
                return true;
        return false;
    }
}
