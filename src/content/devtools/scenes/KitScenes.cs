/*
 * Builds two scenes for trying the services by hand. Services hands KxToolsTest its labels and
 * lamps, then lays out a grid of buttons that mostly call its methods; OfferAdverts and SignIn
 * instead play the part of a service and send its answer. PermissionGate builds two dialogs and a
 * warning, hides them, passes them to KxAndroidPermissions and ties the dialogs' buttons to it.
 */
using Ringway.Content.Menu;
using Ringway.Content.Ui;

namespace Ringway.Content.DevTools;

/// <summary>The scenes in which the services kit is tried by hand.</summary>
static class KitScenes
{
    const float ButtonWidth = 480, ButtonHeight = 104, Margin = 96;
    const int ButtonsInColumn = 7;

    public static void Services(World world)
    {
        Stage.Camera(new(0, 2.2f, -7), new(-2.5f, 0.75f, 0)).Indoors();
        var screen = Stage.Screen("The services are offline stand-ins. A lamp is green while its placement is ready");
        new SceneObject("Fonts").Add(new UIBitmapFontController { fonts = [Font()] });
        var user = screen.Panel("User", Place.TopRight(Margin, Margin, 1100, 240));
        // The row hangs one gap below the user panel, so the 240 here is that panel's height and
        // has to change with it.
        var lamps = screen.Row("Lamps", Place.TopRight(Margin, Margin + 240 + Theme.Gap, 1100, 90), Theme.Gap).Node;
        var test = new SceneObject("KxToolsTest").Add(new KxToolsTest
        {
            cube = new SceneObject("Cube").Shape(Theme.Accent, mesh => mesh.Box(Vector3.Zero, new(1.3f))),
            rewardText = screen.Label("RewardText", Place.TopRight(Margin, 480, 1100, 80), "", Theme.Heading, Theme.Good, bold: true),
            userAvatar = user.Area("Avatar", Place.Left(40, 0, 160, 160)).Add<RawImage>(),
            userName = user.Area("Name", Place.TopLeft(240, 48, 800, Theme.Heading)).Add<UIBitmapFont>(),
            userScoreRank = user.Label("ScoreRank", Place.BottomLeft(240, 48, 820, 50), "", color: Theme.Muted, align: Anchor.Left),
            bannerButton = Lamp(lamps, "Banner"),
            interstitialButton = Lamp(lamps, "Interstitial"),
            rewardedButton = Lamp(lamps, "Rewarded"),
        });

        (string Text, Action Click)[] buttons =
        [
            ("Show banner", test.TestShowBanner), ("Hide banner", test.TestHideAds), ("Interstitial", test.TestShowInterstitial),
            ("Rewarded", test.TestShowRewarded), ("Dashboard", test.TestShowDashboard),
            ("Record gameplay", test.TestRecordGameplay), ("Make adverts ready", OfferAdverts),
            ("Leaderboard", test.ShowLeaderBoard), ("Rate the game", test.RateApp), ("Send feedback", test.EmailFeedback),
            ("Notification", test.TestLocalNotification), ("More games", test.TestMoreGames),
            ("Reload scene", test.TestReloadScene), ("Sign in", SignIn),
        ];
        foreach (var (index, (text, click)) in buttons.Index())
        {
            // Integer division picks the column and the remainder the row, so the grid fills
            // downwards. "Send feedback" has index 9: column 9 / 7 = 1 and row 9 % 7 = 2, which
            // puts its corner at x = 96 + 480 + gap and y = 96 + 2 * (104 + gap).
            var corner = new Vector2(Margin)
                + new Vector2(index / ButtonsInColumn, index % ButtonsInColumn) * new Vector2(ButtonWidth + Theme.Gap, ButtonHeight + Theme.Gap);
            // The node is named after the method that the button calls, so the table should hold
            // named methods; a lambda has no such name to give.
            screen.Button(click.Method.Name, Place.TopLeft(corner.X, corner.Y, ButtonWidth, ButtonHeight), text, click);
        }
    }

    /// <summary>This build needs no permission, so the gate leads on to the menu after one frame.</summary>
    public static void PermissionGate(World world)
    {
        var screen = LoadingScreens.Backdrop(world, "PermissionCanvas");
        var ask = Notice(screen, "AskPermission", "The game needs to read its data from this device's storage.");
        var settings = Notice(screen, "OpenSettings", "Access to storage was refused. It can be allowed in the device's settings.");
        var warning = screen.Label(
            "Warning", Place.BottomBand(Margin, 60), "The game cannot start without this permission", color: Theme.Accent, bold: true);
        // The dialogs' parents are hidden rather than the dialogs, so that what surrounds each one
        // goes with it.
        var gate = screen.Add(new KxAndroidPermissions
        {
            askPermissionDialog = ask.Parent!.Hidden(),
            openSettingsDialog = settings.Parent!.Hidden(),
            warning = warning.Node.Hidden(),
            bridge = new OfflineAndroidBridge(),
        });
        // The buttons come last because they call the gate's methods, while the gate needs the
        // dialogs to exist first.
        ask.Button("Allow", Place.Bottom(0, 56, 420, 110), "Allow", gate.AskPermission, primary: true);
        settings.Button("Settings", Place.Bottom(0, 56, 420, 110), "Open settings", gate.OpenSettings, primary: true);
    }

    /// <summary>Answers in place of the advertising service.</summary>
    static void OfferAdverts()
    {
        // Reports the rewarded placement alone as ready, and does nothing while the world has no
        // such network component.
        if (World.Current.Find<KxAdNetwork_OrbisAds>() is { } network)
            network.OnOrbisAdsReady(network.networkConfig.REWARDED_ID);
    }

    /// <summary>Answers in place of the social service.</summary>
    static void SignIn() => KxTools.Social.NotifyUsernameAndAvatar(KxTools.Social.googleDefaultAvatar, "Test Pilot");

    /// <summary>
    /// Returns the inner dialog, so that the caller can add its button there and reach the node to
    /// hide through Parent.
    /// </summary>
    static SceneObject Notice(SceneObject screen, string name, string text)
    {
        var dialog = screen.Dialog(name, "Permission needed", 1100, 520);
        dialog.Label("Text", Place.TopBand(170, 140, margin: 64), text, wrap: true);
        return dialog;
    }

    /// <summary>
    /// Returns the light and not its tile, as that is what KxToolsTest is given; it starts in the
    /// muted colour.
    /// </summary>
    static Image Lamp(SceneObject row, string placement)
    {
        var tile = row.Panel(placement + "Lamp", Place.Sized(350, 90));
        tile.Label("Text", Place.Fill(96, 0, 0, 0), placement, align: Anchor.Left);
        return tile.Picture("Light", Place.Left(28, 0, 44, 44), Theme.Disc, Theme.Muted);
    }

    /// <summary>
    /// Covers the printable ASCII characters, from space (32) to tilde (126): 126 - 32 + 1 = 95
    /// sprites.
    /// </summary>
    static FontType Font() => new()
    {
        fontName = "Heading",
        fontCharacters = [.. Enumerable.Range(' ', '~' - ' ' + 1).Select(code => Sprites.Character(code.ToText(), (char)code, Theme.Heading))],
    };
}
