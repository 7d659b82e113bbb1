namespace Ringway.Content;

/// <summary>Everything the game is made of, brought together for the launcher, the lab and the tests.</summary>
public static class GameContent
{
    /// <summary>Registers every resource. Nothing is built until it is asked for.</summary>
    public static Resources Load(ResourceFiles files)
    {
        var resources = new Resources(files);
        Ui.UiContent.Register(resources);
        Hud.HudContent.Register(resources);
        Airframes.AirframeContent.Register(resources);
        Aircraft.AircraftContent.Register(resources);
        Flight.RouteMarkers.Register(resources);
        Effects.EffectsContent.Register(resources);
        Gauges.GaugeTemplates.Register(resources);
        Sounds.SoundsContent.Register(resources);
        Cities.CityContent.Register(resources);
        Menu.MenuContent.Register(resources);
        DevTools.DevToolsContent.Register(resources);
        return resources;
    }

    /// <summary>Gives a new world the game's axes and scenes. The scenes are added in the order of their build indices.</summary>
    public static void Install(World world)
    {
        InputAxes.Define(world.Input);
        world.Physics.LetMeet(GameLayers.Aircraft, ~Layers.Mask(GameLayers.Aircraft));
        world.Scenes.Loaded += _ => Art.ForgetDecoded();
        Menu.MenuContent.AddScenes(world);
        world.Scenes.Add(Flight.FlightScene.Definition);
        DevTools.DevToolsContent.AddScenes(world.Scenes);
    }
}
