/*
 * A request reaches this scene through static fields, which the caller fills before the loading
 * scene comes up, so they outlive the scene change. OnCreate settles the quality level first,
 * because OnStart prints that level in the version text. OnStart then resets the bar and starts
 * the StartLoad routine, which loads in the background, clears the request and polls the progress
 * in each frame.
 */
namespace Ringway.Game;

/// <summary>Loads the scene that <see cref="KxTools.LoadScene"/> asked for, showing how far it has come.</summary>
public sealed class KxLoadingScene : Component
{
    const float PauseBeforeLoadSeconds = 0.35f;
    const int MenuBuildIndex = 2;
    const int FallbackQuality = 3;
    const int HighestQuality = 5;

    /// <summary>A screen loses one quality level for each of these pixel counts that it falls short of.</summary>
    static readonly int[] ScreenClasses = [2_073_600, 921_600, 614_400, 307_200];

    public static string nextSceneName = "";
    public static bool showFeaturedGame;

    public required Text percentage;
    public required Image imageBar;
    public required Image featuredGame;
    public required Text versionText;

    /// <summary>Begins making the scene that this pass will load while the loading screen is still coming up.</summary>
    public static void PrepareNext(World world) => world.Scenes.PrepareEarly(SceneFor(world.Scenes, nextSceneName));

    /// <summary>
    /// Takes a fraction, so 0.45 is written as "45%". The bar's fill also serves as the record of
    /// what was last shown, which StartLoad compares against.
    /// </summary>
    public void ShowProgress(float progress)
    {
        percentage.Value = $"{progress * 100:F0}%";
        imageBar.FillAmount = progress;
    }

    protected override void OnCreate()
    {
        KxTools.Ads.HideBanner();
        try
        {
            CheckAutoQuality();
            if (string.IsNullOrWhiteSpace(nextSceneName))
                showFeaturedGame = false;
        }
        catch (Exception error)
        {
            // A failed device query must not stop the load, so the error is logged and a fixed
            // level is used instead.
            Log.Error("KxLoadingScene: " + error.Message);
            World.Quality.Level = FallbackQuality;
        }
    }

    protected override void OnStart()
    {
        ShowProgress(0);
        versionText.Value = $"V{KxBuildConfig.BUILD_VERSION} ({KxBuildConfig.BUILD_CODE_VERSION}) Q{World.Quality.Level}";
        featuredGame.Node.Shown = showFeaturedGame;
        StartRoutine(StartLoad(nextSceneName));
    }

    void CheckAutoQuality()
    {
        if (World.Quality.Level == Quality.Automatic)
            SelectAutomaticQuality();
    }

    void SelectAutomaticQuality()
    {
        var device = World.Device;
        var cpus = Math.Clamp(device.ProcessorCount, 1, 4);
        var memory = device.SystemMemoryMegabytes - device.GraphicsMemoryMegabytes;
        Log.Info("SystemInfo.systemMemorySize: " + device.SystemMemoryMegabytes);
        Log.Info("SystemInfo.graphicsMemorySize: " + device.GraphicsMemoryMegabytes);
        Log.Info("vram: " + memory);
        Log.Info("cpus: " + cpus);

        var memoryTerm = memory >= 1024 ? 2 : memory >= 512 ? 1 : 0;
        // The comparison is strict: a 1280 x 720 screen has exactly 921,600 pixels, so it falls
        // short of the first class alone and loses one level.
        var screenTerm = -ScreenClasses.Count(pixels => device.ScreenWidth * device.ScreenHeight < pixels);
        // With 4 processors, 1536 MB left after graphics memory and a 1280 x 720 screen, the sum
        // is 4 + 2 - 1 - 1 = 4. The best device reaches 4 + 2 + 0 - 1 = 5 and the weakest 1 + 0 -
        // 4 - 1 = -4, which the clamp raises to 0.
        var overallQuality = Math.Clamp(cpus + memoryTerm + screenTerm - 1, 0, HighestQuality);

        if (device.Platform is Platform.Android or Platform.IPhone
            or Platform.WindowsStoreX86 or Platform.WindowsStoreX64 or Platform.WindowsStoreArm)
            World.Quality.AntiAliasing = 0;
        World.Quality.Level = overallQuality;
    }

    /// <summary>The scene asked for, or the menu when no name is left.</summary>
    static string SceneFor(Scenes scenes, string sceneName) => string.IsNullOrWhiteSpace(sceneName) ? scenes.NameAt(MenuBuildIndex) : sceneName;

    IEnumerable<Wait> StartLoad(string sceneName)
    {
        KxTools.Ads.HideBanner();
        yield return Wait.RealSeconds(PauseBeforeLoadSeconds);

        World.Device.LoadingPriority = LoadingPriority.High;
        var load = World.Scenes.LoadAsync(SceneFor(World.Scenes, sceneName));
        // The routine holds the name in its own parameter, so the request can be cleared here.
        // Left in place, it would be loaded again the next time this scene ran without a new
        // request; a blank name leads to the menu.
        nextSceneName = "";
        while (!load.IsDone)
        {
            if (load.Progress != imageBar.FillAmount)
                ShowProgress(load.Progress);
            yield return Wait.NextFrame;
        }
        // The loop ends as soon as the load is done, without drawing the last step, so the full
        // bar is set here.
        ShowProgress(1);
    }
}
