namespace Ringway.Content.Skylines;

/// <summary>A nameless building on its lot. Its size is (across, along) its heading; its seed settles everything else about it.</summary>
readonly record struct Building(Vector3 Foot, Vector2 Size, float Heading, float Height, BuildingKind Kind, int Seed)
{
    /// <summary>From this height on a building is planned with the city, seen from afar, and solid.</summary>
    public const float HighRiseMetres = 40;

    /// <summary>From this height on it has a shape of its own and is seen from anywhere.</summary>
    public const float TowerMetres = 80;

    public Vector2 Centre => new(Foot.X, Foot.Z);
}

enum BuildingKind { Block, Terrace, Shed, Tank, House }

/// <summary>Throws that depend on nothing but their seed, and cost nothing to set up.</summary>
struct Dice(int seed)
{
    int throws;

    public static Dice At(Vector2 place) => new((int)(Noise.Hash((int)place.X, (int)place.Y) * (1 << 24)));

    public float Next() => Noise.Hash(seed, throws++, seed >> 7);

    public float Range(float least, float most) => float.Lerp(least, most, Next());

    public bool Chance(float share) => Next() < share;

    public int Below(int limit) => (int)(Next() * limit);

    public T Pick<T>(ReadOnlySpan<T> items) => items[Below(items.Length)];
}
