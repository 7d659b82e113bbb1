using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>The low buildings, rooftops, trees and boats: far too many to keep, so they exist only around the camera, and are not solid.</summary>
static class NearDetail
{
    public static void AddTo(SceneObject root, Skyline skyline)
    {
        AddBuildings("Blocks", tileMetres: 640, rangeMetres: 2200, sinkMetres: Building.HighRiseMetres, houses: false, Low);
        AddBuildings("Houses", tileMetres: 320, rangeMetres: 800, sinkMetres: 11, houses: true, Low);
        AddBuildings("Rooftops", tileMetres: 320, rangeMetres: 480, BuildingModels.RooftopMetres + 1, houses: false, (site, building) => BuildingModels.BuildRooftop(site, building));
        root.AddChild("Trees").Add(new TileStreamer
        {
            Material = new Material("Trees", "Tree") { TwoSided = true }.Enable("CUTOUT"),
            TileMetres = 600,
            RangeMetres = 1500,
            CastsShadows = true,
            Ground = skyline.Ground,
            Build = new Trees(skyline.Ground, skyline.Lots).In,
        });
        root.AddChild("Boats").Add(new TileStreamer
        {
            Material = new("Boats", "Building"),
            TileMetres = 2000,
            RangeMetres = 3500,
            SinkMetres = Boats.TallestMetres,
            Ground = skyline.Ground,
            Build = new Boats(skyline.Ground, skyline.Lots).In,
        });

        void Low(Construction site, Building building)
        {
            if (building.Height < Building.HighRiseMetres)
                skyline.Models.Build(site, building, fine: true);
        }

        void AddBuildings(string name, float tileMetres, float rangeMetres, float sinkMetres, bool houses, Action<Construction, Building> build) =>
            root.AddChild(name).Add(new TileStreamer
            {
                Material = new(name, "Building"),
                TileMetres = tileMetres,
                RangeMetres = rangeMetres,
                SinkMetres = sinkMetres,
                CastsShadows = true,
                Ground = skyline.Ground,
                Build = (min, max) =>
                {
                    var site = new Construction(new());
                    foreach (var building in skyline.Ground.BlocksIn(min, max).Where(block => skyline.Lots.HasHouses(block) == houses).SelectMany(skyline.Lots.On))
                        build(site, building);
                    return site.Mesh.ToData();
                },
            });
    }
}
