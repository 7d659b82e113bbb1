/*
 * Each routine is an enumerator whose yielded Wait decides when it goes on. Start takes the first
 * step at once, and Run, called once a frame by the world, resumes those that are due. Routines
 * that were stopped, finished, failed or lost their owner are skipped and then removed at the end
 * of Run.
 */
namespace Ringway.Engine;

/// <summary>What a routine yields: how long to wait before its next step. The wait is never less than a frame.</summary>
public readonly record struct Wait(float Duration, bool InRealTime)
{
    /// <summary>
    /// Zero game seconds are due at once, even while paused, so only the LastFrame check in Run
    /// holds the step back.
    /// </summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>Sequences of steps with waits between them.</summary>
sealed class Routines(Clock clock)
{
    readonly List<Routine> routines = [];

    public void Start(Component owner, IEnumerable<Wait> steps)
    {
        if (!owner.IsAlive || !owner.Node.IsShown)
            return;

        var routine = new Routine(owner, steps.GetEnumerator());
        routines.Add(routine);
        Step(routine);
    }

    public void Stop(Component owner)
    {
        foreach (var routine in routines)
            routine.Ended |= routine.Owner == owner;
    }

    public void Run()
    {
        // A step may start another routine, which is appended here; its LastFrame keeps it from
        // stepping twice in one frame.
        for (var i = 0; i < routines.Count; i++)
            if (routines[i] is { Ended: false, Owner.IsAlive: true } routine
                && routine.LastFrame < clock.Frame && Now(routine) + Clock.Tolerance >= routine.Due)
                Step(routine);
        routines.RemoveAll(routine => routine.Ended || !routine.Owner.IsAlive);
    }

    double Now(Routine routine) => routine.Steps.Current.InRealTime ? clock.RealNow : clock.Now;

    void Step(Routine routine)
    {
        try
        {
            if (routine.Steps.MoveNext())
            {
                routine.LastFrame = clock.Frame;
                // Now reads the Wait just yielded, so this has to follow MoveNext. Half a second
                // yielded at 10 is due at 10.5.
                routine.Due = Now(routine) + routine.Steps.Current.Duration;
                return;
            }
        }
        catch (Exception error)
        {
            routine.Owner.World.Report(routine.Owner, "a routine", error);
        }
        routine.Ended = true;
    }

    sealed record Routine(Component Owner, IEnumerator<Wait> Steps)
    {
        public double Due;
        public long LastFrame;
        public bool Ended;
    }
}
