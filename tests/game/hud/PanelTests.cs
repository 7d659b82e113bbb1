/*
 * Works the HUD's tabbed panels with clicks, drags, holds and keys, and checks both the display
 * and the aircraft part behind it. Most tests open a tab first, since its controls can be found
 * only while the panel is open, and let the game run before reading levers that follow the
 * aircraft. The panels and the aircraft must agree in both directions: a key moves the lever, and
 * the lever moves the part. Tests that need an aircraft in the air start from Seat.Airborne or
 * ProvingGround.
 */
namespace Ringway.Game.Tests;

public class PanelTests
{
    [Fact]
    public void The_open_controls_panel_follows_the_keys_and_sets_flaps_and_spoilers_when_its_levers_move()
    {
        using var game = GameDriver.InFlight("boing_777");
        var (panel, flaps) = (game.OnHud<HUDControl>(), game.Find<FlapManager>());
        game.Click("controls").Run(1).Press(Key.Q).Press(Key.Q).Press(Key.Slash).Run(1);
        // The lever rests in the middle of its detent's share of the travel, hence the extra half:
        // detent 2 of 5 would stand at 2.5 / 5 = 0.5.
        Assert.Equal((2, 2.5f / flaps.flaps.Length), (flaps.controlFlaps.flapToBe, panel.flapSlider.Value));
        // The brake lever runs the other way: 0 is braking and 1 is released.
        Assert.Equal((true, 0), (game.Aircraft.aerobrakeon, panel.breakSlider.Value));

        // The brake lever has two places only, so letting go at 0.6 sends it on to 1.
        game.Drag("FlapLever", 1).Drag("BrakeLever", 0.6f).Run(1);
        Assert.Equal(flaps.flaps.Length - 1, flaps.controlFlaps.flapToBe);
        Assert.Equal((false, 1), (game.Aircraft.aerobrakeon, panel.breakSlider.Value));

        // The gear does not come up here, so the lever has to fall back to 0 instead of staying
        // where it was dragged.
        game.Drag("GearLever", 1).Run(1);
        Assert.Equal((GearManager.GEAR_DOWN, 0), (game.Find<GearManager>().GEAR_STATE, panel.gearSlider.Value));
    }

    [Fact]
    public void The_flap_lever_has_the_last_detent_at_its_top_and_each_detent_beside_its_label()
    {
        using var game = GameDriver.InFlight("boing_777").Click("controls").Run(1);
        var (panel, flaps) = (game.OnHud<HUDControl>(), game.Find<FlapManager>());
        // The drags start from the middle of the lever and go up and down in pixels, which ties
        // the last detent to the top of the screen's direction and not just to a slider value of
        // 1.
        var middle = game.Reach("FlapLever").Point;
        game.Drag(middle, middle + new Vector2(0, 400)).Run(1);
        Assert.Equal(flaps.flaps.Length - 1, flaps.controlFlaps.flapToBe);
        game.Drag(middle, middle - new Vector2(0, 400)).Run(1);
        Assert.Equal(0, flaps.controlFlaps.flapToBe);

        // The key is pressed in the step of the loop, so detent 0 is compared before any press and
        // each later one after a second to settle.
        for (var detent = 0; detent < flaps.flaps.Length; detent++, game.Press(Key.Q).Run(1))
        {
            var label = panel.lblsFlap[detent].Rect;
            var knob = panel.flapSlider.Handle;
            Assert.Equal(label.ToScreen(label.Box.Center).Y, knob.ToScreen(knob.Box.Center).Y, 1f);
        }
    }

    [Fact]
    public void Trim_stays_where_it_is_put_and_the_rudder_centres_even_when_the_panel_closes_on_it()
    {
        using var game = GameDriver.InFlight();
        game.Click("controls").Click("NoseUp").Click("NoseUp").Click("NoseDown").Hold("RudderLeft", 1);
        // The rudder is read straight after the hold and still stands at full left. It needs the
        // following second to come back to the centre.
        Assert.Equal(-1, game.Hub().hudRudderAxisTrim);
        Assert.Equal(0, game.Run(1).Hub().hudRudderAxisTrim);
        // The panel closes right after the hold, so the rudder has to centre without its buttons
        // on screen.
        game.Hold("RudderRight", 1).Click("controls").Run(1);
        // Two presses up and one down leave a single step, which is 0.02.
        Assert.Equal(0.02f, game.Hub().hudElevatorTrim, 0.0001f);
        Assert.Equal(0, game.Hub().hudRudderAxisTrim);
        Assert.Null(game.World.Find("GearLever"));

        game.Click("controls").Drag("TrimLever", -0.25f);
        Assert.Equal(-0.25f, game.Hub().hudElevatorTrim, 0.005f);
    }

    [Fact]
    public void A_gear_lever_held_through_a_touchdown_and_let_go_on_the_ground_follows_the_gear_again()
    {
        using var field = new ProvingGround("boing_777");
        var game = field.Game.Click("controls").Run(1);
        var lever = game.Find<HUDControl>().gearSlider;
        field.Launch(4, 100);

        // The pointer goes down on the lever at 0 and is moved to 1 a step later, so that the
        // press is seen before the drag. It stays down until the wheels touch, and only then is
        // the lever let go.
        game.PointerDown(lever.ScreenPointOf(0)).Step().PointerTo(lever.ScreenPointOf(1)).Step();
        game.RunUntil(() => field.Aircraft.grounded, 5).PointerUp(lever.ScreenPointOf(1)).Run(1);
        // On the ground the gear stays down, so the released lever must return to 0 and not keep
        // the 1 it was held at.
        Assert.Equal((GearManager.GEAR_DOWN, 0), (game.Find<GearManager>().GEAR_STATE, lever.Value));
    }

    [Fact]
    public void The_controls_panel_is_labelled_for_its_aircraft_and_its_lamps_follow_the_gear()
    {
        using var game = Seat.Airborne("bart_g58").Click("controls").Run(3);
        var (panel, detents) = (game.OnHud<HUDControl>(), game.Find<FlapManager>().flaps);
        Assert.Equal("BREAK", panel.breakName.Value);
        // The first label reads 0 and the others give the degrees of their detents. Labels beyond
        // the aircraft's detents must be hidden, or the lists would differ in length.
        Assert.Equal(
            ["0", .. detents.Skip(1).Select(degrees => degrees.ToText())],
            panel.lblsFlap.Where(label => label.Node.Shown).Select(label => label.Value));
        Assert.Equal(6, Lit());

        game.Press(Key.G).RunUntil(() => Lit() == 0 && panel.gearSlider.Value == 1);
        game.Drag("GearLever", 0).RunUntil(() => Lit() == 6);
        Assert.Equal(GearManager.GEAR_DOWN, game.Find<GearManager>().GEAR_STATE);

        // A lamp counts twice, once for its text and once for its arrow, so three lamps fully lit
        // make six.
        int Lit() => panel.gearEffects.SelectMany(lamp => new[] { lamp.texto, lamp.seta }).Count(part => part.Node.Shown);
    }

    [Fact]
    public void The_autopilot_fills_in_only_the_targets_that_are_unset_and_forgets_them_when_switched_off()
    {
        using var game = Seat.Airborne("cezna_172");
        var panel = game.OnHud<HUDAutoPilot>();
        // From zero, the heading wraps to 359 while speed and altitude stop at 000. The held climb
        // button runs down to -3000.
        game.Click("autopilot").Click("Heading/Less").Click("Speed/Less").Click("Altitude/Less").Hold("Climb/Less", 3);
        Assert.Equal(["000", "359", "000", "-3000"], Readings());

        game.Click("AutoPilotSwitch");
        // Speed and altitude were still 0, so they are taken from the aircraft, the altitude in
        // whole hundreds: 1234 gives 1200. The heading of 359 was set and stays, while the climb
        // now reads -1800.
        Assert.Equal([$"{game.Aircraft.IAS / 10 * 10:000}", "359", $"{(int)game.Aircraft.altimeterAltitude / 100 * 100}", "-1800"], Readings());
        Assert.Equal(0.5f, game.Run(0.3f).Find<HUDThrottle>().GetThrottle());

        // Switching off clears all four targets but must leave the throttle where it was.
        game.Click("AutoPilotSwitch").Run(0.3f);
        Assert.Equal(["000", "000", "000", "000"], Readings());
        Assert.Equal(0.5f, game.Hub().throttle);

        string[] Readings() => [panel.IAS.Reading(), panel.heading.Reading(), panel.altitude.Reading(), panel.verticalSpeed.Reading()];
    }

    [Fact]
    public void Targets_that_are_stepped_up_in_flight_reach_the_autopilot()
    {
        using var game = Seat.Airborne("leerjet_45").Click("autopilot").Click("AutoPilotSwitch");
        var panel = game.OnHud<HUDAutoPilot>();
        // The targets are noted after the switch has filled them in, as they are the base for the
        // sums below.
        var (speed, heading, altitude) = (panel.iasValue, panel.headingValue, panel.altitudeValue);
        game.Click("Speed/More").Click("Altitude/More").Hold("Climb/More", 6);
        for (var press = 0; press < 10; press++)
            game.Click("Heading/More");
        // One press adds 10 to the speed or 100 to the altitude, but only 1 to the heading, hence
        // the ten presses. The sum does not wrap, so the flight must start on a heading below 350.
        Assert.Equal(
            [speed + 10, heading + 10, altitude + 100, 3000],
            new[] { panel.IAS, panel.heading, panel.altitude, panel.verticalSpeed }.Select(display => display.n));

        game.Run(90);
        Assert.Equal(heading + 10, game.Aircraft.Node.EulerAngles.Y, 3f);
        Assert.Equal(altitude + 100, game.Aircraft.altimeterAltitude, 15f);
    }

    [Fact]
    public void The_cabin_lights_are_off_by_day_and_stay_as_the_switch_leaves_them()
    {
        using var game = GameDriver.InFlight("boing_777").Click("light");
        var lights = game.Find<KxLightManager>();
        Assert.False(lights.passagenrsLights);
        // Four seconds are longer than the 3.2 in which the lights follow a new hour in the city
        // test, so daylight had time to undo the switch and did not.
        Assert.True(game.Click("CabinLights").Run(4).Find<KxLightManager>().passagenrsLights);

        game.Click("CabinLights").Click("LandingLights");
        Assert.Equal((false, false), (lights.passagenrsLights, lights.landingLights));
    }

    [Fact]
    public void The_cabin_lights_switch_lights_the_yokes_and_levers_with_the_panels_round_them()
    {
        using var game = GameDriver.InFlight("boing_777").View("Cockpit").Click("light").Run(2);
        // Hidden parts are included, so the check does not depend on what the view shows at the
        // moment.
        var cockpit = game.Find<KxLightManager>().cabine!.GetAllInChildren<MeshRenderer>(includeHidden: true)
            .Where(renderer => renderer.Material?.Shader == "Cockpit").ToList();
        // A material without the value counts as dark, so it fails the lit check instead of being
        // passed over.
        float[] Lit() => [.. cockpit.Select(renderer => renderer.Material!.TryGet("_Lights", out float lit) ? lit : 0)];
        // Assert.All passes on an empty list. Finding the throttle lever first makes sure that the
        // checks below have parts to look at.
        Assert.Contains(cockpit, renderer => renderer.Node.Name == BuilderVARIABLES.LEVER_THROTTLE);

        game.Click("CabinLights").Run(2);
        Assert.All(Lit(), lit => Assert.Equal(1, lit));
        game.Click("CabinLights").Run(2);
        Assert.All(Lit(), lit => Assert.Equal(0, lit));
    }

    /// <summary>
    /// The names are parts of lamp names, parted by a bar, and a lamp belongs to the switch if it
    /// contains one of them.
    /// </summary>
    [Theory]
    [InlineData("NavLights", "LIGHT_RED|LIGHT_GREEN")]
    [InlineData("LandingLights", "LIGHT_FAROL|LIGHT_WHITE")]
    [InlineData("Strobes", "LIGHT_BLINK")]
    [InlineData("Beacon", "LIGHT_TRANSPONDER")]
    public void Each_light_switch_works_its_own_lamps_and_no_others(string control, string names)
    {
        using var game = GameDriver.InFlight("boing_777");
        // The lamps are gathered before the click, because the search leaves out hidden nodes
        // unless asked for them.
        var lamps = game.Aircraft.Node.GetAllInChildren<LightBlinking>().Select(lamp => lamp.Node).ToArray();
        game.Click("light").Click(control);
        // Without this, a switch that hides nothing would pass on an aircraft with no matching
        // lamp.
        Assert.Contains(lamps, lamp => !lamp.Shown);
        Assert.All(lamps, lamp => Assert.Equal(names.Split('|').Any(lamp.Name.Contains), !lamp.Shown));
        game.Click(control);
        Assert.All(lamps, lamp => Assert.True(lamp.Shown));
    }

    [Theory]
    [InlineData("light", "SeatBelts")]
    [InlineData("comms", "SeatBeltCall")]
    public void The_seat_belt_controls_chime(string tab, string control)
    {
        using var game = GameDriver.InFlight("boing_777");
        var chime = game.Find<KxPlaneSoundControl>().SeatBelt;
        // The chime may already be sounding, so it has to fall silent before the click can be
        // shown to start it.
        game.Click(tab).RunUntil(() => !chime.IsPlaying).Click(control);
        Assert.True(chime.IsPlaying);
    }

    [Fact]
    public void A_feature_button_waits_while_its_part_moves()
    {
        using var game = GameDriver.InFlight("gullwing_4");
        // The button is kept from before the click, so the same one can be watched while it is
        // locked and until it is free again.
        var (wings, button) = (game.Find<KxExtra>(), game.Reach("Feature1").Target);
        game.Click("Feature1");
        Assert.Equal((true, false), (wings.isLocked, button.Interactable));
        game.RunUntil(() => button.Interactable);
        Assert.Equal(KxExtra.EXTRA_UP, wings.EXTRA_STATE);
        Assert.Null(game.World.Find("Feature2"));
    }

    [Theory]
    [InlineData("boing_777", true)]
    [InlineData("fighter_15", false)]
    public void Only_airliners_frame_the_wing_view_with_a_window(string airplane, bool framed)
    {
        using var game = GameDriver.InFlight(airplane);
        // The key is worked out from the view's place in the camera order: the fourth view, index
        // 3, has the key Digit4.
        game.Press(Key.Digit1 + Array.FindIndex(game.Find<CameraManager>().order, view => view.Get<CameraWing>() is not null));
        Assert.Equal(framed, game.World.Find("WindowLeft") is not null);
        Assert.Null(game.Press(Key.Digit3).World.Find("WindowLeft"));
    }

    [Fact]
    public void After_a_city_change_the_cabin_lights_and_both_maps_follow_the_new_sky_and_ground()
    {
        using var game = new GameDriver().StartFlight("cezna_172", "KJFK 4L", "KSFO 28R").SkipFlyIn();
        // The map is zoomed before the change, so the check at the end also covers a map that is
        // no longer at its first scale.
        game.Press(Key.Escape).Click("ZoomIn").Press(Key.Escape).ChangeCity();
        // The panel is looked up after the change, so it is the one that belongs to the new city's
        // HUD.
        var lights = game.OnHud<HUDLights>();
        Assert.False(lights.togglePassanger.IsOn);
        game.Find<Sky>().Hour = 23;
        // The lights follow the hour with a delay, so reading them at once would still find them
        // off.
        game.Run(3.2f);
        Assert.True(lights.togglePassanger.IsOn && lights.stateLights[HUDLights.LIGHT_PASSANGER]);

        game.Press(Key.Escape);
        var map = game.World.Resources.Load<Texture>(ResourcePaths.Minimap("sanfrancisco"));
        // Both maps must hold the very texture of the new city, so a picture left over from the
        // old one fails here before the markers are compared.
        Assert.All(KxGameManager.hud!.GetAllInChildren<RawImage>(), picture => Assert.Same(map, picture.Texture));
        MapTests.AssertMapsPointAtTheFinish(game);
    }
}
