namespace Ringway.Content.Menu;

/// <summary>The front end: the kit's object, the menu's pictures, and the three scenes before the flight.</summary>
public static class MenuContent
{
    public static void Register(Resources resources)
    {
        resources.RegisterTemplate(KxTools.ResourcePath, KitObject.Build);
        MenuPictures.Register(resources);
    }

    /// <summary>Starts making what the start-up screen and the first menu show, on other threads, while the window opens.</summary>
    public static void WarmUp(World world)
    {
        _ = Task.Run(() => MenuPictures.Sky(world.Resources)?.Prepare());
        Showroom.PrepareAhead(world.Resources, SettingsStore.GetLastAirplane());
    }

    public static void AddScenes(Scenes scenes)
    {
        scenes.Add(new(SceneNames.Start, LoadingScreens.BuildStart));
        scenes.Add(new(SceneNames.Loading, LoadingScreens.BuildLoading));
        scenes.Add(new(SceneNames.Menu, MenuScreen.Build));
    }
}
