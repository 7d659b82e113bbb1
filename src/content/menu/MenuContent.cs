using Ringway.Content.Airframes;

namespace Ringway.Content.Menu;

/// <summary>The front end: the kit's object, the menu's pictures, and the three scenes before the flight.</summary>
public static class MenuContent
{
    public static void Register(Resources resources)
    {
        resources.RegisterTemplate(KxTools.ResourcePath, KitObject.Build);
        MenuPictures.Register(resources);
    }

    /// <summary>
    /// Starts making what the first menu will show, on other threads, while the window opens and the start-up screens
    /// wait. A job that fails is left for the menu to meet and report.
    /// </summary>
    public static void WarmUp(World world)
    {
        var (resources, fleet, stored) = (world.Resources, new Fleet(world.Resources), SettingsStore.GetLastAirplane());
        _ = Task.Run(() => MenuPictures.Sky(resources)?.Prepare());
        _ = Task.Run(() => Parallel.Invoke([.. AirframeBuilder.PreparationJobs(fleet.Has(stored) ? fleet.Get(stored) : fleet.All[0], resources)]));
    }

    public static void AddScenes(Scenes scenes)
    {
        scenes.Add(new(SceneNames.Start, LoadingScreens.BuildStart));
        scenes.Add(new(SceneNames.Loading, LoadingScreens.BuildLoading));
        scenes.Add(new(SceneNames.Menu, MenuScreen.Build));
    }
}
