namespace Ringway.Content.DevTools;

/// <summary>Finishes setting a scene once its tools have made what that needs, and leaves.</summary>
sealed class Stagehand(Func<bool> cue, Action work) : Component
{
    protected override void OnStart() => Attend();

    protected override void OnAfterFrame() => Attend();

    void Attend()
    {
        if (!cue())
            return;
        RemoveNow();
        work();
    }
}
