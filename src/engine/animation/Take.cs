namespace Ringway.Engine;

/// <summary>One timeline of keyed local poses, from which clips are cut. Poses run evenly from key to key and hold beyond the ends.</summary>
public sealed class Take(string name, int lastFrame)
{
    public const float FramesPerSecond = 30;

    readonly Dictionary<(SceneObject, Channel), Track> tracks = [];

    public string Name => name;
    public int LastFrame => lastFrame;

    public void KeyPosition(SceneObject node, float frame, Vector3 position) => Key(node, Channel.Position, frame, new(position, 0));

    /// <summary>Between two keys the node turns the shorter way, so keep them less than 180 degrees apart.</summary>
    public void KeyRotation(SceneObject node, float frame, Quaternion rotation) => Key(node, Channel.Rotation, frame, rotation.AsVector4());

    public void KeyScale(SceneObject node, float frame, Vector3 scale) => Key(node, Channel.Scale, frame, new(scale, 0));

    internal Track[] ChangingBetween(float first, float last) => [.. tracks.Values.Where(track => track.ChangesBetween(first, last))];

    void Key(SceneObject node, Channel channel, float frame, Vector4 value)
    {
        tracks.TryAdd((node, channel), new(node, channel));
        tracks[(node, channel)].Add(frame, value);
    }
}
