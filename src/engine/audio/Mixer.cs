using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>
/// Sums the playing sources for whoever calls <see cref="Mix"/>, on any thread. The sources' settings are handed over
/// once a frame; until somebody listens, that is skipped too.
/// </summary>
public sealed class Mixer(World world)
{
    public const int SampleRate = 44100;

    const int MostVoices = 64;

    /// <summary>The golden ratio's fraction: its multiples spread evenly, however many there are.</summary>
    const float StaggerStep = 0.618034f;

    readonly Voice[] voices = [.. Enumerable.Range(0, MostVoices).Select(_ => new Voice())];
    readonly Lock handOver = new();
    Limiter limiter;
    float stagger;
    bool silenced;
    volatile bool heard;

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>For a recording: wait for a clip that is not made yet. A device cannot wait, and hears it a moment late.</summary>
    public bool WaitsForClips { get; set; }

    internal List<SoundSource> Playing { get; } = [];

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        heard = true;
        stereo.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        lock (handOver)
        {
            foreach (var voice in voices)
                voice.AddTo(frames, silenced, WaitsForClips);
            limiter.Apply(frames);
        }
    }

    internal void EndFrame()
    {
        if (heard)
            HandOver();
        if (!Paused)
            for (var i = Playing.Count - 1; i >= 0; i--)
                Playing[i].Advance(world.Time.RealDelta);
    }

    void HandOver()
    {
        lock (handOver)
        {
            silenced = Paused || ListenersAreOff();
            foreach (var source in Playing)
                if (source.Voice is { } voice)
                    voice.Follow(source);
                else if ((source.Voice = Array.Find(voices, static voice => voice.IsFree)) is { } free)
                    free.Start(source, stagger = (stagger + StaggerStep) % 1);
        }
    }

    bool ListenersAreOff()
    {
        var any = false;
        foreach (var listener in world.FindAll<SoundListener>())
        {
            if (listener.Enabled)
                return false;
            any = true;
        }
        return any;
    }
}
