namespace Ringway.Content.Cities;

/// <summary>Parts the land that no definition plans into patches a few kilometres across, each with a street grid of its own.</summary>
sealed class Neighbourhoods
{
    const int PitchCells = 96;
    const int Across = MapGrid.Nodes / PitchCells + 3;

    static readonly byte[] Headings = [8, 33, 62, 97, 124, 151];

    readonly (Vector2 Node, byte Heading)[] centres = new (Vector2, byte)[Across * Across];

    public Neighbourhoods(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < centres.Length; i++)
        {
            var jitter = new Vector2(random.NextSingle(), random.NextSingle()) * 0.8f + new Vector2(0.1f);
            centres[i] = ((new Vector2(i % Across - 1, i / Across - 1) + jitter) * PitchCells, Headings[random.Next(Headings.Length)]);
        }
    }

    /// <summary>The heading of the streets at a node, and the metres from there to where they take another.</summary>
    public (byte Heading, float ToBorder) At(int x, int y)
    {
        var node = new Vector2(x, y);
        var corner = y / PitchCells * Across + x / PitchCells;
        var (own, nearest) = (centres[corner], float.MaxValue);
        for (var i = 0; i < 9; i++)
        {
            var centre = centres[corner + i / 3 * Across + i % 3];
            if (Vector2.DistanceSquared(node, centre.Node) is var squared && squared < nearest)
                (own, nearest) = (centre, squared);
        }

        var toBorder = (float)PitchCells;
        for (var i = 0; i < 9; i++)
        {
            var other = centres[corner + i / 3 * Across + i % 3];
            if (other.Heading != own.Heading)
                toBorder = float.MinNative(
                    toBorder,
                    (Vector2.DistanceSquared(node, other.Node) - nearest) / (2 * Vector2.Distance(own.Node, other.Node)));
        }
        return (own.Heading, toBorder * MapGrid.CellMetres);
    }
}
