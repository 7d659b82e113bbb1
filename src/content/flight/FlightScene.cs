using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Skies;

namespace Ringway.Content.Flight;

/// <summary>The scene in which every leg is flown. It holds the sky and the manager, which brings in the city, the HUD and the aircraft.</summary>
public static class FlightScene
{
    public static readonly SceneDefinition Definition = new(SceneNames.Flight, Build, Prepare);

    /// <summary>The city of the leg that is about to begin.</summary>
    static string CityKey =>
        (KxGameManager.goToDestinationCity ? KxGameManager.currentMission?.destCity : KxGameManager.currentMission?.OriginCity)?.AsKey() ?? "";

    static void Build(World world)
    {
        SkyContent.AddSky();
        SkyContent.AddCloudSystem();
        SkyContent.AddReflections(world, onStart: false);
        new SceneObject("RenderTerrain").Add<RenderTerrain>();
        new SceneObject("Wind").Add<KxWindSystem>();

        var manager = new SceneObject("GameManager");
        manager.Add(Aircraft.ClassRoutes.Create());
        manager.Add<WaypointsGenerator>();
        manager.Add(new KxGameManager
        {
            ringTemplate = world.Resources.Load<Template>(RouteMarkers.Ring),
            hudTemplate = world.Resources.Load<Template>(ResourcePaths.Hud),
            finalRingTemplate = world.Resources.Load<Template>(RouteMarkers.Gate),
        });
    }

    /// <summary>What is missing is left for the manager to report.</summary>
    static IEnumerable<Action> Prepare(World world)
    {
        var resources = world.Resources;
        var drawn = world.Graphics is not null;
        var fleet = new Fleet(world.Resources);
        var city = resources.TryLoad<Template>(ResourcePaths.Terrain(CityKey)) is null ? [] : CityContent.PreparationJobs(resources, CityKey, drawn, world.Graphics);
        if (!drawn)
            return city;

        var airplane = KxGameManager.currentAirplane?.name ?? "";
        return
        [
            .. city,
            .. fleet.Has(airplane) ? AirframeBuilder.PreparationJobs(fleet.Get(airplane), resources, world.Graphics) : [],
            .. SkyContent.PreparationJobs(),
        ];
    }
}
