/*
 * Sorts a city's high-rises, landmarks and bridges into pieces, each a deferred mesh with its
 * material, its range of distances and whether it is solid. The constructor fills the list and
 * nothing changes it later, so Prepare can walk it on several threads. Prepare builds the meshes
 * ahead of use, and AddTo makes a node for each piece and then adds the near detail, which is not
 * part of the list.
 */
namespace Ringway.Content.Skylines;

/// <summary>A city's skyline as meshes, and the scene objects that show them and make them solid. Distances are for quality 3.</summary>
public sealed class SkylineScene
{
    const float TileMetres = 1600;
    const float FineTowersWithinMetres = 1200;
    const float HighRisesWithinMetres = 4500;
    const float AllTowersWithinMetres = 9000;
    /// <summary>
    /// A building's height, unlike the distances around it: from 9000 m on, a high-rise of 130 m is
    /// still drawn and one of 120 m is not.
    /// </summary>
    const float SeenFromAnywhereMetres = 125;
    const float LatticeWithinMetres = 9000;

    readonly Material walls = new("Buildings", "Building");
    readonly Material lattice = new("Lattice", "Lattice") { Blend = Blend.Alpha, TwoSided = true, Order = CloudLayer.GroundOrder };
    readonly List<Piece> pieces = [];
    readonly Skyline skyline;

    SkylineScene(Skyline skyline)
    {
        this.skyline = skyline;
        foreach (var tile in skyline.HighRises.GroupBy(building => TileOf(building.Centre)))
            AddHighRises([.. tile]);
        foreach (var tile in skyline.Landmarks.GroupBy(landmark => TileOf(landmark.Centre)))
            pieces.Add(new(Construction.Deferred("Landmarks", site => tile.ToList().ForEach(landmark => landmark.Build(site))), walls, Solid: true));
        foreach (var bridge in skyline.Bridges)
        {
            pieces.Add(new(Construction.Deferred(bridge.Name, bridge.Build), walls, Solid: true));
            pieces.Add(new(MeshBuilder.Deferred(bridge.Name + " lattice", bridge.BuildLattice), lattice, Solid: false, To: LatticeWithinMetres));
        }
    }

    public static SkylineScene Of(Resources resources, string city) => resources.Shared(city, () => new SkylineScene(Skyline.Of(resources, city)));

    /// <summary>Builds what a flight will touch and, if it is drawn, what it will see.</summary>
    public void Prepare(bool drawn) => Parallel.ForEach(pieces, piece =>
    {
        // Solid pieces are needed even when nothing is drawn. The coarse towers and the lattices
        // serve only the eye, so an undrawn flight skips them.
        if (piece.Solid)
            MeshCollider.Prepare(piece.Mesh);
        else if (drawn)
            piece.Mesh.Prepare();
    });

    public void AddTo(SceneObject terrain)
    {
        var root = terrain.AddChild("Skyline");
        foreach (var piece in pieces)
        {
            var node = root.AddChild(piece.Mesh.Name);
            node.Add(new MeshRenderer
            {
                Mesh = piece.Mesh,
                Material = piece.Material,
                MinDistance = piece.From,
                MaxDistance = piece.To,
                CastsShadows = piece.Material == walls,
            });
            // The collider gets no distance limits, so a tower stays solid where its fine mesh is
            // no longer drawn.
            if (piece.Solid)
                node.Add(new MeshCollider { Mesh = piece.Mesh });
        }
        NearDetail.AddTo(root, skyline);
    }

    /// <summary>
    /// Rounding centres the tiles on multiples of 1600 m: the point (2000, -700) becomes (1.25,
    /// -0.44) and falls in tile (1, 0), which spans 800 to 2400 m east.
    /// </summary>
    static Vector2 TileOf(Vector2 point) => Vector2.Round(point / TileMetres);

    void AddHighRises(Building[] tile)
    {
        // Distance is measured to the bounds, so the levels of detail share theirs: each then ends just where the next begins.
        var bounds = tile.Aggregate(Bounds.Empty, (all, building) => all.Including(building.Bounds));
        Add("High-rises", height => height < Building.TowerMetres, fine: true, 0, HighRisesWithinMetres);
        Add("Towers", height => height >= Building.TowerMetres, fine: true, 0, FineTowersWithinMetres);
        Add("Far towers", height => height >= Building.TowerMetres, fine: false, FineTowersWithinMetres, AllTowersWithinMetres);
        Add("Tallest towers", height => height >= SeenFromAnywhereMetres, fine: false, AllTowersWithinMetres, float.PositiveInfinity);

        void Add(string name, Func<float, bool> takes, bool fine, float from, float to)
        {
            // A tile with no building of the wanted height gets no piece, rather than an empty
            // mesh.
            if (Array.FindAll(tile, building => takes(building.Height)) is not { Length: > 0 } buildings)
                return;
            var mesh = Construction.Deferred(name, site => Array.ForEach(buildings, building => skyline.Models.Build(site, building, fine)), bounds);
            // Solid follows fine as well, so a coarse mesh never reaches a collider, and a tower
            // with several levels is solid only once.
            mesh.DrawnOnly = !fine;
            pieces.Add(new(mesh, walls, Solid: fine, from, to));
        }
    }

    sealed record Piece(Mesh Mesh, Material Material, bool Solid, float From = 0, float To = float.PositiveInfinity);
}
