/*
 * Lists the development scenes and registers the resources they draw on. Register gives the
 * resource store factories for the mapped surfaces, the archive builder and two marker icons;
 * AddScenes hands the list to the game's scenes. A scene is a name with a method that builds it in
 * a world, so a new entry in the list is all that AddScenes needs.
 */
namespace Ringway.Content.DevTools;

/// <summary>The development scenes, and what only they use. Nothing in the game's own flow leads to any of it.</summary>
public static class DevToolsContent
{
    /// <summary>
    /// Width and height alike. Art.Svg stretches a drawing over the whole picture, so one that is
    /// not square would be distorted.
    /// </summary>
    const int IconPixels = 256;

    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        SandboxScene.Definition,
        new("ScreenShotScene", ScreenShotScenes.Store),
        new("CompositeScreenShotScene", ScreenShotScenes.Composite),
        new("AirplaneButtonsScene", world => ScreenShotScenes.Generator(world, ScreenShotGenerator.ButtonsCamera)),
        new("AirplanePreviewsScene", world => ScreenShotScenes.Generator(world, ScreenShotGenerator.PreviewsCamera)),
        new("ProfilingScene", FlightScenes.Profiling),
        new("ForcePlayScene", FlightScenes.ForcePlay),
        new("ContentLoaderScene", FlightScenes.ContentLoader),
        new("FreeCameraScene", WorkshopScenes.FreeCamera),
        new("LeftoversScene", WorkshopScenes.Leftovers),
        new("MarkersScene", WorkshopScenes.Markers),
        new(KxToolsTest.SceneName, KitScenes.Services),
        new("PermissionScene", KitScenes.PermissionGate),
    ];

    public static void Register(Resources resources)
    {
        MappedSurfaces.Register(resources);
        resources.Register<IArchiveBuilder>(IArchiveBuilder.ResourcePath, () => new ArchiveBuilder(resources.Files));
        // The icon's resource path also names its source: the extension becomes svg and Art/ goes
        // in front. Each pass has its own icon variable, so the factories do not end up sharing
        // the last one.
        foreach (var icon in (string[])[SelectionMarkers.HydrofoilIcon, SelectionMarkers.EngineIcon])
            resources.Register(
                icon,
                () => Art.Svg(icon, IconPixels, IconPixels, () => resources.Files.ReadText($"Art/{Path.ChangeExtension(icon, "svg")}")));
    }

    public static void AddScenes(Scenes scenes)
    {
        foreach (var scene in Scenes)
            scenes.Add(scene);
    }
}
