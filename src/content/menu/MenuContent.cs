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

    /// <summary>The renderer keeps the sky all round only while a scene can show it, which a flight never does.</summary>
    public static void AddScenes(World world)
    {
        world.Scenes.Add(new(SceneNames.Start, LoadingScreens.BuildStart));
        world.Scenes.Add(new(SceneNames.Loading, LoadingScreens.BuildLoading));
        world.Scenes.Add(new(SceneNames.Menu, MenuScreen.Build));
        world.Scenes.Loaded += _ =>
        {
            if (MenuPictures.Sky(world.Resources) is { } sky && !Shows(world, sky))
                world.Graphics?.Release(sky);
        };
    }

    /// <summary>Behind a screen, as the start-up and the loading screen have it, or round the menu's airplane; shown or not yet.</summary>
    static bool Shows(World world, Texture sky)
    {
        var everything = world.Roots.SelectMany(root => root.GetAllInChildren<Component>(includeHidden: true));
        return everything.Any(part => part is RawImage image ? image.Texture == sky : part is Renderer { Material: { } material } && material.Textures.Contains(sky));
    }
}
