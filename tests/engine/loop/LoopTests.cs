/*
 * Pins down the order and timing of the engine's loop with a Probe that notes each hook. Each test
 * schedules timers or routines on the probe, steps the world a known number of frames, and
 * compares the notes. A frame is one physics step of 0.02 seconds unless a test says otherwise.
 */
namespace Ringway.Engine.Tests;

public class LoopTests : TestWorld
{
    readonly Probe probe;

    public LoopTests() => probe = new SceneObject("probe").Add<Probe>();

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_destroys_before_the_gui()
    {
        probe.Schedule(probe.Tick, after: 0);
        probe.StartRoutine(Steps(Wait.NextFrame));
        // Long enough for two physics steps, hence "step" twice in the list.
        Step(seconds: 0.04f);
        Assert.Equal(["create", "shown", "start", "step", "step", "frame", "timer", "routine", "animate", "after", "gui"], probe.Calls);

        probe.Calls.Clear();
        probe.Node.Destroy();
        Step();
        // A destroyed object still finishes the frame's hooks; it goes after "after", so "gui" is
        // missing.
        Assert.Equal(["step", "frame", "animate", "after", "hidden", "destroyed"], probe.Calls);
    }

    /// <summary>
    /// Thirty frames of 1/30 second at scale 4 are four seconds of game time, or 200 steps. The
    /// single frame of 30 seconds would owe 1500 and gets 10.
    /// </summary>
    [Theory]
    [InlineData(1, 1f / 60, 60, 50)]
    [InlineData(4, 1f / 30, 30, 200)]
    [InlineData(0, 1f / 60, 60, 0)]
    [InlineData(1, 30f, 1, 10)]
    public void Physics_steps_follow_game_time_and_a_stall_is_not_caught_up(float scale, float frameSeconds, int frames, int steps)
    {
        World.Time.Scale = scale;
        probe.Act = moment => Assert.True(moment != "step" || World.Time.Delta == 0.02f);
        Step(frames, frameSeconds);
        Assert.Equal((frames, steps), (probe.Count("frame"), probe.Count("step")));
    }

    [Fact]
    public void Timers_run_on_while_hidden_and_disabled_but_not_paused_or_destroyed()
    {
        probe.Schedule(probe.Tick, after: 0.1f, every: 0.2f);
        (probe.Enabled, probe.Node.Shown) = (false, false);
        Step(25);
        // Half a second holds the calls at 0.1, 0.3 and 0.5.
        Assert.Equal(3, probe.Count("timer"));

        World.Time.Scale = 0;
        Step(50);
        World.Time.Scale = 1;
        probe.Node.DestroyNow();
        Step(50);
        Assert.Equal(3, probe.Count("timer"));
    }

    [Fact]
    public void Scheduling_twice_runs_twice_and_one_cancel_ends_both()
    {
        probe.Schedule(probe.Tick, after: 0.1f, every: 0.1f);
        probe.Schedule(probe.Tick, after: 0.1f, every: 0.1f);
        Step(5);
        probe.Cancel(probe.Tick);
        Step(20);
        // Both timers fired once by 0.1 seconds, before the cancel.
        Assert.Equal(2, probe.Count("timer"));
    }

    [Fact]
    public void Routines_wait_in_their_own_kind_of_time_and_end_when_hidden()
    {
        World.Time.Scale = 0;
        probe.StartRoutine(Steps(Wait.RealSeconds(0.1f), Wait.Seconds(0.1f), Wait.Seconds(0.1f)));
        Step(50);
        // With time stopped only the wait in real seconds ends. Once time runs, five steps end the
        // second wait, and hiding the node drops the third for good.
        Assert.Equal(1, probe.Count("routine"));

        World.Time.Scale = 1;
        Step(5);
        probe.Node.Shown = false;
        probe.Node.Shown = true;
        Step(50);
        Assert.Equal(2, probe.Count("routine"));
    }

    [Fact]
    public void A_hook_that_throws_is_logged_once_with_its_place_and_the_loop_goes_on()
    {
        probe.Act = moment => _ = moment == "frame" ? throw new InvalidOperationException("boom") : 0;
        Step(3);
        // The hook throws in three frames, but TakeError accepts exactly one error. It also clears
        // the list, which Dispose requires to be empty.
        Assert.Matches("Probe on 'probe' failed in OnFrame.*boom", TakeError());
        Assert.Equal(3, probe.Count("after"));
    }

    IEnumerable<Wait> Steps(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            // Reached only when the wait before it is over, so the count of "routine" is the
            // number of waits completed.
            probe.Note("routine");
        }
    }
}
