namespace Ringway.Engine;

/// <summary>A range of a take's frames, and how it is being played. It moves only the nodes whose keys change inside the range.</summary>
public sealed class Clip(Take take, int firstFrame, int lastFrame)
{
    Track[]? tracks;

    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; } = (lastFrame - firstFrame) / Take.FramesPerSecond;

    /// <summary>From 0 at the first frame to 1 at the last. It stays where it is when the clip stops or ends.</summary>
    public float NormalizedTime { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Playing a clip stops the others of its layer.</summary>
    public int Layer { get; set; }

    public bool Loops { get; set; }
    public bool IsPlaying { get; internal set; }

    /// <summary>Poses the nodes for the clip's time, playing or not.</summary>
    public void Pose()
    {
        foreach (var track in tracks ??= take.ChangingBetween(firstFrame, lastFrame))
            track.Pose(Maths.Lerp(firstFrame, lastFrame, NormalizedTime));
    }

    internal void Advance(float seconds)
    {
        var time = NormalizedTime + seconds * Speed / Math.Max(Length, float.Epsilon);
        NormalizedTime = Loops ? time - MathF.Floor(time) : Maths.Clamp01(time);
        IsPlaying = Loops || Speed == 0 || (Speed > 0 ? time < 1 : time > 0);
        Pose();
    }
}
