using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>Method calls that wait on game time. A timer fires at most once a frame and ends with its component.</summary>
sealed class Timers(Clock clock)
{
    readonly List<Timer> timers = [];

    public void Add(Component owner, Action method, float after, float every) => timers.Add(new(owner, method, clock.Now + after, every));

    /// <summary>Ends the owner's calls of one method, or of all when none is given.</summary>
    public void Cancel(Component owner, Action? method)
    {
        foreach (ref var timer in CollectionsMarshal.AsSpan(timers))
            if (timer.Owner == owner && (method is null || method == timer.Method))
                timer.Method = null;
    }

    public bool Contains(Component owner, Action method)
    {
        foreach (var timer in timers)
            if (timer.Owner == owner && timer.Method == method)
                return true;
        return false;
    }

    public void Run()
    {
        // What is scheduled during this pass waits for the next.
        for (int i = 0, count = clock.Delta > 0 ? timers.Count : 0; i < count; i++)
        {
            var timer = timers[i];
            if (timer.Due > clock.Now + Clock.Tolerance || timer.Method is null || !timer.Owner.IsAlive)
                continue;

            timers[i] = timer.Every > 0 ? timer with { Due = Math.Max(timer.Due + timer.Every, clock.Now) } : timer with { Method = null };
            try
            {
                timer.Method();
            }
            catch (Exception error)
            {
                timer.Owner.World.Report(timer.Owner, timer.Method.Method.Name, error);
            }
        }
        timers.RemoveAll(timer => timer.Method is null || !timer.Owner.IsAlive);
    }

    record struct Timer(Component Owner, Action? Method, double Due, float Every);
}
