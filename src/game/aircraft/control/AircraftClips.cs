namespace Ringway.Game;

/// <summary>What the systems that open and close a part do with the aircraft's clips.</summary>
static class AircraftClips
{
    public static AnimationPlayer Animation(this SceneObject aircraft) =>
        aircraft.GetInChildren<AnimationPlayer>(includeHidden: true) ?? throw new InvalidOperationException($"'{aircraft.Path}' has no animation");

    /// <summary>Plays a clip from end to end, backwards at a negative speed, and answers how many seconds that takes.</summary>
    public static float PlayThrough(this AnimationPlayer animation, string name, float speed)
    {
        animation.PlayFrom(name, speed < 0 ? 1 : 0, speed);
        return animation[name].Length / Math.Abs(speed);
    }

    public static void PlayFrom(this AnimationPlayer animation, string name, float normalizedTime, float speed)
    {
        (animation[name].NormalizedTime, animation[name].Speed) = (normalizedTime, speed);
        animation.Play(name);
    }
}
