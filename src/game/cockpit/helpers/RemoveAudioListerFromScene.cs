namespace Ringway.Game;

/// <summary>Switches off one audio listener, for scenes that would otherwise have two.</summary>
public sealed class RemoveAudioListerFromScene : Component
{
    public bool remove = true;

    bool alreadyRemoved;

    protected override void OnFrame()
    {
        if (!remove || alreadyRemoved || Find<SoundListener>() is not { } listener)
            return;
        listener.Enabled = false;
        alreadyRemoved = true;
    }
}
