namespace Ringway.Content.Skylines;

/// <summary>A nameless building on its lot. Its size is (across, along) its heading; its seed settles everything else about it.</summary>
readonly record struct Building(Vector3 Foot, Vector2 Size, float Heading, float Height, BuildingKind Kind, int Seed)
{
    /// <summary>From this height on a building is planned with the city, seen from afar, and solid.</summary>
    public const float HighRiseMetres = 40;

    /// <summary>From this height on it has a shape of its own.</summary>
    public const float TowerMetres = 80;

    /// <summary>What is left of a terrace or shed that a road cuts through. Only the high quality levels build it.</summary>
    public bool IsRemnant { get; init; }

    public Vector2 Centre => Foot.OnMap();

    public Bounds Bounds => Bounds.Around(Foot + Vector3.UnitY * Height / 2, new(Size.Length() + 2, Height, Size.Length() + 2));
}

enum BuildingKind { Block, Terrace, Shed, Tank, House }
