namespace Ringway.Content.Cities;

/// <summary>
/// A value at each node of the <see cref="MapGrid"/>. It is written row by row; once the map is finished, <see cref="Settle"/>
/// cuts it into tiles of 8 by 8 nodes and keeps a single copy of each tile that holds one value throughout, so that the open
/// sea, the bare lowland and the land far from any town take next to no memory.
/// </summary>
public sealed class NodeGrid<T> where T : unmanaged
{
    /// <summary>How many nodes a tile holds.</summary>
    public const int TileNodes = Side * Side;

    const int Shift = 3;
    const int Side = 1 << Shift;
    const int Mask = Side - 1;
    const int Across = (MapGrid.Nodes + Mask) / Side;

    readonly Lock settling = new();

    /// <summary>Replaced as a whole, so that a reader on another thread meets the rows or the tiles, never half of each.</summary>
    Layout layout;

    public NodeGrid(T everywhere = default)
    {
        var rows = new T[MapGrid.Nodes * MapGrid.Nodes];
        Array.Fill(rows, everywhere);
        layout = new(rows, null);
    }

    public bool IsSettled => layout.Starts is not null;

    /// <summary>How many nodes' worth of values are kept.</summary>
    public int StoredNodes => layout.Values.Length;

    public T this[int x, int y]
    {
        get
        {
            var (values, starts) = layout;
            return values[starts is null ? MapGrid.Index(x, y) : starts[(y >> Shift) * Across + (x >> Shift)] + ((y & Mask) << Shift | (x & Mask))];
        }
        set
        {
            if (IsSettled)
                throw new InvalidOperationException("A settled map is only read.");
            layout.Values[MapGrid.Index(x, y)] = value;
        }
    }

    /// <summary>
    /// Ends the writing. Every node reads as it did, and the tiles of one value share their copy. Others may read meanwhile.
    /// </summary>
    public void Settle()
    {
        using var scope = settling.EnterScope();
        if (IsSettled)
            return;
        var rows = layout.Values;
        var uniform = new T?[Across * Across];
        Parallel.For(0, uniform.Length, tile => uniform[tile] = Uniform(rows, tile));

        var (moved, shared, count) = (new int[uniform.Length], new Dictionary<T, int>(), 0);
        for (var tile = 0; tile < uniform.Length; tile++)
        {
            if (uniform[tile] is not { } value)
                moved[tile] = count++ * TileNodes;
            else if (!shared.TryGetValue(value, out moved[tile]))
                shared.Add(value, moved[tile] = count++ * TileNodes);
        }

        var compact = new T[count * TileNodes];
        Parallel.For(0, uniform.Length, tile =>
        {
            if (uniform[tile] is null || shared[uniform[tile]!.Value] == moved[tile])
                Copy(rows, tile, compact.AsSpan(moved[tile], TileNodes));
        });
        layout = new(compact, moved);
    }

    /// <summary>The one value of a tile, or none. Nodes past the grid's edge repeat those on it.</summary>
    static T? Uniform(T[] rows, int tile)
    {
        Span<T> nodes = stackalloc T[TileNodes];
        Copy(rows, tile, nodes);
        var comparer = EqualityComparer<T>.Default;
        foreach (var node in nodes)
            if (!comparer.Equals(node, nodes[0]))
                return null;
        return nodes[0];
    }

    static void Copy(T[] rows, int tile, Span<T> nodes)
    {
        var (west, south) = (tile % Across * Side, tile / Across * Side);
        var width = Math.Min(Side, MapGrid.Nodes - west);
        for (var row = 0; row < Side; row++)
        {
            var y = Math.Min(south + row, MapGrid.Cells);
            var line = nodes.Slice(row * Side, Side);
            rows.AsSpan(MapGrid.Index(west, y), width).CopyTo(line);
            line[width..].Fill(line[width - 1]);
        }
    }

    /// <param name="Values">Row by row while written; then tile by tile, each uniform tile once.</param>
    /// <param name="Starts">Where each tile's nodes begin in the values, once settled.</param>
    sealed record Layout(T[] Values, int[]? Starts);
}
