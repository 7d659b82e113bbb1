namespace Ringway.Game;

/// <summary>Plays recorded radio chatter in the background, now and then.</summary>
public sealed class ATCManager : Component
{
    const float FirstDelaySeconds = 2;

    public SoundClip[] lstClip = [];

    /// <summary>From the start of one clip to the next: at least the first, and up to the second more. In seconds.</summary>
    public float invokeTime = 20, randomTime = 10;

    protected override void OnStart() => Schedule(playAudio, after: FirstDelaySeconds);

    void playAudio()
    {
        if (lstClip.Length == 0)
            return;
        var source = Node.Require<SoundSource>();
        source.Clip = Random.Pick(lstClip);
        source.Play();
        Schedule(playAudio, after: invokeTime + Random.Range(0, randomTime));
    }
}
