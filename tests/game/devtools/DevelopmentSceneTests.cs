/*
 * Runs the development scenes and checks the tools they hold: flights without a manager, debug
 * overlays, the profiling switch and the kit test scene. Each test owns a GameDriver, opens a
 * scene, and presses its buttons and keys by name as a player would. Components are looked up
 * after the scene has opened; some references are kept across clicks or reloads on purpose, to see
 * what happens to the older objects.
 */
using Ringway.Content.DevTools;

namespace Ringway.Game.Tests;

public sealed class DevelopmentSceneTests
{
    /// <summary>
    /// Names come from the scene registry, so a newly registered scene is run here without a
    /// change, and fails until the developer guide mentions it in backticks.
    /// </summary>
    public static TheoryData<string> Scenes => [.. DevToolsContent.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_runs_without_an_unexpected_error_and_is_documented(string scene)
    {
        using var game = DevelopmentPictures.Start(new(), scene).Run(6);
        // PermissionScene moves on to the menu within the six seconds; the others must still be
        // open.
        Assert.Equal(scene == "PermissionScene" ? SceneNames.Menu : scene, game.SceneName);
        Assert.Contains($"`{scene}`", File.ReadAllText(Path.Combine(game.World.Resources.Files.Root, "../docs/developer-tools.md")));
    }

    [Theory]
    [InlineData("ForcePlayScene")]
    [InlineData("ContentLoaderScene")]
    public void A_flight_without_a_manager_takes_off_and_can_be_paused_and_wrecked(string scene)
    {
        using var game = DevelopmentPictures.Start(new(), scene).SkipFlyIn();
        Assert.True(game.Aircraft.grounded);
        Assert.True(game.Find<ShadowManager>().Node.Require<Renderer>().Enabled);
        // Pausing and resuming come before the throttle, so the take-off also proves that the
        // controls still answer after a pause.
        game.Click("PauseButton").Click("Resume").Drag("ThrottleLever", 1)
            .RunUntil(() => game.Aircraft.IAS > 60, limitSeconds: 60).Press(Key.Down, 1).Run(3);
        Assert.False(game.Find<KxDestroyAircraft>().isDestroyed);
        Assert.InRange(game.Aircraft.altimeterAltitude, 3, 100);
        game.Wreck().Run(3);
    }

    [Fact]
    public void The_overlays_show_the_flight_state_and_the_smoothed_frame_time()
    {
        using var game = new GameDriver { FrameSeconds = 0.02f }.Open("ProfilingScene").Step();
        // After this step the smoothed time stands at a tenth of the 20 ms frame: 2.0 ms, and 1000
        // / 2.0 gives 500 fps.
        Assert.StartsWith("2.0 ms (500 fps)\n(0.0, 0.0, ", game.Find<DebugScript>().debugText.Value);

        var overlay = game.SkipFlyIn().Press(Key.Slash).Run(0.5f).Find<KxDebugHud>();
        // The lever is switched off so that it cannot write its own value over the throttle set
        // next.
        game.Find<HUDThrottle>().Enabled = false;
        game.Find<AirplaneController>().throttle = -0.5f;
        game.Step();
        Assert.Equal("INSTRUMENTS \nSpeed: 0Kts\nV. Speed: 0m/s\nThrottle: -50%\nAerobrake: ON\nAltitude: 1", overlay.Instruments);
    }

    [Fact]
    public void The_profiling_switch_stops_the_flight_in_mid_air_and_brings_it_back()
    {
        using var game = new GameDriver().Open("ProfilingScene").SkipFlyIn().Wreck().Revive();
        var aircraft = game.Aircraft;
        // The nodes are looked up while they are shown, and the same references are checked after
        // both clicks.
        SceneObject[] switched =
        [
            .. new[] { "HUD(Clone)", "Sky Dome", DebugScript.CityName, "_model", "Joystick", "AircraftShadow(Clone)" }.Select(game.World.Require),
        ];

        // The height is taken shortly after the switch and must hold for three seconds, which an
        // aircraft still flying would not manage.
        var height = game.Click("SwitchUI").Run(0.1f).Aircraft.Node.Position.Y;
        Assert.Equal(height, game.Run(3).Aircraft.Node.Position.Y, tolerance: 0.01f);
        Assert.DoesNotContain(switched, node => node.Shown);
        Assert.False(aircraft.Enabled || game.Find<KxGameManager>().Enabled || game.Find<KxDebugHud>().Enabled);
        Assert.Null(aircraft.Node.Get<KxAircraftCreator>());
        // An object the scene lacks is named in the log and skipped; the rest is still switched.
        Assert.Contains("DebugScript: there is no 'DownloadsManager(Clone)' to switch", game.LogLines);

        game.Click("SwitchUI").Press(Key.Down, 1).Run(2);
        Assert.All(switched, node => Assert.True(node.IsShown));
        Assert.True(aircraft.Enabled && game.Find<KxGameManager>().Enabled);
        Assert.NotEqual(height, aircraft.Node.Position.Y, tolerance: 1);
        game.Wreck().Revive();
    }

    [Fact]
    public void The_kit_scene_shows_readiness_the_user_and_a_reward_also_after_reloads()
    {
        using var game = new GameDriver().Open(KxToolsTest.SceneName).Run(3);
        var first = game.Find<KxToolsTest>();
        // 150 degrees after three seconds means a turn of 50 degrees a second.
        Assert.Equal(150, first.cube.EulerAngles.Y, tolerance: 0.1f);
        // The rank shown before a score has loaded is the largest int.
        Assert.Equal("Score: Loading... ranked at #2147483647", first.userScoreRank.Value);
        Assert.Equal(Color.Red, first.rewardedButton.Color);

        // The first component is kept through two reloads, so the test can tell whether later
        // events still reach a scene that is gone.
        for (var reload = 0; reload < 2; reload++)
            game.Click("TestReloadScene").RunUntilScene(KxToolsTest.SceneName);
        var test = game.Find<KxToolsTest>();
        game.Click("TestShowInterstitial").Click("TestShowRewarded");
        // The reward arrives only when the advert is closed with Continue, not when it is shown.
        Assert.Equal("", test.rewardText!.Value);
        game.Click("Continue").Click("SignIn").Click("OfferAdverts").Step();
        Assert.Equal(("Completed", "Test Pilot"), (test.rewardText.Value, test.userName.text));
        Assert.Equal(("", ""), (first.rewardText!.Value, first.userName.text));
        Assert.Equal((Color.Green, Color.Green), (test.interstitialButton.Color, test.rewardedButton.Color));

        // The buttons are copied to an array first, since a click may change what the world holds.
        // The reload button is left out because it would replace the scene under the loop.
        foreach (var button in game.World.FindAll<Button>().Where(button => button.Node.Name != "TestReloadScene").ToArray())
            button.Click();
        game.Step();
    }
}
