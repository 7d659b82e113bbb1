namespace Ringway.Content.DevTools;

/// <summary>Finishes setting a scene once its tools have made what that needs.</summary>
sealed class Stagehand(Func<bool> cue, Action work) : Component
{
    // As a routine it follows straight on the routine of an older tool, before anything that one made has started.
    protected override void OnStart() => StartRoutine(Attend());

    IEnumerable<Wait> Attend()
    {
        while (!cue())
            yield return Wait.NextFrame;
        work();
    }
}
