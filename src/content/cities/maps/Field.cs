namespace Ringway.Content.Cities;

/// <summary>A height or a distance at each node of the <see cref="MapGrid"/>, kept in decimetres to halve its memory.</summary>
public sealed class Field
{
    const float StepsPerMetre = 10;

    readonly NodeGrid<short> steps;

    public Field(float everywhere = 0) => steps = new(ToSteps(everywhere));

    public float this[int x, int y]
    {
        get => steps[x, y] * (1 / StepsPerMetre);
        set => steps[x, y] = ToSteps(value);
    }

    /// <summary>Ends the writing and gives back the memory of the tiles that hold one value throughout.</summary>
    public Field Settled()
    {
        steps.Settle();
        return this;
    }

    public void Raise(int x, int y, float value) => this[x, y] = float.MaxNative(this[x, y], value);

    public void Lower(int x, int y, float value) => this[x, y] = float.MinNative(this[x, y], value);

    public float At(Vector2 point)
    {
        var node = Vector2.Clamp(MapGrid.ToNode(point), Vector2.Zero, new(MapGrid.Cells - 0.01f));
        var (x, y) = ((int)node.X, (int)node.Y);
        var south = float.Lerp(this[x, y], this[x + 1, y], node.X - x);
        var north = float.Lerp(this[x, y + 1], this[x + 1, y + 1], node.X - x);
        return float.Lerp(south, north, node.Y - y);
    }

    /// <summary>The rise to the east and to the north, per metre of an unstretched cell.</summary>
    public Vector2 Slope(int x, int y) => new Vector2(
        this[Math.Min(x + 1, MapGrid.Cells), y] - this[Math.Max(x - 1, 0), y],
        this[x, Math.Min(y + 1, MapGrid.Cells)] - this[x, Math.Max(y - 1, 0)]) / (2 * MapGrid.CellMetres);

    /// <summary>How far a node lies below the mean of four others some 200 m around it.</summary>
    public float Hollowness(int x, int y)
    {
        const int Reach = 6;
        var west = Math.Max(x - Reach, 0);
        var east = Math.Min(x + Reach, MapGrid.Cells);
        var south = Math.Max(y - Reach, 0);
        var north = Math.Min(y + Reach, MapGrid.Cells);
        return (this[west, y] + this[east, y] + this[x, south] + this[x, north]) / 4 - this[x, y];
    }

    static short ToSteps(float metres) => (short)MathF.Round(float.ClampNative(metres * StepsPerMetre, short.MinValue, short.MaxValue));
}
