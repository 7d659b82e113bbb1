/*
 * Checks that the controls modelled in the cockpit move with the flight's real inputs. Each test
 * switches to the cockpit view, notes a rest position or a lever's travel, works the keys or the
 * on-screen throttle, and measures the part again after a short run. Positions are taken in the
 * aircraft's own space, so its flight through the world does not count as movement of the control.
 */
namespace Ringway.Game.Tests;

public class CockpitControlTests
{
    [Theory]
    [InlineData("cezna_172")]
    [InlineData("boing_777")]
    [InlineData("arbus_380")]
    public void The_yoke_or_stick_comes_back_and_goes_right_with_the_pilots_hand(string airplane)
    {
        using var game = GameDriver.InFlight(airplane).View("Cockpit").Run(0.2f);
        var grip = game.Find<JoystickCockpit>().joystickTurn;
        // Follows a point 0.15 along the grip's own axis, since a grip that tilts about its base
        // hardly moves at the base itself.
        Vector3 Top() => game.Aircraft.Node.ToLocalPoint(grip.ToWorldPoint(Vector3.UnitZ * 0.15f));
        var rest = Top();

        game.Feed.Press(Key.Down);
        game.Feed.Press(Key.Right);
        game.Run(1);

        Assert.InRange(Top().X - rest.X, 0.03f, 0.15f);
        // The operands are swapped because pulling back lowers Z, which makes the expected travel
        // positive.
        Assert.InRange(rest.Z - Top().Z, 0.03f, 0.2f);
    }

    [Fact]
    public void The_levers_follow_throttle_flaps_gear_and_speed_brake()
    {
        using var game = GameDriver.InFlight("boing_777").Wreck().Revive().View("Cockpit");
        // Expresses a lever's tilt as a share of its own maximum, so 1 means full travel whatever
        // the angle.
        float Swing<T>() where T : LeverCockpit => Angles.Signed(game.Find<T>().Node.LocalEulerAngles.X) / game.Find<T>().maxLever;
        game.Press(Key.Q).Press(Key.G).Press(Key.Slash).Run(1.1f);

        Assert.Equal(1, Swing<LEVERThrottle>(), tolerance: 0.01);
        // One press moves one step out of the number of detents less one: with four detents that
        // is a third of the travel.
        Assert.Equal(1f / (game.Find<FlapManager>().flaps.Length - 1), Swing<LEVERFlap>(), tolerance: 0.01);
        Assert.Equal(1, Swing<LEVERGear>(), tolerance: 0.01);
        Assert.Equal(0.5, Swing<LEVERSpeedBreak>(), tolerance: 0.11);
    }

    [Theory, InlineData(1), InlineData(0)]
    public void Without_a_second_flap_detent_the_flap_lever_and_the_flap_marker_stay_at_rest(int detents)
    {
        using var game = GameDriver.InFlight("boing_777").View("Cockpit").Run(0.5f);
        var (lever, marker) = (game.Find<LEVERFlap>().Node, game.Find<BOEINGEngine>().flap.Node);
        var rest = (lever.LocalEulerAngles.X, marker.LocalPosition.Y);

        // A lever position found by dividing by the number of detents less one would divide by 0
        // for one detent and by -1 for none; both parts must keep their rest position instead.
        game.Find<FlapManager>().flaps = new float[detents];
        game.Run(1);
        Assert.Equal(rest, (lever.LocalEulerAngles.X, marker.LocalPosition.Y));
    }

    [Fact]
    public void A_light_aircrafts_throttle_slides_forward_by_its_whole_travel()
    {
        using var game = GameDriver.InFlight().View("Cockpit").Run(0.2f);
        var lever = game.Find<LEVERThrottle>();
        float Ahead() => game.Aircraft.Node.ToLocalPoint(lever.Node.Position).Z;
        var idle = Ahead();

        game.Drag("ThrottleLever", 1).Run(0.3f);

        // This lever slides instead of tilting, so its maxLever is a distance and is compared with
        // the change in Z.
        Assert.InRange((Ahead() - idle) / lever.maxLever, 0.9f, 1.01f);
    }
}
