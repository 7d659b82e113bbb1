namespace Ringway.Game;

/// <summary>Leaves its parent and follows an object, with its own first pose as the offset.</summary>
public sealed class FollowAircraft : Component
{
    public SceneObject? objeto;

    Vector3 firstPosition, firstRotation;

    protected override void OnStart()
    {
        (firstPosition, firstRotation) = (Node.Position, Node.LocalEulerAngles);
        Node.SetParent(null);
    }

    protected override void OnFrame()
    {
        if (objeto is not { IsAlive: true })
            return;
        Node.Position = firstPosition + objeto.Position;
        Node.LocalEulerAngles = firstRotation + objeto.LocalEulerAngles;
    }
}
