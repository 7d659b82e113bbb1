namespace Ringway.Content.Cities;

/// <summary>The land and water of one city as tiles, textures and colliders.</summary>
sealed class CitySurface(CityGround ground)
{
    const float WaterDepthMetres = 20;

    /// <summary>Under the lowest land, so that a ray meets the land first.</summary>
    const float WaterLevel = -0.3f;

    readonly Texture landMap = GroundMaps.Land(ground);
    readonly Texture planMap = GroundMaps.Streets(ground);
    readonly Texture relief = GroundRelief.MapOf(ground.HeightAt);
    readonly Texture details = DetailSheets.For(ground.City.Landscape);

    readonly Lazy<GroundTile[]> tiles = new(() =>
        [.. Enumerable.Range(0, GroundTile.Across * GroundTile.Across)
            .Select(i => new GroundTile(ground, i % GroundTile.Across, i / GroundTile.Across))]);

    /// <summary>The large pictures, which painting fills with several threads each.</summary>
    public IEnumerable<Texture> Pictures => [details, landMap, planMap];

    public void PrepareTiles() => Parallel.ForEach(tiles.Value, tile => tile.Prepare());

    public void AddTo(SceneObject root)
    {
        var landscape = ground.City.Landscape;
        var water = Painted("Water", "KestrinGames/Water");
        var land = Painted("Land", "KestrinGames/Geotypic Terrain").Set("_PlanMap", planMap)
            .Set("_ForestColor", landscape.Forest).Set("_GrassColor", landscape.Grass).Set("_DryColor", landscape.Dry);

        // Open water lies in the plane of a coastal tile, and must hide it.
        (water.Order, water.DepthBias) = (land.Order - 1, 0.05f);

        root.Add(new GroundRelief { Map = relief });
        var parts = root.AddChild(ground.City.Key + "_terrain");
        foreach (var tile in tiles.Value)
            tile.AddTo(parts, land, water);

        // This box is the city's edge: routes find it by casting rays down until they miss.
        new SceneObject("Water", root) { Layer = GameLayers.Water }.Add(new BoxCollider
        {
            Center = new(0, WaterLevel - WaterDepthMetres / 2, 0),
            Size = new(2 * CityDefinition.HalfSize, WaterDepthMetres, 2 * CityDefinition.HalfSize),
        });
    }

    /// <summary>The ground is the dearest thing to shade, so it is drawn after whatever hides it.</summary>
    Material Painted(string name, string shader) => new Material(name, shader) { Order = 10 }
        .Set("_LandMap", landMap).Set("_Details", details)
        .Set("_DeepWater", ground.City.Landscape.DeepWater).Set("_ShallowWater", ground.City.Landscape.ShallowWater);
}
