namespace Ringway.Content.Skylines;

/// <summary>Throws that depend on nothing but their seed, and cost nothing to set up.</summary>
struct Dice(int seed)
{
    int throws;

    public static Dice At(Vector2 place) => new((int)(Noise.Hash((int)place.X, (int)place.Y) * (1 << 24)));

    /// <summary>One random point in each square of a rectangle, with the dice for whatever stands there.</summary>
    public static IEnumerable<(Vector2 Point, Dice Dice)> Scatter(Vector2 min, Vector2 max, float spacing)
    {
        for (var north = min.Y; north < max.Y; north += spacing)
            for (var east = min.X; east < max.X; east += spacing)
            {
                var dice = At(new(east, north));
                var point = new Vector2(east, north) + new Vector2(dice.Next(), dice.Next()) * spacing;
                yield return (point, dice);
            }
    }

    public float Next() => Noise.Hash(seed, throws++, seed >> 7);

    public float Range(float least, float most) => float.Lerp(least, most, Next());

    public bool Chance(float share) => Next() < share;

    public int Below(int limit) => (int)(Next() * limit);

    public T Pick<T>(ReadOnlySpan<T> items) => items[Below(items.Length)];
}
