namespace Ringway.Content.Cities;

/// <summary>A square of fractal noise that repeats without a seam. Looking it up is far cheaper than working it out at millions of nodes.</summary>
public sealed class NoiseTile
{
    public const int Size = 512;

    readonly float[] values = new float[Size * Size];

    /// <param name="seed">Picks the pattern.</param>
    /// <param name="waves">How many of the broadest bumps fit across the tile.</param>
    /// <param name="octaves">How many ever finer layers are added.</param>
    /// <param name="falloff">The strength of each layer beside the one before.</param>
    /// <param name="creased">Folds each layer, which gives crests and gullies.</param>
    public NoiseTile(int seed, int waves, int octaves, float falloff = 0.5f, bool creased = false)
    {
        var random = new Random(seed);
        for (var octave = 0; octave < octaves; octave++)
            AddLayer(random, waves << octave, MathF.Pow(falloff, octave), creased);
        var mean = values.Average();
        var scale = 0.4f / MathF.Sqrt(values.Average(value => (value - mean) * (value - mean)));
        for (var i = 0; i < values.Length; i++)
            values[i] = (values[i] - mean) * scale;
    }

    /// <summary>Averages 0, and seldom passes 1 either way.</summary>
    public float this[int x, int y] => values[(y & (Size - 1)) * Size + (x & (Size - 1))];

    public float At(float x, float y)
    {
        var (left, low) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var south = float.Lerp(this[left, low], this[left + 1, low], x - left);
        var north = float.Lerp(this[left, low + 1], this[left + 1, low + 1], x - left);
        return float.Lerp(south, north, y - low);
    }

    void AddLayer(Random random, int waves, float strength, bool creased)
    {
        var slopes = Enumerable.Range(0, waves * waves).Select(_ => Plan.Direction(random.NextSingle() * 360)).ToArray();
        var shift = random.Next(Size);
        for (var i = 0; i < values.Length; i++)
        {
            var place = new Vector2(i % Size + shift, i / Size + shift) * waves / Size;
            var (x, y) = ((int)place.X, (int)place.Y);
            var (east, north) = (Maths.SmoothStep(x, x + 1, place.X), Maths.SmoothStep(y, y + 1, place.Y));
            var value = float.Lerp(float.Lerp(Corner(x, y), Corner(x + 1, y), east), float.Lerp(Corner(x, y + 1), Corner(x + 1, y + 1), east), north);
            values[i] += strength * (creased ? -Math.Abs(value) : value);

            float Corner(int column, int row) => Vector2.Dot(slopes[row % waves * waves + column % waves], place - new Vector2(column, row));
        }
    }
}
