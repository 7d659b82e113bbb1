namespace Ringway.Game;

/// <summary>Opens and closes the thrust reversers and fades their roar. The reverse thrust itself comes from a negative throttle.</summary>
public sealed class ReverseManager : Component
{
    const float FadeSeconds = 0.05f, FadeInStep = 0.05f, FadeOutStep = 0.025f, RetrySeconds = 0.1f;

    public float speed = 0.1f;
    public string animationName = "Reverse";
    public required SoundSource reverseSound;

    /// <summary>What is asked for, and where the clip was last sent.</summary>
    public bool reverseStatus, reverseOn;

    public bool animating;

    public void setReverseStatus(bool isOn)
    {
        if (isOn == reverseStatus)
            return;

        reverseStatus = isOn;
        animateReverse();
    }

    /// <summary>A request made during a motion waits for its end; one that was taken back meanwhile does nothing.</summary>
    void animateReverse()
    {
        if (reverseOn == reverseStatus)
            return;
        if (animating)
        {
            Schedule(animateReverse, after: RetrySeconds);
            return;
        }

        (reverseOn, animating) = (reverseStatus, true);
        Cancel(reverseOn ? fadeOutAudio : fadeInAudio);
        Schedule(reverseOn ? fadeInAudio : fadeOutAudio, after: FadeSeconds, every: FadeSeconds);
        Schedule(Unblock, after: Node.Animation().PlayThrough(animationName, reverseOn ? speed : -speed));
    }

    void fadeInAudio()
    {
        if (!reverseSound.IsPlaying)
        {
            reverseSound.Volume = 0;
            reverseSound.Play();
        }
        reverseSound.Volume += FadeInStep;
        if (reverseSound.Volume >= 1)
            Cancel(fadeInAudio);
    }

    void fadeOutAudio()
    {
        if (!reverseSound.IsPlaying)
            return;

        reverseSound.Volume -= FadeOutStep;
        if (reverseSound.Volume <= 0)
            Cancel(fadeOutAudio);
    }

    void Unblock() => animating = false;
}
