namespace Ringway.Engine;

/// <summary>One sound as the mixer plays it. Loudness and pitch glide to what the source asks for, so no change clicks.</summary>
sealed class Voice
{
    const float GlideSeconds = 0.02f;
    const float Glide = 1 / (GlideSeconds * Mixer.SampleRate);
    const float Inaudible = 1e-4f;

    SoundClip? clip;
    double position;
    float step, wantedStep;
    Vector2 gain, wantedGain;
    bool loops;

    // The only two that are written outside the mixer's lock.
    volatile bool released, fading;

    public bool IsFree => clip is null;

    /// <param name="stagger">From 0 to 1: where a steady loop starts.</param>
    public void Start(SoundSource source, float stagger)
    {
        (clip, released, fading) = (source.Clip!, false, false);
        Follow(source);
        step = wantedStep;
        position = clip.IsSteady && loops ? stagger * clip.Seconds * clip.SampleRate : 0;
        gain = clip.IsSteady ? default : wantedGain;
    }

    public void Follow(SoundSource source)
    {
        loops = source.Loop;
        wantedStep = source.Speed * clip!.SampleRate / Mixer.SampleRate;
        wantedGain = source.Volume * Vector2.SquareRoot(Vector2.Min(Vector2.One, new(1 - source.Pan, 1 + source.Pan)));
    }

    public void FadeOut() => fading = true;

    /// <summary>The source has let go: the voice is free again once it falls silent.</summary>
    public void Release() => released = true;

    public void AddTo(Span<Vector2> frames, bool paused, bool waitForClip)
    {
        if (clip is null)
            return;

        var ended = false;
        var target = fading || paused ? default : wantedGain;
        if (!clip.IsReady && !waitForClip)
        {
            clip.PrepareInBackground();
            gain = fading ? default : gain;
        }
        else if (IsAudible(gain + target) || !(loops || paused))
            ended = !Play(frames, clip.Samples, target);

        if (released && (ended || (fading && !IsAudible(gain))))
            clip = null;
    }

    static bool IsAudible(Vector2 gain) => gain.X + gain.Y > Inaudible;

    /// <summary>False once a sound that does not loop has run out.</summary>
    bool Play(Span<Vector2> frames, float[] samples, Vector2 target)
    {
        var repeated = samples.Length - (int)(clip!.RepeatsFrom * clip.SampleRate);
        foreach (ref var frame in frames)
        {
            if (position >= samples.Length && !loops)
                return false;
            while (position >= samples.Length)
                position -= repeated;

            var index = (int)position;
            var before = At(index - 1);
            var from = samples[index];
            var to = At(index + 1);
            var after = At(index + 2);
            // A cubic through four samples: a straight line between two would whistle at low pitches.
            var part = (float)(position - index);
            var bend = 2 * before - 5 * from + 4 * to - after + part * (3 * (from - to) + after - before);
            frame += gain * (from + part / 2 * (to - before + part * bend));

            gain += (target - gain) * Glide;
            step += (wantedStep - step) * Glide;
            position += step;
        }
        if (!IsAudible(gain + target))
            gain = default;
        return true;

        float At(int i) =>
            (uint)i < samples.Length ? samples[i]
            : !loops ? 0
            : i < 0 ? samples[^1]
            : samples[samples.Length - repeated + (i - samples.Length) % repeated];
    }
}
