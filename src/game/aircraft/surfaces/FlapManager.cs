namespace Ringway.Game;

/// <summary>Runs the visible flaps to the detent of the <see cref="KxControlAnimator"/>, with a motor's whine and a chime at the end.</summary>
public sealed class FlapManager : DetentClip
{
    /// <summary>One entry for each detent.</summary>
    public required float[] flaps;

    public required SoundSource flapSound, dingSound;
    public KxControlAnimator controlFlaps = null!;

    public override int qtde => flaps.Length;

    protected override int WantedDetent => controlFlaps.flapsIndex;

    protected override void OnCreate() => controlFlaps = Node.GetInChildren<KxControlAnimator>()!;

    protected override void animarFlaps()
    {
        base.animarFlaps();
        (flapSound.Pitch, flapSound.Volume) = GameCamera.isCameraCockpit ? (0.8f, 0.4f) : (1, 0.6f);
        dingSound.Volume = flapSound.Volume;
    }

    protected override void Move(int direction)
    {
        base.Move(direction);
        if (!flapSound.IsPlaying)
            flapSound.Play();
        Cancel(StopSounds);
    }

    protected override void pararFlap()
    {
        base.pararFlap();
        Schedule(StopSounds, after: 0.2f);
    }

    void StopSounds()
    {
        flapSound.Stop();
        dingSound.Play();
    }
}
