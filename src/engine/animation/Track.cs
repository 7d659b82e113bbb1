/*
 * Stores the keys of one node's channel as four-component vectors and interpolates them in At,
 * which both Pose and ChangesBetween go through.
 */
using System.Runtime.InteropServices;

namespace Ringway.Engine;

enum Channel { Position, Rotation, Scale }

/// <summary>The keys of one channel of one node.</summary>
sealed class Track(SceneObject node, Channel channel)
{
    const float SameWithin = 1e-6f;

    /// <summary>
    /// Ascending without duplicates, as the binary search needs; frames[i] belongs to values[i], so
    /// change both lists together.
    /// </summary>
    readonly List<float> frames = [];
    readonly List<Vector4> values = [];

    public void Add(float frame, Vector4 value)
    {
        var index = frames.BinarySearch(frame);
        if (index >= 0)
        {
            values[index] = value;
            return;
        }
        // A missed search returns the complement of the insertion point: adding 5 to 0 and 10
        // gives -2, so index 1.
        frames.Insert(~index, frame);
        values.Insert(~index, value);
    }

    /// <summary>
    /// Testing inner keys as well as the last frame catches a move that returns to its starting
    /// value.
    /// </summary>
    public bool ChangesBetween(float first, float last) =>
        frames.Where(frame => frame > first && frame < last).Append(last).Any(frame => Vector4.Distance(At(frame), At(first)) > SameWithin);

    public void Pose(float frame)
    {
        var value = At(frame);
        switch (channel)
        {
            case Channel.Position: node.LocalPosition = value.AsVector3(); break;
            case Channel.Rotation: node.LocalRotation = value.AsQuaternion(); break;
            default: node.LocalScale = value.AsVector3(); break;
        }
    }

    Vector4 At(float frame)
    {
        var (before, after, blend) = Curve.Locate(CollectionsMarshal.AsSpan(frames), frame);
        // Slerp keeps rotations at unit length, which a component-wise blend would not.
        return channel == Channel.Rotation
            ? Quaternion.Slerp(values[before].AsQuaternion(), values[after].AsQuaternion(), blend).AsVector4()
            : Vector4.Lerp(values[before], values[after], blend);
    }
}
