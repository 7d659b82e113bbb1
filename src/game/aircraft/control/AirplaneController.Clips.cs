namespace Ringway.Game;

// Cutting the aircraft's one take into the clips that flaps, gear, reverser, wing and special feature play.
public sealed partial class AirplaneController
{
    public const string TakeName = "Take 001";

    const string LoopName = "Loop";
    const int LoopFrames = 3, FramesPerClip = 30;

    static readonly string[] StandardClips = ["Flaps", "Gear", "Reverse", "Wing"];

    /// <summary>The clips in the order of their frames.</summary>
    public string[] animationNames = [];

    /// <summary>The speed that each clip starts out with.</summary>
    public float[] animationTimes = [];

    /// <summary>The take is cut into clips of equal length, but the loop has the first clip's first frames.</summary>
    public static (int First, int Last) FramesOf(int clip) => (Math.Max(clip * FramesPerClip, LoopFrames), (clip + 1) * FramesPerClip - 1);

    public void rewindAllAnim()
    {
        var animation = Node.Animation();
        foreach (var name in StandardClips)
            animation.PlayThrough(name, -0.01f);
        Schedule(updateTimes, after: 1);
    }

    public void updateTimes()
    {
        var animation = Node.Animation();
        foreach (var name in StandardClips)
            animation[name].NormalizedTime = 0;
        for (var i = 0; i < animationNames.Length; i++)
            animation[animationNames[i]].Speed = animationTimes[i];
    }

    /// <summary>The loop takes the whole take's place on layer 0 at once, so the take itself never moves anything.</summary>
    void CutTake()
    {
        var animation = Node.Animation();
        animation.Play(TakeName);
        animation.AddClip(LoopName, 0, LoopFrames - 1).Loops = true;
        animation.Play(LoopName);

        for (var i = 0; i < animationNames.Length; i++)
        {
            var (first, last) = FramesOf(i);
            var clip = animation.AddClip(animationNames[i], first, last);
            (clip.Speed, clip.Layer) = (animationTimes[i], i + 1);
        }
    }
}
