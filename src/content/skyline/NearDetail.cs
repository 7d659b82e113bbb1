/*
 * Hangs TileStreamers under the skyline's root, one for each kind of detail, with its own tile
 * size and range. Each is given a Build function that takes the corners of a tile and returns its
 * mesh data. For buildings, AddBuildings gathers those on the tile's blocks and hands each to Low,
 * Rooftop or Remnant, while trees and boats bring Build functions of their own.
 */
namespace Ringway.Content.Skylines;

/// <summary>The low buildings, rooftops, trees and boats: far too many to keep, so they exist only around the camera, and are not solid.</summary>
static class NearDetail
{
    const int HighQuality = 4;

    public static void AddTo(SceneObject root, Skyline skyline)
    {
        AddBuildings("Blocks", tileMetres: 640, rangeMetres: 2200, sinkMetres: Building.HighRiseMetres, houses: false, Low);
        AddBuildings("Houses", tileMetres: 320, rangeMetres: 800, sinkMetres: 11, houses: true, Low);
        // Rooftops reach 480 m against 2200 m for the blocks, so they come into range after the
        // buildings they stand on.
        AddBuildings("Rooftops", tileMetres: 320, rangeMetres: 480, sinkMetres: BuildingModels.RooftopMetres + 1, houses: false, Rooftop);
        // Low leaves out remnants and this pass takes only them, so the two never model the same
        // building.
        AddBuildings("Remnants", tileMetres: 640, rangeMetres: 1100, sinkMetres: 17, houses: false, Remnant, HighQuality);
        var trees = new Trees(skyline.Ground, skyline.Lots);
        AddTrees("Trees", rangeMetres: 1500, trees.In);
        AddTrees("Avenues and undergrowth", rangeMetres: 600, trees.ExtrasIn, HighQuality);
        root.AddChild("Boats").Add(new TileStreamer
        {
            Material = new("Boats", "Building"),
            TileMetres = 2000,
            RangeMetres = 3500,
            SinkMetres = Boats.TallestMetres,
            Ground = skyline.Ground,
            Build = new Boats(skyline.Ground, skyline.Lots).In,
        });

        // High-rises are left out because SkylineScene shows them, solid, from pieces of its own.
        void Low(Construction site, Building building)
        {
            if (building is { Height: < Building.HighRiseMetres, IsRemnant: false })
                skyline.Models.Build(site, building, fine: true);
        }

        static void Rooftop(Construction site, Building building) => BuildingModels.BuildRooftop(site, building);

        void Remnant(Construction site, Building building)
        {
            if (building.IsRemnant)
                skyline.Models.Build(site, building, fine: true);
        }

        void AddTrees(string name, float rangeMetres, Func<Vector2, Vector2, MeshData> build, int minQuality = 0) =>
            root.AddChild(name).Add(new TileStreamer
            {
                Material = new Material(name, "Tree") { TwoSided = true }.Enable("CUTOUT"),
                TileMetres = 600,
                RangeMetres = rangeMetres,
                CastsShadows = true,
                MinQuality = minQuality,
                Ground = skyline.Ground,
                Build = build,
            });

        void AddBuildings(
            string name, float tileMetres, float rangeMetres, float sinkMetres, bool houses, Action<Construction, Building> build,
            int minQuality = 0) =>
            root.AddChild(name).Add(new TileStreamer
            {
                Material = new(name, "Building"),
                TileMetres = tileMetres,
                RangeMetres = rangeMetres,
                SinkMetres = sinkMetres,
                MinQuality = minQuality,
                CastsShadows = true,
                Ground = skyline.Ground,
                Build = (min, max) =>
                {
                    // Each tile gets its own construction, so tiles share no mesh while they are
                    // built. A tile with no matching blocks adds nothing to it and returns the
                    // data as it is.
                    var site = new Construction(new());
                    var blocks = skyline.Ground.BlocksIn(min, max).Where(block => skyline.Lots.HasHouses(block) == houses);
                    foreach (var building in blocks.SelectMany(skyline.Lots.On))
                        build(site, building);
                    return site.Mesh.ToData();
                },
            });
    }
}
