namespace Ringway.Engine;

public sealed class Mixer(World world)
{
    public const int SampleRate = 44100;

    public World World => world;
    public bool Paused { get; set; }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> stereo) => stereo.Clear();

    internal void EndFrame() { }
}

public sealed class SoundClip(string name, int sampleRate, Func<float[]> samples)
{
    public string Name => name;
    public int SampleRate => sampleRate;
    public float[] Samples => samples();
}

public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;
    public float Pan { get; set => field = Math.Clamp(value, -1, 1); }
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}

public sealed class SoundListener : Component;
