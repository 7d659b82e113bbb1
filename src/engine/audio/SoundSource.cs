namespace Ringway.Engine;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Hiding or disabling it stops it.</summary>
public sealed class SoundSource : Component
{
    float playedSeconds;

    /// <summary>Giving the source another clip stops it.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Held(value, 0, 1); } = 1;
    public float Pan { get; set => field = Held(value, -1, 1); }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Follows the world's clock, not the device, so it is the same with and without one. A paused sound still counts.</summary>
    public bool IsPlaying { get; private set; }

    internal Voice? Voice { get; set; }

    /// <summary>The pitch that is really played.</summary>
    internal float Speed => Held(Pitch, 0.05f, 4);

    /// <summary>Starts the clip from its beginning, also when it is already playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsAlive || !Enabled || !Node.IsShown)
            return;

        (IsPlaying, playedSeconds) = (true, 0);
        World.Audio.Playing.Add(this);
    }

    public void Stop()
    {
        Voice?.FadeOut();
        End();
    }

    protected override void OnHidden() => Stop();

    internal void Advance(float seconds)
    {
        playedSeconds += seconds * Speed;
        if (!Loop && playedSeconds >= Clip!.Seconds)
            End();
    }

    static float Held(float value, float least, float most) => Math.Clamp(float.IsNaN(value) ? 0 : value, least, most);

    /// <summary>The device runs a little behind the clock, so the voice is left to ring out.</summary>
    void End()
    {
        if (IsPlaying)
            World.Audio.Playing.Remove(this);
        Voice?.Release();
        (IsPlaying, Voice) = (false, null);
    }
}

/// <summary>The player's ears. Sound is not placed in space, so this is only a switch: a scene whose listeners are all disabled is silent.</summary>
public sealed class SoundListener : Component;
