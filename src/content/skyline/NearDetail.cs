using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>The low buildings, houses and trees: far too many to keep, so they exist only around the camera, and are not solid.</summary>
static class NearDetail
{
    public static void AddTo(SceneObject root, Skyline skyline)
    {
        root.AddChild("Blocks").Add(new TileStreamer
        {
            Material = new("Blocks", "Building"),
            TileMetres = 800,
            RangeMetres = 2600,
            SinkMetres = Building.HighRiseMetres,
            CastsShadows = true,
            Ground = skyline.Ground,
            Build = (min, max) => Buildings(skyline, min, max, houses: false),
        });
        root.AddChild("Houses").Add(new TileStreamer
        {
            Material = new("Houses", "Building"),
            TileMetres = 400,
            RangeMetres = 1000,
            SinkMetres = 11,
            CastsShadows = true,
            Ground = skyline.Ground,
            Build = (min, max) => Buildings(skyline, min, max, houses: true),
        });
        root.AddChild("Trees").Add(new TileStreamer
        {
            Material = new("Trees", "Tree") { TwoSided = true },
            TileMetres = 600,
            RangeMetres = 1500,
            Ground = skyline.Ground,
            Build = new Trees(skyline.Ground, skyline.Lots).In,
        });
    }

    static MeshData Buildings(Skyline skyline, Vector2 min, Vector2 max, bool houses)
    {
        var site = new Construction(new());
        foreach (var block in skyline.Ground.BlocksIn(min, max).Where(block => skyline.Lots.HasHouses(block) == houses))
            foreach (var building in skyline.Lots.On(block).Where(building => building.Height < Building.HighRiseMetres))
                skyline.Models.Build(site, building, fine: true);
        return site.Mesh.ToData();
    }
}
