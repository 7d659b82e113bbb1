namespace Ringway.Content.Cities;

/// <summary>A value that is dear to work out and changes slowly, taken at every so many nodes and blended between them.</summary>
sealed class CoarseField
{
    readonly float[,] samples;
    readonly float samplesPerNode;

    public CoarseField(int step, Func<int, int, float> valueAtNode)
    {
        var count = MapGrid.Cells / step + 2;
        (samples, samplesPerNode) = (new float[count, count], 1f / step);
        Parallel.For(0, count, row =>
        {
            for (var column = 0; column < count; column++)
                samples[row, column] = valueAtNode(Math.Min(column * step, MapGrid.Cells), Math.Min(row * step, MapGrid.Cells));
        });
    }

    public float this[int x, int y]
    {
        get
        {
            var (east, north) = (x * samplesPerNode, y * samplesPerNode);
            var (column, row) = ((int)east, (int)north);
            var south = float.Lerp(samples[row, column], samples[row, column + 1], east - column);
            return float.Lerp(south, float.Lerp(samples[row + 1, column], samples[row + 1, column + 1], east - column), north - row);
        }
    }
}
