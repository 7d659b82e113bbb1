namespace Ringway.Engine;

/// <summary>Plays clips cut from one take. The whole take is a clip too, under its own name.</summary>
public sealed class AnimationPlayer(Take take) : Component
{
    readonly OrderedDictionary<string, Clip> clips = new() { [take.Name] = new(take, 0, take.LastFrame) };

    /// <summary>Whether the whole take plays from the first frame on.</summary>
    public bool PlayAutomatically { get; set; }

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"'{Node.Path}' has no clip '{name}'");

    public new Clip? Find(string name) => clips.GetValueOrDefault(name);

    public Clip AddClip(string name, int firstFrame, int lastFrame) => clips[name] = new(take, firstFrame, lastFrame);

    /// <summary>Plays a clip from the time and at the speed that it has.</summary>
    public void Play(string name)
    {
        var clip = this[name];
        foreach (var other in clips.Values)
            other.IsPlaying &= other.Layer != clip.Layer;
        clip.IsPlaying = true;
    }

    public void Stop(string name) => this[name].IsPlaying = false;

    public void StopAll()
    {
        foreach (var clip in clips.Values)
            clip.IsPlaying = false;
    }

    protected override void OnStart()
    {
        if (PlayAutomatically)
            Play(take.Name);
    }

    protected override void OnAnimate()
    {
        foreach (var clip in clips.Values)
            if (clip.IsPlaying)
                clip.Advance(Time.Delta);
    }
}
