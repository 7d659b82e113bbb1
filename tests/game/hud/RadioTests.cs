/*
 * Plays the radio panel as a pilot would, by clicks, and checks the wording, order and timing of
 * what is said. The spoken exchanges go through Seat.AnswerRadio, which waits for the answer
 * button, reads the panel's texts, presses the button and runs on for 1.5 seconds. Each call
 * therefore uses up one exchange, and the calls must stand in the order of the conversation. The
 * last two tests work on the radio and the chatter source directly, by state and by clock.
 */
namespace Ringway.Game.Tests;

public class RadioTests
{
    [Fact]
    public void The_clearance_is_asked_for_and_given_once()
    {
        using var game = new GameDriver().StartFlight("cezna_172", "KJFK 4L", "KEWR 11").SkipFlyIn();
        var callSign = game.Find<AircraftInfo>().aircraftName;
        game.Click("comms").Click("AtcSwitch");
        Assert.Equal($"Ask for take off clearance | {callSign} ready to takeoff", game.AnswerRadio());
        Assert.Equal(
            $"{callSign} cleared to takeoff runway 4L climb and maintain desired altitude. | Acknowledge last transmission",
            game.AnswerRadio());
        // Two clicks bring the switch back to where it was. If that could earn a second clearance,
        // the answer button would return and Reach would not time out.
        game.Click("AtcSwitch").Click("AtcSwitch");
        Assert.Throws<TimeoutException>(() => game.Reach("RadioAnswer"));
    }

    [Fact]
    public void The_course_comes_on_request_and_the_landing_clearance_wins_over_it_near_the_runway()
    {
        using var game = Seat.Airborne("cezna_172").Click("comms").Click("AskCourse").Click("AtcSwitch");
        game.Reach("RadioAnswer");
        // The ring's position is taken within the terrain, which moves during flight, so the
        // terrain's own position is added.
        var goal = game.Find<WaypointsGenerator>().ringsPositions[^1].position + game.Find<TerrainScript>().Node.Position;
        var heading = float.Parse(System.Text.RegularExpressions.Regex.Match(game.AnswerRadio(), @"heading (\d+)").Groups[1].Value);
        // With X passed first, the angle runs from +Z towards +X: a goal with equal X and Z lies
        // at 45 degrees.
        Assert.InRange(Angles.Signed(heading - MathF.Atan2(goal.X, goal.Z) * Maths.DegreesPerRadian), -2, 2);

        // The distance is judged from where the destination lay at the last exchange.
        game.Click("autopilot").Click("AutoPilotSwitch").Run(20).Click("comms").Click("AtcSwitch").Click("AtcSwitch").AnswerRadio();
        game.Click("AtcSwitch").Click("AtcSwitch");
        Assert.Contains("cleared to land at runway | New York tower", game.AnswerRadio());
    }

    [Theory]
    [InlineData(false, HUDATC.ATC_DIALOG_MISSION_COMPLETED)]
    [InlineData(true, HUDATC.ATC_DIALOG_5)]
    public void The_congratulations_leave_by_themselves_and_the_tower_follows_only_with_the_radio_on(bool radioOn, int last)
    {
        using var game = GameDriver.InFlight();
        var radio = game.Find<HUDATC>();
        radio.atcOn = radioOn;
        radio.setDialogMissionComplete(1000, "Congratulations!", "Mission completed");
        game.Reach("RadioAnswer");
        game.Run(13);
        Assert.Equal((last, radioOn), (radio.ATC_DIALOG, radio.atcButton[0].AnchoredPosition.X == 0));
    }

    [Fact]
    public void Chatter_starts_after_two_seconds_and_comes_again_every_twenty_to_thirty()
    {
        using var game = new GameDriver();
        var source = game.World.Resources.Load<Template>(ResourcePaths.CommonItems + "ATCFakeAudios").Create().Require<SoundSource>();
        Assert.InRange(NextClip(), 2, 2.1);
        for (var clip = 0; clip < 5; clip++)
            Assert.InRange(NextClip(), 20, 30.1);

        double NextClip()
        {
            var since = game.World.Time.Now;
            // Clearing the clip lets the next assignment be noticed even if the same clip is
            // picked twice. The limit of 40 seconds leaves room beyond the longest expected wait.
            source.Clip = null;
            return game.RunUntil(() => source.Clip is not null, 40).World.Time.Now - since;
        }
    }
}
