using Ringway.Content.Cities;

namespace Ringway.Content.Tests;

public class NodeGridTests
{
    const int Edge = MapGrid.Cells;

    [Fact]
    public void A_settled_grid_reads_every_node_as_written_and_keeps_each_uniform_tile_once()
    {
        var grid = new NodeGrid<short>(7);
        for (var y = 0; y < 16; y++)
            for (var x = 32; x < 64; x++)
                grid[x, y] = 3;
        grid[100, 100] = -5;
        grid[Edge, 5] = 9;
        grid[Edge, Edge] = 1;
        var written = Snapshot(grid);

        grid.Settle();

        Assert.Equal(written, Snapshot(grid));
        // The sevens, the threes and the corner node, which is a tile of its own; then the two tiles of mixed values.
        Assert.Equal(5 * NodeGrid<short>.TileNodes, grid.StoredNodes);
        Assert.Throws<InvalidOperationException>(() => grid[0, 0] = 7);
    }

    static short[] Snapshot(NodeGrid<short> grid)
    {
        var values = new short[MapGrid.Nodes * MapGrid.Nodes];
        MapGrid.ForEachNode((x, y) => values[MapGrid.Index(x, y)] = grid[x, y]);
        return values;
    }
}
