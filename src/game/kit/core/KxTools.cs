namespace Ringway.Game;

/// <summary>The root of the services kit: made on first use and kept for the whole run. Scene changes and the pause go through it.</summary>
public sealed class KxTools : Component
{
    public const string ResourcePath = "KxTools";

    const int MobileFrameRate = 30;
    const int DesktopFrameRate = 60;

    /// <summary>The time scale that the end of a pause restores.</summary>
    public static float oldTimeScale = 1;

    public static float realDeltaTime;

    /// <summary>The scene whose failed load sent the player back to the menu, until the menu has said so.</summary>
    public static string? failedSceneName;

    static double lastFrameTime;
    static KxTools? _Instance;

    public required KxAds _Ads;
    public required KxLocalNotification _LocalNotification;
    public required KxRecGamePlay _RecordGameplay;
    public required KxSocial _Social;
    public required IAdvertService advertService;

    public static KxTools Instance
    {
        get
        {
            if (Existing is { } kit)
                return kit;

            var world = World.Current;
            _Instance = world.Find<KxTools>() ?? world.Resources.Load<Template>(ResourcePath).Create().Require<KxTools>();
            _Instance.Node.Name = ResourcePath;
            return _Instance;
        }
    }

    /// <summary>The kit if there is one, for those who must not bring it back while the game shuts down.</summary>
    public static KxTools? Existing => _Instance.IfAlive();

    public static KxAds Ads => Instance._Ads;
    public static KxSocial Social => Instance._Social;
    public static KxRecGamePlay RecordGameplay => Instance._RecordGameplay;
    public static KxLocalNotification LocalNotification => Instance._LocalNotification;

    /// <summary>Changes the scene by way of the loading screen. A blank name leads to the menu.</summary>
    public static void LoadScene(string newScene)
    {
        KxLoadingScene.nextSceneName = newScene;
        KxLoadingScene.showFeaturedGame = false;
        World.Current.Scenes.Load(SceneNames.Loading);
    }

    public static void PauseGame(bool pause)
    {
        MuteAudio(pause);
        var time = World.Current.Time;
        if (pause && !Maths.Approximately(time.Scale, 0))
            oldTimeScale = time.Scale;
        if (!pause && Maths.Approximately(oldTimeScale, 0))
            oldTimeScale = 1;
        time.Scale = pause ? 0 : oldTimeScale;
    }

    public static void MuteAudio(bool mute) => World.Current.Audio.Paused = mute;

    public static bool isMobilePlatform() => KxBuildConfig.BUILD_PLATFORM is KxPlatformTarget.Android_GooglePlay or KxPlatformTarget.Android_Amazon
        or KxPlatformTarget.Android_BlackBerry or KxPlatformTarget.Apple_iOS or KxPlatformTarget.Windows_Store;

    protected override void OnCreate()
    {
        if (Existing is { } first && first != this)
        {
            Node.Destroy();
            return;
        }

        _Instance = this;
        Node.KeepAcrossLoads();
        World.Device.TargetFrameRate = isMobilePlatform() ? MobileFrameRate : DesktopFrameRate;
        World.Device.ScreenNeverSleeps = true;
        World.Scenes.Loaded += OnNewSceneLoaded;
        World.Scenes.Failed += OnSceneFailed;
        lastFrameTime = Time.RealNow;

        _Ads.AwakeCustom();
        _RecordGameplay.AwakeCustom();
        _Social.AwakeCustom();
    }

    protected override void OnFrame()
    {
        realDeltaTime = (float)(Time.RealNow - lastFrameTime);
        lastFrameTime = Time.RealNow;
    }

    static void OnNewSceneLoaded(string scene)
    {
        GC.Collect();
        if (scene != SceneNames.Loading)
            Ads.ShowBanner();
    }

    /// <summary>Falls back on the menu. When the way to the menu is what failed, nothing is left to show.</summary>
    void OnSceneFailed(string scene)
    {
        if (scene is SceneNames.Menu or SceneNames.Loading)
        {
            World.Device.Quit(failed: true);
            return;
        }
        failedSceneName = scene;
        LoadScene(SceneNames.Menu);
    }
}

/// <summary>The place for a platform's local notifications. The game sends none.</summary>
public sealed class KxLocalNotification : Component;
