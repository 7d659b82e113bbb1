/*
 * Exercises the throttle lever and what depends on it: reverse thrust, the beginner's hints, and
 * the fuel that feeds the engines. The lever and the fuel controls are worked by pointer, while
 * flight counts and some tank levels are written straight into settings or the HUDEngine panel.
 * Results are read back from the hub, the panel and the scene. Fuel amounts follow from how long a
 * button is held, so those steps build on one another.
 */
namespace Ringway.Game.Tests;

public class ThrottleTests
{
    [Theory]
    [InlineData("cezna_172", 0)]
    [InlineData("boing_777", -0.2f)]
    public void Only_jets_have_reverse_and_the_lever_springs_back_from_it(string airplane, float lowest)
    {
        using var game = GameDriver.InFlight(airplane);
        var lever = game.Find<HUDThrottle>().slider;
        // Both airplanes get the same pull to -1; the propeller plane must stop at 0 and the jet
        // at -0.2.
        game.PointerDown(lever.ScreenPointOf(0)).PointerTo(lever.ScreenPointOf(-1)).Run(0.3f);
        Assert.Equal((lowest, lowest < 0), (game.Hub().throttle, game.Find<ReverseManager>().reverseStatus));
        game.PointerUp(default).Run(0.3f);
        Assert.Equal((0, false), (game.Hub().throttle, game.Find<ReverseManager>().reverseStatus));
    }

    [Theory]
    [InlineData(4, 0, true, true)]
    [InlineData(4, 1, true, false)]
    [InlineData(5, 0, false, false)]
    public void The_first_five_flights_hint_at_the_lever_and_then_at_steering(int flown, int control, bool leverHint, bool steeringHint)
    {
        using var game = new GameDriver();
        // The settings are written before the flight starts, because the hints depend on them.
        game.World.Settings.SetInt("Tutorial", flown);
        game.World.Settings.SetInt("Control", control);
        game.StartFlight().SkipFlyIn();
        // The count rises from 4 to 5 and then stays there, which is why the row that begins at 5
        // sees no hint.
        Assert.Equal((leverHint, 5), (game.World.Find("GhostLever(Clone)") is not null, game.World.Settings.GetInt("Tutorial")));

        game.Drag("ThrottleLever", 0.3f).Run(3);
        Assert.Null(game.World.Find("GhostLever(Clone)"));
        Assert.Equal(steeringHint, game.World.Find("SteeringHint") is not null);
        Assert.Null(game.Press(Key.Left, 2.3f).World.Find("SteeringHint"));
    }

    [Fact]
    public void Fuel_is_dumped_and_moved_by_the_selector_and_empty_tanks_stop_the_engines()
    {
        using var game = GameDriver.InFlight("boing_777");
        var panel = game.OnHud<HUDEngine>();
        // Ten seconds take 30 from the left tank, a rate of 3 a second.
        game.Click("engine").Click("TankLeft").Hold("Dump", 10);
        Assert.Equal((70, 100), Tanks());
        // The chosen left tank receives: 2 seconds at 3 make 70 + 6 and 100 - 6.
        game.Hold("Transfer", 2);
        Assert.Equal((76, 94), Tanks());
        // After two clicks on the right tank the flow turns round, and one second moves 3 back.
        game.Click("TankRight").Click("TankRight").Hold("Transfer", 1);
        Assert.Equal((73, 97), Tanks());
        // Levelling 73 and 97 takes 12 units, or 4 seconds. The other 2 seconds must change
        // nothing, where an unlimited flow would end at 91 and 79.
        game.Click("TankLeft").Hold("Transfer", 6);
        Assert.Equal((85, 85), Tanks());

        // At 3 a second, 85 units last 28.3 seconds, so 29 is just enough to empty both tanks.
        game.Hold("Dump", 29).Drag("ThrottleLever", 1).Run(0.3f);
        Assert.Equal(0, game.Hub().throttle);
        Assert.All(panel.turbines!, turbine => Assert.False(turbine.on));

        game.Click("Engine1/Starter").Run(3).Hold("Engine1/Start", 1.5f).Run(2);
        Assert.Equal(0, game.Hub().throttle);

        (int, int) Tanks() => ((int)MathF.Round(panel.qtdeLeft), (int)MathF.Round(panel.qtdeRight));
    }

    [Theory]
    [InlineData(100, 100, 99.5f, 99.5f)]
    [InlineData(0, 50, 0, 49)]
    [InlineData(50, 0, 49, 0)]
    public void Full_throttle_burns_both_tanks_alike_or_twice_as_much_from_the_last_one(float left, float right, float leftAfter, float rightAfter)
    {
        using var game = Seat.Airborne("cezna_172");
        var panel = game.OnHud<HUDEngine>();
        (panel.qtdeLeft, panel.qtdeRight) = (left, right);
        // The total burnt in 15 seconds is 1 in every row: half from each tank, or all of it from
        // the only one with fuel.
        game.Run(15);
        Assert.Equal(0, Vector2.Distance(new(leftAfter, rightAfter), new(panel.qtdeLeft, panel.qtdeRight)), 0.001f);
        // The sign shows the heavier side: 0 and 49 give -0.098, 49 and 0 give 0.098.
        Assert.Equal((leftAfter - rightAfter) / 500, game.Hub().hudFuelBalance, 0.0001f);
    }
}
