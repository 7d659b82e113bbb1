namespace Ringway.Engine;

/// <summary>A mono sound. Its samples are made when they are first needed, so a run without a sound device never makes them.</summary>
public sealed class SoundClip(string name, int sampleRate, float seconds, Func<float[]> make)
{
    readonly Lazy<float[]> samples = new(make);
    bool requested;

    public int SampleRate => sampleRate;
    public float Seconds => seconds;
    public float[] Samples => samples.Value;

    /// <summary>Where, in seconds, a looping source takes the clip up again after its end.</summary>
    public float RepeatsFrom { get; init; }

    /// <summary>A drone with no beginning. Each loop of it starts somewhere else, so that two do not sound like one loud one.</summary>
    public bool IsSteady { get; init; }

    internal bool IsReady => samples.IsValueCreated;

    internal void PrepareInBackground()
    {
        if (requested)
            return;

        requested = true;
        ThreadPool.QueueUserWorkItem(static clip => clip.PrepareOrReport(), this, preferLocal: false);
    }

    void PrepareOrReport()
    {
        try
        {
            _ = Samples;
        }
        catch (Exception error)
        {
            Log.Error($"The sound '{name}' could not be made: {error.Message}");
        }
    }
}
