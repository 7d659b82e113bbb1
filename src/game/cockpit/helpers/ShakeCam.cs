/*
 * Moves its object each frame by smooth noise scaled to a range, for position, rotation or both.
 * Every offset is added to the pose saved at the start, not to the last frame's, so the sway can't
 * drift away.
 */
namespace Ringway.Game;

/// <summary>Sways its object about the pose it starts in, like a hand-held camera.</summary>
public sealed class ShakeCam : Component
{
    /// <summary>What sways.</summary>
    public enum NoiseType { None, Position, Rotation, Dual }

    public float positionShakeSpeed = 0.2f;
    public Vector3 positionShakeRange = new(0, 0, 10);
    public float rotationShakeSpeed = 0.1f;
    /// <summary>
    /// Largest swing to either side on each axis, since the noise lies within -1 to 1: here 10
    /// degrees about x and 20 about y.
    /// </summary>
    public Vector3 rotationShakeRange = new(10, 20, 0);
    public NoiseType type = NoiseType.Dual;

    Vector3 position, initialRotation;

    protected override void OnStart() => (position, initialRotation) = (Node.LocalPosition, Node.LocalEulerAngles);

    protected override void OnFrame()
    {
        if (type is NoiseType.Position or NoiseType.Dual)
            Node.LocalPosition = position + SmoothNoise.Sample(Time.Now, positionShakeSpeed) * positionShakeRange;
        if (type is NoiseType.Rotation or NoiseType.Dual)
            Node.LocalEulerAngles = initialRotation + SmoothNoise.Sample(Time.Now, rotationShakeSpeed) * rotationShakeRange;
    }
}
