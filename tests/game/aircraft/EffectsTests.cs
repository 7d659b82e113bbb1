/*
 * Checks what a flight looks and sounds like: engine and cabin sounds, propeller blur, lights and
 * the shadow. Each test brings an aircraft into a state with ProvingGround, lets the game run long
 * enough for fades and blinking to follow, and reads volumes, colours or positions from the
 * components. Most expected values are levels reached after that time, so a shorter run could fail
 * without any fault in the effect.
 */
namespace Ringway.Game.Tests;

public class EffectsTests
{
    /// <summary>
    /// Both engine layers drop to a tenth in the cockpit, 1 to 0.1 and 0.4 to 0.04, and the pitch
    /// falls to 0.8.
    /// </summary>
    [Theory, InlineData(Key.Digit3, 1, 0.4f, 1), InlineData(Key.Digit1, 0.1f, 0.04f, 0.8f)]
    public void Full_power_roars_from_behind_and_is_muffled_in_the_cockpit(Key view, float stage1, float stage2, float pitch)
    {
        using var field = new ProvingGround("boing_777");
        field.Game.Press(view);
        field.Fly(8, () => field.Pilot.SetThrottle(1));

        var engine = field.Game.Find<KxEngine>();
        Assert.Equal(
            [stage1, stage2, 0, pitch],
            [engine.Stage1.Volume, engine.Stage2.Volume, engine.Far.Volume, engine.Stage1.Pitch],
            (a, b) => Math.Abs(a - b) < 0.02f);
    }

    [Fact]
    public void A_propeller_blurs_at_full_power_and_stopped_engines_give_no_thrust()
    {
        using var field = new ProvingGround("cezna_172");
        var propeller = field.Game.Find<HeliceChangeFade>();
        (float, float) Alphas() =>
            (MathF.Round(propeller.renderHelice.Material!.Color.A, 2), MathF.Round(propeller.renderSpin[0].Material!.Color.A, 2));
        Assert.Equal((1, 0), Alphas());
        field.Fly(6, () => field.Pilot.SetThrottle(1));
        Assert.Equal((0.1f, 0.9f), Alphas());

        var knots = field.Pilot.Knots;
        field.Game.Find<KxEnginesManager>().turnEngineOff();
        field.Game.Run(2);
        // The speed may only fall, since any gain would mean thrust from an engine that is off.
        Assert.InRange(field.Pilot.Knots, knots - 5, knots);
    }

    /// <summary>
    /// Each sign is a tenth of a second, lit or dark. The strobe flashes twice with one dark tenth
    /// between and then rests for 1.2 seconds; the transponder flashes once for each such rest.
    /// </summary>
    [Theory, InlineData("LIGHT_BLINK", "^#_#_{12}#_#_{12}"), InlineData("LIGHT_TRANSPONDER", "^#_{12}#_{12}#"), InlineData("LIGHT_GREEN", "^#+$")]
    public void Each_light_flashes_in_its_own_rhythm(string name, string tenthsOfASecond)
    {
        using var field = new ProvingGround("embrar_190");
        var flare = field.Game.World.Find(name)!.GetInChildren<LightBlinking>()!.quadLight.Require<Renderer>();
        // Run is called inside the condition so that the game moves on a tenth of a second before
        // each look at the flare.
        var seen = string.Concat(Enumerable.Range(0, 60).Select(_ => field.Game.Run(0.1f) is not null && flare.Enabled ? '#' : '_'));
        // Three dark tenths tell the long rest from the short gap inside a double flash, so the
        // pattern starts at a first flash. A steady light has no rest: the index is -1 and the
        // text starts at 2, which is still lit throughout.
        var firstPause = seen.IndexOf("___#", StringComparison.Ordinal);
        Assert.Matches(tenthsOfASecond, seen[(firstPause + 3)..]);
    }

    [Fact]
    public void Lights_are_made_with_a_short_flash_that_their_start_makes_a_tenth_of_a_second_long()
    {
        using var game = new GameDriver();
        var lights = game.World.Resources.Load<Template>(ResourcePaths.Aircraft("embrar_190")).Create().GetAllInChildren<LightBlinking>();
        Assert.All(lights, light => Assert.Equal((0.05f, 1.2f), (light.timeOn, light.timeOff)));

        // The first step runs the lights' start, which must overwrite this value with 1.2 as well
        // as lengthen the flash.
        lights[0].timeOff = 3;
        game.Step();
        Assert.All(lights, light => Assert.Equal((0.1f, 1.2f), (light.timeOn, light.timeOff)));
    }

    [Fact]
    public void The_shadow_lies_on_a_roof_close_below_and_at_sea_level_from_high_up()
    {
        using var field = new ProvingGround("cezna_172");
        var shadow = field.Game.Find<ShadowManager>().Node;
        // A box 20 high around the ground's origin has its roof at 10. It is 5000 wide, so the
        // aircraft is still above it after a second.
        field.Ground.AddChild("Hall").Add(new BoxCollider { Size = new(5000, 20, 5000) });
        foreach (var (height, below) in ((float, float)[])[(35, 10), (300, 0)])
        {
            field.Launch(height, 110);
            field.Game.Run(1);
            Assert.Equal(0, Vector3.Distance(new(0, below, 0), shadow.Position), 0.01);
        }
    }

    [Fact]
    public void Passengers_scream_instead_of_talking_when_the_cabin_is_upside_down()
    {
        using var field = new ProvingGround("embrar_190");
        var sounds = field.Game.Press(Key.Digit4).Run(1).Find<KxPlaneSoundControl>();
        Assert.Equal((1, 0), (sounds.Passanger.Volume, sounds.PassangerScreaming!.Volume));

        field.Launch(3000, 250, bank: 180);
        // The voices are given 1.3 seconds to change over before their volumes are read.
        field.Game.Run(1.3f);
        Assert.Equal((0, 1, 0), (sounds.Passanger.Volume, sounds.PassangerScreaming.Volume, sounds.Wind.Volume));
    }

    [Theory, InlineData("cezna_172", 0.25f, 0), InlineData("gullwing_4", 0.5f, 0), InlineData("fighter_15", 0, 1)]
    public void The_wind_is_heard_inside_a_propeller_aircraft_and_outside_a_jet(string airplane, float inside, float outside)
    {
        using var field = new ProvingGround(airplane);
        field.Launch(3000, 150);
        // The wind grows with speed, so its volume is divided by a hundredth of the speed: a
        // volume of 0.2 at a speed of 80 is a share of 0.25.
        float Share(string view) => field.Game.View(view).Run(0.2f).Find<KxPlaneSoundControl>().Wind.Volume / (field.Aircraft.Speed / 100);

        Assert.Equal(inside, Share("Cockpit"), 0.02);
        Assert.Equal(outside, Share("Orbit"), 0.02);
    }

    [Fact]
    public void A_wing_tip_light_throws_a_glow_that_widens_with_height_until_it_is_too_high()
    {
        using var field = new ProvingGround("cezna_172");
        var light = field.Game.World.Find("LIGHT_GREEN")!.GetInChildren<LightBlinking>()!;
        var glow = light.floorLight.Require<Renderer>();

        field.Launch(7, 110);
        field.Game.Run(0.3f);
        Assert.True(glow.Enabled);
        // The glow is as wide as the light is high and lies on the ground at 0, whatever height
        // the launch leaves it at.
        Assert.Equal(light.Node.Position.Y, glow.Node.LocalScale.X, 0.1);
        Assert.Equal(0, glow.Node.Position.Y, 0.1);

        field.Launch(12, 110);
        field.Game.Run(0.3f);
        Assert.False(glow.Enabled);
    }
}
