/*
 * Sets up three scenes for test flights. Profiling fills the static fields that describe a flight
 * and has the real flight scene build it, while ForcePlay and ContentLoader bring an aircraft and
 * a terrain together themselves and finish in MakeFlyable. Where another component supplies the
 * aircraft, a Stagehand holds the remaining steps back until it is there.
 */
using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Flight;
using Ringway.Content.Ui;

namespace Ringway.Content.DevTools;

/// <summary>The development scenes in which the trainer can be flown.</summary>
static class FlightScenes
{
    const string TrainerGroup = "light";

    /// <summary>The real flight scene on the trainer's first mission, with the overlays.</summary>
    public static void Profiling(World world)
    {
        var resources = world.Resources;
        // These statics are filled before the flight scene is built, so that the city list, the
        // airplane and the mission are in place when its parts look for them.
        MenuController.citiesDefinitions = ObjectDefinition.Load<DefinitionCity>(resources, RecordPaths.Cities);
        KxGameManager.currentAirplane = ObjectDefinition.Load<DefinitionAirplane>(resources, RecordPaths.Airplanes(TrainerGroup))
            .Find(record => record.name == Stage.Trainer);
        KxGameManager.currentMission = ObjectDefinition.Load<DefinitionMission>(resources, RecordPaths.Missions(Stage.Trainer, Stage.City))[0];
        KxGameManager.goToDestinationCity = false;
        FlightScene.Definition.Build(world);

        // Only the menu stores the weather's defaults; without them it would be midnight.
        if (!world.Settings.Has(WeatherManager.prefixWeather + "HOUR"))
            world.Require<KxCloudSystem>().Node.DestroyNow();

        var panel = Stage.Screen().Panel("Profiler", Place.TopRight(Theme.Gap, 400, 440, 260));
        panel.Label(DebugScript.TextName, Place.TopBand(Theme.Gap, 100), "");
        panel.Button("SwitchUI", Place.BottomBand(Theme.Gap, 96, Theme.Gap), "Simulation on/off", panel.Add<DebugScript>().SwitchUI);
        // The airplane may not be set yet when the scene has been built, so this work polls for it
        // once a frame. The cue is also what makes the null-forgiving read in the work valid.
        panel.Add(new Stagehand(() => KxGameManager.airplane is not null, () =>
        {
            world.Require<KxGameManager>().terrain.Name = DebugScript.CityName;
            AddOverlay(KxGameManager.airplane!);
        }));
    }

    /// <summary>A flight without a mission or its manager.</summary>
    public static void ForcePlay(World world)
    {
        Stage.FairWeather();
        var aircraft = world.Resources.Load<Template>(ResourcePaths.Aircraft(Stage.Trainer))
            .Create(new(0, AirframeMeasures.RootHeight, 0), Quaternion.Identity);
        KxGameManager.FitCrashSensors(aircraft);
        MakeFlyable(aircraft, Stage.Terrain(world));
    }

    /// <summary>
    /// Continues when the loader reports that it is done, which covers failure too: success is
    /// judged by whether an aircraft can be found in the world.
    /// </summary>
    public static void ContentLoader(World world)
    {
        Stage.FairWeather();
        var camera = Stage.Camera(new(0, 300, 0), new(-1000, 330, 300)).Node;
        var address = world.Settings.GetString(LoadAirplaneBundle.CityAddressKey, LoadAirplaneBundle.DefaultAddress);
        var screen = Stage.Screen($"Asking {address} for the archives that ./lab.sh pack makes");
        var loader = new SceneObject("Loader").Add<LoadAirplaneBundle>();
        loader.Node.Add(new Stagehand(() => loader.IsDone, () =>
        {
            if (world.Find<KxPlaneControl>() is not { } aircraft)
            {
                // The path relies on the names that Stage.Screen gives to the help strip and its
                // text.
                screen.Child("Help/Text").Require<Text>().Value = $"No flight came from {address}; the log says why. See docs/developer-tools.md";
                return;
            }
            camera.Shown = screen.Shown = false;
            MakeFlyable(aircraft.Node, loader.terrain!);
        }));
    }

    /// <summary>Slides the runway that points most nearly north under the aircraft's wheels, and adds the HUD.</summary>
    static void MakeFlyable(SceneObject aircraft, SceneObject terrain)
    {
        // A threshold's x axis points down its runway.
        var threshold = terrain.Descendants().Where(node => node.Name.EndsWith("_Threshold", StringComparison.Ordinal)).MaxBy(node => node.Right.Z)!;
        // Moves the world to the aircraft, not the aircraft to the runway. The threshold ends at
        // the aircraft's x and z, at its height plus MarkerHeight less RootHeight: for an aircraft
        // at (0, RootHeight, 0) that is (0, MarkerHeight, 0). The terrain must hold at least one
        // node whose name ends in _Threshold.
        terrain.Position += aircraft.Position - threshold.Position + Vector3.UnitY * (RunwayEnd.MarkerHeight - AirframeMeasures.RootHeight);
        aircraft.Rotation = Angles.Looking(threshold.Right);
        // Read after the terrain has moved, since the threshold's height changes with it.
        KxPlaneControl.altimeterCorrection = threshold.Position.Y;

        aircraft.World.Resources.Load<Template>(ResourcePaths.Hud).Create();
        aircraft.GetInChildren<KxDestroyAircraft>()!.Initialize();
        new SceneObject("ForcePlay").Add<KxForcePlay>();
        AddOverlay(aircraft);
    }

    static void AddOverlay(SceneObject aircraft)
    {
        aircraft.Add<KxDebugHud>();
        aircraft.Add<KxDebugHudControl>();
    }
}
