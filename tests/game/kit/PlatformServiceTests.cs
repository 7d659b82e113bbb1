/*
 * Covers the parts of the kit that talk to the platform: leaderboards and profiles, the recording
 * button, the Android permission gate, and the links for mail, rating and more games. Each test
 * starts a GameDriver for its world and replaces or configures the outside service, then calls the
 * kit directly and reads its state. Little game time passes, so most effects must show right after
 * the call. Only the gate test runs on, to see the menu appear.
 */
namespace Ringway.Game.Tests;

/// <summary>The kit's social service, permission gate and links, over their offline stand-ins.</summary>
public sealed class PlatformServiceTests
{
    const KxLeaderBoardID Board = KxLeaderBoardID.DEFAULT_HIGH_SCORE;

    [Fact]
    public void A_leaderboard_starts_with_a_placeholder_and_gets_names_once_signed_in()
    {
        using var game = new GameDriver();
        var (social, updates) = (KxTools.Social, 0);
        var service = (OfflineSocialService)social.service;
        social.onUpdatedLeaderboardInformation += () => updates++;
        Assert.Equal(("", "Player", null), (social.GetUserName(), social.GetUserID(), social.GetUserAvatar()));
        // The placeholder carries the largest possible rank, so it can never pass for a real place
        // on the board.
        Assert.Equal(("Loading...", int.MaxValue), (social.GetUserHighScore(Board).score_formatted, social.GetUserHighScore(Board).rank));

        service.LocalUserId = "G:1";
        // The name has spaces round it and the ID a colon; the checks below expect the name
        // trimmed.
        service.Profiles.Add(new("G:1", " Amelia ", Texture.White));
        social.AddScoreToLeaderboard(Board, new("1,200", 1200, new(2020, 3, 4, 15, 6, 7), 2, "G:1"));
        // Not signed in yet, so this call must neither fill in names nor raise the event.
        social.LoadUsers();
        Assert.Equal(0, updates);
        service.IsAuthenticated = true;
        social.LoadUsers();

        var entry = social.GetScores(Board)[^1];
        // The ID is handed out with its colon replaced, "G:1" as "G_1", yet the entry must still
        // be recognised as the player's own. The date comes out in ISO form with a Z.
        Assert.Equal((1, "Amelia", "2020-03-04T15:06:07Z", true, "G_1"), (updates, entry.userName, entry.date, entry.mySelf, social.GetUserID()));
    }

    [Theory]
    [InlineData(KxRecGamePlayButton.ButtonStyle.HIDE_BUTTON, false, true)]
    [InlineData(KxRecGamePlayButton.ButtonStyle.DISABLE_BUTTON, true, false)]
    public void A_recording_button_takes_itself_out_of_use(KxRecGamePlayButton.ButtonStyle style, bool shown, bool usable)
    {
        using var game = new GameDriver();
        var button = new SceneObject("Record").Add<Button>();

        // The style is set before the component is added, and no frame is run afterwards, so the
        // button must be changed during Add itself.
        button.Node.Add(new KxRecGamePlayButton { ifRecodingNotSupported = style });

        // The two styles touch different properties: hiding leaves Interactable true, and
        // disabling leaves the button visible.
        Assert.Equal((shown, usable), (button.Node.IsShown, button.Interactable));
    }

    [Fact]
    public void The_gate_shows_the_dialog_for_each_refusal_and_lets_the_game_through_to_the_menu()
    {
        using var game = new GameDriver();
        var bridge = new OfflineAndroidBridge();
        // The gate is added disabled, so it does not act by itself while the test calls its
        // methods by hand.
        var gate = new SceneObject("Gate").Add(new KxAndroidPermissions
        {
            askPermissionDialog = new("Ask"),
            openSettingsDialog = new("Settings"),
            warning = new("Warning"),
            bridge = bridge,
            Enabled = false,
        });
        gate.PermissionRequestCallback(0, "");
        Assert.Equal((true, false, true), Dialogs());
        // A permanent denial swaps the ask dialog for the settings dialog, while the warning stays
        // up in both cases.
        gate.PermissionRequestCallback(0, "PERMISSION_FOREVER_DENIED");
        Assert.Equal((false, true, true), Dialogs());

        // The failing bridge must lead to one logged error and no exception. AskPermission is
        // scheduled only when the settings page did open, as the second attempt shows.
        bridge.Failure = new InvalidOperationException("no activity");
        gate.OpenSettings();
        Assert.Contains("no activity", Assert.Single(game.TakeErrors()));
        Assert.False(gate.IsScheduled(gate.AskPermission));
        bridge.Failure = null;
        gate.OpenSettings();
        Assert.Equal("package:" + KxBuildConfig.FULL_BUNDLE_ID, bridge.LastIntent?.Uri);
        Assert.True(gate.IsScheduled(gate.AskPermission));

        // Once enabled, the gate has to find its own way to the menu.
        gate.Enabled = true;
        game.RunUntilScene(SceneNames.Menu);

        (bool, bool, bool) Dialogs() => (gate.askPermissionDialog.Shown, gate.openSettingsDialog.Shown, gate.warning.Shown);
    }

    [Fact]
    public void Links_follow_the_builds_store_and_the_mails_subject_is_escaped()
    {
        using var game = new GameDriver();
        var opened = new List<string>();
        game.World.Device.OpenUrl = opened.Add;

        // The mail is sent before the build settings change, so its subject still names the
        // Android build. Unescaped it reads "[REVIEW] Ringway - Android GooglePlay -
        // 1.4.2(14226)".
        KxRateApp.SendEmail();
        (KxBuildConfig.BUILD_PLATFORM, KxBuildConfig.BUILD_TYPE) = (KxPlatformTarget.Apple_iOS, KxBuildType.Paid);
        KxRateApp.StartRateApp();
        KxBuildConfig.BUILD_PLATFORM = KxPlatformTarget.HTML5_WebGL;
        KxRateApp.StartRateApp();
        KxMoreGames.ShowMoreGames();

        // Collection demands exactly two entries, so the two calls made for the web build must
        // have opened nothing.
        Assert.Collection(opened,
            mail => Assert.EndsWith("?subject=%5BREVIEW%5D%20Ringway%20-%20Android%20GooglePlay%20-%201.4.2%2814226%29", mail),
            review => Assert.EndsWith(KxBuildConfig.IOS_PAID_APPID, review));
    }
}
