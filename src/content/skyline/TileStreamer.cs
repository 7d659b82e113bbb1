using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>
/// Keeps square tiles of scenery around the main camera. A tile is built on a worker thread before it comes into range,
/// and its shader raises it out of the ground from there on, so nothing pops up. Without a window it does nothing.
/// </summary>
sealed class TileStreamer : Component
{
    const float RecheckMetres = 60;
    const float BuiltAheadMetres = 400;

    /// <summary>A tile owns the blocks whose centres it holds, and those reach beyond it.</summary>
    const float OverhangMetres = 90;

    readonly Dictionary<Vector2, MeshRenderer> tiles = [];
    Vector3 checkedAt;
    float checkedRange;

    public required Material Material { get; init; }
    public required CityGround Ground { get; init; }
    public required float TileMetres { get; init; }

    /// <summary>How far it is seen at quality 3.</summary>
    public required float RangeMetres { get; init; }

    public float SinkMetres { get; init; }
    public int MinQuality { get; init; }
    public bool CastsShadows { get; init; }

    /// <summary>Makes the tile between two corners, on any thread.</summary>
    public required Func<Vector2, Vector2, MeshData> Build { get; init; }

    protected override void OnAfterFrame()
    {
        if (World.Graphics is null || World.Quality.Profile.Level < MinQuality || Camera.Main(World) is not { } camera)
            return;

        var eye = Node.ToLocalPoint(camera.Node.Position);
        var range = RangeMetres * World.Quality.Profile.DetailRange;
        if (range == checkedRange && Vector3.Distance(eye, checkedAt) < RecheckMetres)
            return;

        (checkedAt, checkedRange) = (eye, range);
        Material.Set("_Sink", new Vector4(range, SinkMetres, 0, 0));
        AddTilesWithin(range + BuiltAheadMetres, eye.OnMap());
        foreach (var (corner, tile) in tiles)
        {
            var distance = Vector3.Distance(eye, Vector3.Clamp(eye, tile.Mesh.Bounds.Min, tile.Mesh.Bounds.Max));
            tile.Enabled = distance < range;
            if (DistanceTo(corner, eye.OnMap()) > range + 2 * BuiltAheadMetres && tiles.Remove(corner))
                tile.Node.Destroy();
        }
    }

    float DistanceTo(Vector2 corner, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, corner, corner + new Vector2(TileMetres)));

    void AddTilesWithin(float reach, Vector2 eye)
    {
        var first = Vector2.Round((eye - new Vector2(reach)) / TileMetres, MidpointRounding.ToNegativeInfinity) * TileMetres;
        for (var north = first.Y; north < eye.Y + reach; north += TileMetres)
            for (var east = first.X; east < eye.X + reach; east += TileMetres)
                if (new Vector2(east, north) is var corner && !tiles.ContainsKey(corner) && DistanceTo(corner, eye) < reach)
                    tiles[corner] = AddTile(corner, corner + new Vector2(TileMetres));
    }

    MeshRenderer AddTile(Vector2 min, Vector2 max)
    {
        var mesh = new Mesh(Node.Name, () => Build(min, max), BoundsOf(min - new Vector2(OverhangMetres), max + new Vector2(OverhangMetres))) { DrawnOnly = true };
        // A failure is kept by the mesh, and reported when it is drawn.
        _ = Task.Run(mesh.Prepare);
        return Node.AddChild("Tile").Add(new MeshRenderer { Mesh = mesh, Material = Material, CastsShadows = CastsShadows, MinQuality = MinQuality });
    }

    Bounds BoundsOf(Vector2 min, Vector2 max)
    {
        const int Probes = 6;
        var bounds = Bounds.Empty;
        for (var probe = 0; probe < Probes * Probes; probe++)
        {
            var point = min + (max - min) * new Vector2(probe % Probes, probe / Probes) / (Probes - 1);
            bounds = bounds.Including(point.AtHeight(Ground.HeightAt(point)));
        }
        return new(bounds.Min, bounds.Max + Vector3.UnitY * (Building.TowerMetres + bounds.Size.Y / 4));
    }
}
