using Ringway.Content.Ui;

namespace Ringway.Content.Menu;

/// <summary>The start-up and the loading screen. They share one picture, so that the first runs on into the second.</summary>
static class LoadingScreens
{
    const float SkyWidth = 9600;
    const float SkyTurnsPerSecond = 0.003f;
    const float BarWidth = 1400;

    public static void BuildStart(World world) => Backdrop(world, "StartCanvas").Add<SplashController>();

    public static void BuildLoading(World world)
    {
        KxLoadingScene.PrepareNext(world);
        if (ScreenFade.instance.IfAlive() is null)
            Cover();

        var screen = Backdrop(world, "LoadingCanvas");
        var band = screen.Picture("Band", Place.BottomBand(0, MenuPictures.TileHeight), null, Theme.Glass).Node;
        var track = band.Picture("Track", Place.Top(0, 48, BarWidth, 16), Theme.Bar, Theme.Raised).Node;
        var percentage = track.Label("Percentage", Place.Right(-140, 0, 120, 48), "", align: Anchor.Left, bold: true);
        track.Caption(Place.Left(-224, 0, 200, 48), "LOADING", Anchor.Right);
        screen.Add(new KxLoadingScene
        {
            percentage = percentage,
            imageBar = track.Picture("Bar", Place.Fill(), Theme.Bar, Theme.Accent),
            featuredGame = screen.Picture("FeaturedGame", Place.Sized(900, 500), Theme.Panel, Theme.Glass),
            versionText = band.Label("Version", Place.BottomRight(Theme.Gap, 16, 400, 36), "", Theme.Caption, Theme.Muted, Anchor.Right),
        });
        screen.Add(new LoadingScene { completion = percentage, tip = band.Label("Tip", Place.Bottom(0, 32, BarWidth + 200, 116), "", 40) });
    }

    /// <summary>An airplane over passing clouds, under the game's name. It is drawn above the cover that a load puts up.</summary>
    public static SceneObject Backdrop(World world, string name)
    {
        var screen = new SceneObject(name).AsScreen(LoadingScene.CoverDepth + 1).Node;
        var sky = screen.Area("BackgroundImage", Place.Center(SkyWidth * 0.36f, -20, SkyWidth, SkyWidth / Showroom.SkyAspect + 40));
        var panorama = MenuPictures.Sky(world.Resources);

        // After a flight, for which the renderer let it go, it is painted again while the rest of the scene is built
        // and the flight's memory given back.
        panorama?.PrepareAhead();
        sky.Add(new BackgroundMenuMovement
        {
            background = sky.Add(new RawImage { Texture = panorama }),
            scrollSpeed = SkyTurnsPerSecond,
        });
        if (MenuPictures.Named(world.Resources, MenuPictures.LoadingAirplaneName) is { } airplane)
            screen.Picture("Airplane", Place.Center(140, 20, 690, 310), airplane).Node.Add<FakeAirplaneMovement>();
        screen.Wordmark(Place.TopLeft(96, 72, 900, 200));
        return screen;
    }

    static void Cover()
    {
        var canvas = new SceneObject("ScreenFade").AsScreen();
        canvas.Node.Add(new ScreenFade
        {
            currentCanvas = canvas,
            currentGUITexture = canvas.Node.Picture("Cover", Place.Fill(), null, Theme.Solid with { A = 1 }),
        });
    }
}
