namespace Ringway.Game;

/// <summary>The game's first moment: suits the picture's quality to the device, then goes on to the loading screen.</summary>
public sealed class SplashController : Component
{
    const int FrameRate = 60;
    const float SplashSeconds = 0.5f;
    const int AmpleMegabytes = 512;
    const int PixelOverhead = 120_000;
    const float LoadPerPixel = 0.00003f;

    /// <summary>The score, for each unit of the screen's load, that a device must exceed to reach each level.</summary>
    static readonly float[] Thresholds = [5, 30, 80, 130, 200, 320];

    protected override void OnCreate()
    {
        var device = World.Device;
        device.TargetFrameRate = FrameRate;
        device.ScreenNeverSleeps = true;
        device.LoadingPriority = LoadingPriority.High;
        if (World.Quality.Level == Quality.Automatic)
            SelectAutomaticQuality();
        if (device.Platform is Platform.Android or Platform.IPhone or Platform.WindowsPhone8 or Platform.WindowsStoreArm)
            World.Quality.AntiAliasing = 0;
    }

    protected override void OnStart() => Schedule(CallScene, SplashSeconds);

    void CallScene() => KxTools.LoadScene(SceneNames.Loading);

    void SelectAutomaticQuality()
    {
        var device = World.Device;
        var score = device.ShaderLevel switch { < 10 => 1000, < 20 => 1300, < 30 => 2000, _ => 3000 };
        score *= device.ProcessorCount switch { <= 2 => 1, <= 5 => 2, _ => 3 };
        score = device.SystemMemoryMegabytes - device.GraphicsMemoryMegabytes >= AmpleMegabytes ? score * 2 : score / 2;
        var load = (device.ScreenWidth * device.ScreenHeight + PixelOverhead) * LoadPerPixel;

        var fantastic = Quality.Names.ToList().FindIndex(name => name.AsKey().Contains("fantastic"));
        var overallQuality = 0;
        while (overallQuality < Math.Min(fantastic, Thresholds.Length - 1) && score > load * Thresholds[overallQuality + 1])
            overallQuality++;
        World.Quality.Level = overallQuality;
    }
}

/// <summary>Marks the text that would show the version.</summary>
public sealed class VersionDisplay : Component;
