namespace Ringway.Engine;

/// <summary>A body's poses before and after its last step, between which its object is shown.</summary>
sealed class StepMotion
{
    Vector3 fromPosition, toPosition, shownPosition;
    Quaternion fromRotation, toRotation, shownRotation;
    bool isBroken = true;

    /// <summary>Forgets the last step: the body goes on from wherever its object then stands.</summary>
    public void Break() => isBroken = true;

    public void Begin(SceneObject node) => (fromPosition, fromRotation, isBroken) = (node.Position, node.Rotation, false);

    public void End(SceneObject node, Vector3 position, Quaternion rotation)
    {
        (toPosition, toRotation) = (position, rotation);
        Show(node, 1);
    }

    /// <summary>
    /// An object that was only shifted takes both poses along, so shifting the scene on every frame leaves its motion even.
    /// One that was turned has been placed anew.
    /// </summary>
    public void FollowWrites(SceneObject node)
    {
        if (isBroken || node.Rotation != shownRotation)
        {
            Begin(node);
            (toPosition, toRotation) = (fromPosition, fromRotation);
            return;
        }
        var shift = node.Position - shownPosition;
        fromPosition += shift;
        toPosition += shift;
    }

    public void Show(SceneObject node, float fraction)
    {
        node.Position = fraction == 1 ? toPosition : Vector3.Lerp(fromPosition, toPosition, fraction);
        node.Rotation = fraction == 1 ? toRotation : Quaternion.Slerp(fromRotation, toRotation, fraction);
        (shownPosition, shownRotation) = (node.Position, node.Rotation);
    }
}
