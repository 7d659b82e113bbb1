/*
 * Compares what the instruments display with the values held by the flight model, both on the
 * strip at the bottom of the screen and in the cockpit. Some tests bring the aircraft into a
 * climbing turn and freeze it, so that every gauge can catch up with one unchanging state. Others
 * set the values by hand or follow the engine figures through a spool-up. A wreck followed by a
 * revive is the usual way to reach flight at full power. AssertTurned and AssertHorizon hold the
 * angle comparisons that the dial and screen tests share.
 */
namespace Ringway.Game.Tests;

public class GaugeTests
{
    [Theory]
    [InlineData("cezna_172", "CSA_SPEED CSA_ALTIMETER CSA_INC")]
    [InlineData("gullwing_4", "CSA_SPEED CSA_ALTIMETER CSA_INC")]
    [InlineData("leerjet_45", "LEARJET_ALT_SPEED LEARJET_GPS_ENGINE BOEING_COMPASS")]
    [InlineData("boing_777", "BOEING_ALT_SPEED BOEING_COMPASS BOEING_ENGINE")]
    public void The_strip_rises_to_the_bottom_edge_with_the_gauges_that_suit_the_aircraft(string airplane, string gauges)
    {
        using var game = GameDriver.InFlight(airplane).Run(2);
        var strip = game.Find<HUDInstrumentsAirplane>();
        UiRect[] shown = [strip.instrument0!, strip.instrument1!, strip.instrument2!];

        // Instances carry a "(Clone)" suffix, which is removed to compare the plain names from
        // left to right.
        Assert.Equal(gauges, string.Join(' ', shown.Select(gauge => gauge.Node.Name.Replace("(Clone)", ""))));
        Assert.Equal(game.World.Device.ScreenWidth / 2f, shown[1].ToScreen(default).X, tolerance: 1);
        Assert.All(shown, gauge => Assert.InRange(gauge.ToScreen(default).Y, 0, 12));
    }

    [Fact]
    public void The_dials_show_what_the_flight_model_publishes()
    {
        using var game = InClimbingTurn("cezna_172");
        var (plane, attitude) = (game.Aircraft, game.Aircraft.Node.EulerAngles);

        // A needle turns by a fixed number of degrees per unit, with negative angles for rising
        // values: an IAS of 100 gives -125.
        AssertTurned(game.Find<CSASpeed>().imgNeedle, -1.25f * plane.IAS);
        AssertTurned(game.Find<CSAVertical>().imgNeedle, 90 - 4 * plane.VerticalSpeed);
        // At 3.6 degrees per unit this needle makes a full turn every 100, and the next one, at a
        // tenth of the rate, every 1000.
        AssertTurned(game.Find<CSAAltimeter>().imgNeedleUnit, -3.6f * plane.altimeterAltitude);
        AssertTurned(game.Find<CSAAltimeter>().imgNeedleHundreds, -0.36f * plane.altimeterAltitude);
        AssertTurned(game.Find<CSACompass>().compass, attitude.Y);
        // The roll needle stops at 35 degrees, so a steeper bank in the turn must not carry it
        // further.
        AssertTurned(game.Find<CSARoll>().needle, Math.Max(Angles.Signed(attitude.Z), -35));
        Assert.True(game.Find<CSARoll>().ball.Node.LocalPosition.X > 5);
        var drum = game.Find<CSACompassMini>().compass0;
        // The drum is a strip whose width stands for 360 degrees: a heading of 90 shifts it left
        // by a quarter of its width.
        Assert.Equal(attitude.Y, -drum.Node.LocalPosition.X / drum.Width * 360, tolerance: 0.5);
        AssertHorizon(game.Find<CSAInclinometer>().imageBackground, attitude);
    }

    [Theory]
    [InlineData("boing_777")]
    [InlineData("leerjet_45")]
    public void The_screens_show_what_the_flight_model_publishes_on_the_strip_and_in_the_cockpit(string airplane)
    {
        using var game = InClimbingTurn(airplane);
        var (plane, attitude) = (game.Aircraft, game.Aircraft.Node.EulerAngles);

        Assert.Equal(3, game.World.FindAll<TapeGauge>().Count());
        foreach (var display in game.World.FindAll<TapeGauge>())
        {
            Assert.Equal((plane.IAS.ToText(), ((int)plane.altimeterAltitude).ToText()), (display.speed.Value, display.altimeter.Value));
            Assert.Equal(-2 * plane.IAS, display.speedRect.Node.LocalPosition.Y);
            AssertTurned(display.compass, attitude.Y);
            AssertHorizon(display.imageInclinometer, attitude);
        }
        Assert.All(game.World.FindAll<BOEINGCompass>(), display => Assert.Equal(((int)attitude.Y).ToText(), display.direction.Value));
    }

    /// <summary>
    /// A speed label stands at twice its distance from the current speed, so at 137 the label 100
    /// is at 2 * (100 - 137) = -74. Altitude uses 0.2: at 450 the label 400 is at -10. Speeds below
    /// zero keep their place but stay blank, while negative altitudes are shown. The altitude -50
    /// counts from 0 and not from -200, so its lowest label, two steps down, is -400.
    /// </summary>
    [Theory]
    [InlineData(137, 450, "80@-114 100@-74 120@-34 140@6", "0@-90 200@-50 400@-10 600@30")]
    [InlineData(10, -50, " @-100  @-60 0@-20 20@20", "-400@-70 -200@-30 0@10 200@50")]
    public void Tape_labels_stand_at_their_values(int knots, float metres, string speeds, string altitudes)
    {
        using var game = GameDriver.InFlight("boing_777");
        // With the flight model switched off, the values written below stay as they are until the
        // display has read them.
        game.Aircraft.Enabled = false;
        game.Aircraft.IAS = knots;
        game.Aircraft.altimeterAltitude = metres;
        var display = game.Run(0.3f).Find<TapeGauge>();
        static string Read(Text[] labels) => string.Join(' ', labels.Take(4).Select(label => $"{label.Value}@{label.Node.LocalPosition.Y:0}"));

        Assert.Equal((speeds, altitudes), (Read(display.labelSpeed), Read(display.labelAltitude)));
    }

    [Fact]
    public void The_engine_display_spools_up_warns_of_full_power_and_follows_gear_and_flaps()
    {
        using var game = GameDriver.InFlight("boing_777");
        var display = game.Find<BOEINGEngine>();
        Assert.Equal(("DOWN", "0"), (display.gearStatus.Value, display.flapNumber.Value));

        // Reviving brings full power, and N1 has to climb to 110 by itself; the further seven
        // seconds let the display settle before the other figures are read.
        game.Wreck().Revive().RunUntil(() => display.labelN1[0].Value == "110").Run(7);
        Assert.Equal(("1.03", "420"), (display.labelEPG[0].Value, display.labelEGT[0].Value));
        Assert.Equal((Color.Red, Color.White, Color.White), (display.imageN1.Color, display.imageEGT.Color, display.imageEPR.Color));

        // Waiting for WAIT before UP proves that the display passes through the intermediate state
        // and does not jump.
        game.Press(Key.G).RunUntil(() => display.gearStatus.Value == "WAIT").RunUntil(() => display.gearStatus.Value == "UP");
        game.Press(Key.Q).Run(1);
        Assert.Equal(((int)game.Find<FlapManager>().flaps[1]).ToText(), display.flapNumber.Value);
    }

    [Fact]
    public void The_business_jets_engine_display_follows_the_throttle_and_never_falls_below_idle_again()
    {
        using var game = GameDriver.InFlight("leerjet_45").Wreck().Revive();
        // Searched below the strip, so that the display tested is the one on the HUD and not one
        // in the cockpit.
        var display = game.Find<HUDInstrumentsAirplane>().Node.GetInChildren<LEARJETEngine>()!;
        (string Epr, string N1, string Egt) Figures() => (display.labelEPG.Value, display.labelN1.Value, display.labelEGT.Value);
        game.Run(11);
        Assert.Equal(("1.03", "110", "420"), Figures());
        Assert.Equal(game.Aircraft.Node.EulerAngles.Y, float.Parse(display.compassLabel.Value), 1.5f);

        game.Drag("ThrottleLever", 0.25f).Run(0.3f);
        // The throttle needle turns a full circle for the whole lever, so a quarter of the
        // throttle gives 90 degrees.
        Assert.All(display.trottle, needle => Assert.Equal(90, needle.Node.LocalEulerAngles.Z, 2f));
        Assert.All(display.pressionEPR, needle => Assert.InRange(needle.Node.LocalEulerAngles.Z, 330, 359));

        game.Drag("ThrottleLever", 0).Run(11);
        // With the throttle closed the figures stop at an idle floor, a tenth of 110 and 40
        // percent of 420, and not at zero.
        Assert.Equal(("11", "168"), (Figures().N1, Figures().Egt));
    }

    /// <summary>The business jet's display cuts its fan speed and temperature to whole figures; the airliner's shows them as they are.</summary>
    [Theory, InlineData("boing_777", false), InlineData("leerjet_45", true)]
    public void Every_engine_figure_read_during_a_spool_up_is_that_of_a_whole_hundredth_of_power(string airplane, bool whole)
    {
        using var game = GameDriver.InFlight(airplane).Wreck().Revive();
        var display = game.Find<HUDInstrumentsAirplane>().Node.GetInChildren<EngineGauge>()!;
        string Figure(int full, int step) => whole ? (full * step / 100).ToText() : (full * step / 100.0).ToText();
        // Lists every triple the display may show, one per hundredth of power. Step 50 gives 103 *
        // 50 / 100 = 51 in whole numbers, shown as 0.51, with 55 and 210 beside it. Keeping the
        // three together also catches a display that mixes figures from different steps.
        var steps = Enumerable.Range(0, 101).Select(step => ((103 * step / 100 / 100.0).ToText(), Figure(110, step), Figure(420, step))).ToHashSet();

        var seen = new HashSet<(string, string, string)>();
        // Records the texts after each step of the game. A display of another type would add a
        // triple of nulls, which is not among the allowed ones and fails the subset check.
        game.Stepped += () => seen.Add(display switch
        {
            BOEINGEngine airliner => (airliner.labelEPG[0].Value, airliner.labelN1[0].Value, airliner.labelEGT[0].Value),
            LEARJETEngine jet => (jet.labelEPG.Value, jet.labelN1.Value, jet.labelEGT.Value),
            _ => default,
        });
        game.Run(11);
        Assert.Contains(("1.03", "110", "420"), seen);
        // More than 40 different triples show that a gradual spool-up was seen, and not just its
        // two ends.
        Assert.True(seen.Count > 40);
        // The allowed superset comes first, and the triples seen must lie within it.
        Assert.Subset(steps, seen);
    }

    [Fact]
    public void The_radio_shows_its_two_faces_in_turn()
    {
        using var game = GameDriver.InFlight().View("Cockpit").Step(2);
        var radio = game.Find<BOEINGRadio>();
        // Waiting for one face and then for the other works whichever of them is showing at the
        // start.
        game.RunUntil(() => !radio.img0.Node.Shown && radio.img1.Node.Shown, limitSeconds: 2);
        game.RunUntil(() => radio.img0.Node.Shown && !radio.img1.Node.Shown, limitSeconds: 2);
    }

    [Fact]
    public void At_the_lowest_qualities_no_gauge_moves()
    {
        using var game = new GameDriver(quality: 1).StartFlight().SkipFlyIn().Wreck().Revive();
        // At this speed a live needle would stand at -50 degrees or beyond, so the zero below
        // really means that the gauge is not updated.
        Assert.True(game.Aircraft.IAS > 40);
        AssertTurned(game.Find<CSASpeed>().imgNeedle, 0);
    }

    /// <summary>Seen from the cockpit, and then held still so that every gauge has caught up.</summary>
    static GameDriver InClimbingTurn(string airplane)
    {
        var game = GameDriver.InFlight(airplane).Wreck().Revive().View("Cockpit").Press(Key.Right, 1).Press(Key.Down, 1);
        // Both are needed to hold the attitude: the flight model must stop steering and the body
        // must stop answering to physics.
        game.Aircraft.Enabled = false;
        game.Aircraft.Node.Require<RigidBody>().IsKinematic = true;
        // Makes sure the turn took place, as a bank to the right of 5 to 90 degrees; in level
        // flight many gauge checks would compare zero with zero.
        Assert.InRange(game.Aircraft.Node.EulerAngles.Z, 270, 355);
        return game.Run(0.5f);
    }

    /// <summary>
    /// The difference is brought into a signed range first, so 359.95 and -0.05 count as the same
    /// angle and needles may turn through several circles.
    /// </summary>
    static void AssertTurned(UiRect part, float degrees) => Assert.Equal(0, Angles.Signed(part.Node.LocalEulerAngles.Z - degrees), tolerance: 0.1);

    static void AssertHorizon(UiRect horizon, Vector3 attitude)
    {
        AssertTurned(horizon, -attitude.Z);
        // The picture's width stands for 360 degrees, so a pitch of 10 moves the horizon by a
        // thirty-sixth of the width.
        Assert.Equal(Angles.Signed(attitude.X), horizon.Node.LocalPosition.Y / horizon.Width * 360, tolerance: 0.1);
    }
}
