/*
 * Lays the HUD out on several screen shapes and checks that its words are large enough and its
 * controls can be hit. The main test opens the tabs in turn, passes the whole HUD to AssertUsable,
 * then does the same for the pause panel. Texts are judged by their size after fitting, controls
 * by asking the UI what lies under points on them.
 */
namespace Ringway.Game.Tests;

public class HudLayoutTests
{
    const float SmallestLegibleUnits = 26;

    [Theory]
    [InlineData(1280, 720, "boing_777", Platform.Desktop)]
    [InlineData(1024, 768, "gullwing_4", Platform.Desktop)]
    [InlineData(2560, 1080, "arbus_380", Platform.Android)]
    public void Every_control_can_be_reached_every_word_read_and_the_middle_stays_clear(int width, int height, string airplane, Platform platform)
    {
        using var game = new GameDriver(platform);
        (game.World.Device.ScreenWidth, game.World.Device.ScreenHeight) = (width, height);
        game.World.Settings.SetInt("Control", 1);
        game.StartFlight(airplane).SkipFlyIn().Run(3).Click("comms").Click("AtcSwitch").Reach("RadioAnswer");

        // Choosing another tab replaces the open panel, so there is one at a time. The comms tab
        // must stay last, because the click after the loop closes the panel by pressing the same
        // tab again.
        foreach (var tab in (string[])["controls", "camera", "autopilot", "engine", "light", "comms"])
        {
            game.Click(tab).Run(1);
            Assert.Single(game.World.FindAll<HUDPainel>());
            Assert.DoesNotContain(game.World.FindAll<PainelCockpit>(), gauge => !gauge.isOnCockpit);
            AssertUsable(game, KxGameManager.hud!);
            // Hitting the background in the middle of the screen proves that no panel or gauge
            // takes the pointer there.
            Assert.Equal("Background", game.World.Ui.TargetAt(new(width / 2f, height / 2f))?.Node.Name);
        }
        Assert.Empty(game.Click("comms").Run(1).World.FindAll<HUDPainel>());
        Assert.Contains(game.World.FindAll<PainelCockpit>(), gauge => !gauge.isOnCockpit);
        AssertUsable(game, game.Click("PauseButton").Find<PauseScript>().Node);
    }

    [Fact]
    public void The_gauge_strip_leaves_the_screen_in_the_cockpit_and_returns_outside()
    {
        using var game = GameDriver.InFlight().Run(6);
        var gauge = game.Find<HUDInstrumentsAirplane>().instrument1!;
        // Screen heights count up from the bottom, so a top edge below 0 puts the whole gauge out
        // of sight.
        Assert.True(TopAfter(Key.Digit1) < 0);
        Assert.True(TopAfter(Key.Digit3) > 100);

        float TopAfter(Key key)
        {
            game.Press(key).Run(1);
            return gauge.ToScreen(gauge.Box.At(Anchor.Top)).Y;
        }
    }

    static void AssertUsable(GameDriver game, SceneObject part)
    {
        var screen = new Rect(0, 0, game.World.Device.ScreenWidth, game.World.Device.ScreenHeight);
        Assert.All(
            part.GetAllInChildren<Text>(),
            text => Assert.True(text.FittedSize >= SmallestLegibleUnits, $"'{text.Value}' shrank to {text.FittedSize}"));
        foreach (var control in part.GetAllInChildren<Widget>().Where(control => control.Enabled))
        {
            // The points lie 5 % in from the corners, at 10 and 190 on a control 200 wide. A
            // neighbour that overlaps a corner further than that takes the hit and fails the test.
            foreach (var share in (Vector2[])[new(0.05f, 0.05f), new(0.95f, 0.05f), new(0.05f, 0.95f), new(0.95f, 0.95f)])
            {
                var point = control.Rect.ToScreen(control.Rect.Box.At(share));
                Assert.True(screen.Contains(point) && game.World.Ui.TargetAt(point) == control, $"'{control.Node.Path}' is covered or cut off");
            }
        }
    }
}
