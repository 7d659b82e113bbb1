/*
 * Feeds raw key and touch events to the input and checks what game code sees of them after stepped
 * frames. Events wait in the feed until a step takes them up, so several can arrive before one
 * frame.
 */
namespace Ringway.Engine.Tests;

public class InputTests : TestWorld
{
    Input Input => World.Input;

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void The_quickest_tap_is_seen_once_by_frames_and_once_by_steps(float frameSeconds)
    {
        var (downs, ups) = (new List<string>(), new List<string>());
        new SceneObject("listener").Add<Probe>().Act = moment =>
        {
            if (moment is "frame" or "step" && Input.WentDown(Key.G))
                downs.Add(moment);
            if (moment is "frame" or "step" && Input.WentUp(Key.G))
                ups.Add(moment);
        };

        Input.Feed.Press(Key.G);
        Input.Feed.Release(Key.G);
        // Frames of 0.004 seconds mostly hold no physics step and those of 0.1 hold five, yet each
        // side must see each edge just once.
        Step(20, frameSeconds);
        Assert.Equal(["frame", "step"], downs.Order());
        Assert.Equal(["frame", "step"], ups.Order());
    }

    [Fact]
    public void An_axis_ramps_like_a_stick_and_springs_back()
    {
        Input.Define(new("turn", Key.Left, Key.Right, Rise: 2, Fall: 4));
        Input.Feed.Press(Key.Left);
        Step(10);
        // Ten steps are 0.2 seconds, and at 2 a second that gives 0.4. The fall below takes 0.25
        // seconds, so 13 steps suffice and must stop at 0.
        Assert.Equal(-0.4f, Input.Axis("turn"), 0.001f);
        Step(50);
        Assert.Equal(-1, Input.Axis("turn"));

        Input.Feed.Release(Key.Left);
        Step(13);
        Assert.Equal(0, Input.Axis("turn"));
    }

    [Fact]
    public void A_finger_goes_through_each_phase_however_fast_it_moves()
    {
        Input.Feed.Touch(7, new(10, 10));
        Input.Feed.Touch(7, new(20, 10));
        Input.Feed.Touch(7, new(30, 10));
        Step();
        Assert.Equal([new(7, new(10, 10), default, TouchPhase.Began)], Input.Touches);
        Step();
        // The two moves that came with the first touch are held back and joined into one, from 10
        // to 30.
        Assert.Equal([new(7, new(30, 10), new(20, 0), TouchPhase.Moved)], Input.Touches);

        Input.Feed.Lift(7, new(30, 10));
        Step();
        Assert.Equal(TouchPhase.Ended, Input.Touches.Single().Phase);
        Step();
        Assert.Empty(Input.Touches);
    }
}
