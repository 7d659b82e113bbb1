namespace Ringway.Content.Cities;

/// <summary>
/// Covers the water of a coastal tile with a few rectangles that keep clear of the shore. They look the same as the tile
/// under them, and spare its pixels there the land's shader, which costs twice as much as the water's.
/// </summary>
static class OpenWater
{
    const int BlockCells = 4;
    const int Blocks = TileMesher.Cells / BlockCells;

    /// <summary>A smaller rectangle saves less than its edges cost.</summary>
    const int LeastBlocks = 4;

    public static MeshData Build(Field inland, (int X, int Y) origin)
    {
        var open = new bool[Blocks, Blocks];
        for (var y = 0; y < Blocks; y++)
            for (var x = 0; x < Blocks; x++)
                open[y, x] = IsOffshore(inland, origin.X + x * BlockCells, origin.Y + y * BlockCells);

        var mesh = new MeshBuilder();
        while (Largest(open) is var (west, south, east, north) && (east - west) * (north - south) >= LeastBlocks)
        {
            mesh.Quad(Corner(west, south), Corner(west, north), Corner(east, north), Corner(east, south));
            for (var y = south; y < north; y++)
                for (var x = west; x < east; x++)
                    open[y, x] = false;
        }
        return mesh.ToData();

        int Corner(int x, int y) => mesh.Vertex(MapGrid.ToPoint(origin.X + x * BlockCells, origin.Y + y * BlockCells).AtHeight(0));
    }

    static bool IsOffshore(Field inland, int west, int south)
    {
        for (var y = south; y <= south + BlockCells; y++)
            for (var x = west; x <= west + BlockCells; x++)
                if (inland[x, y] > -MapGrid.CellMetres)
                    return false;
        return true;
    }

    static (int West, int South, int East, int North) Largest(bool[,] open)
    {
        var (best, bestArea) = ((0, 0, 0, 0), 0);
        Span<int> runs = stackalloc int[Blocks];
        for (var y = 0; y < Blocks; y++)
            for (var x = 0; x < Blocks; x++)
            {
                runs[x] = open[y, x] ? runs[x] + 1 : 0;
                for (var (west, depth) = (x, Blocks); west >= 0 && (depth = Math.Min(depth, runs[west])) > 0; west--)
                    if (depth * (x + 1 - west) > bestArea)
                        (best, bestArea) = ((west, y + 1 - depth, x + 1, y + 1), depth * (x + 1 - west));
            }
        return best;
    }
}
