namespace Ringway.Game;

/// <summary>Removes a puff of tyre smoke once it has cleared.</summary>
public sealed class RoadSmokeManager : Component
{
    public float timeToDestroy = 3;

    protected override void OnStart() => Schedule(Node.Destroy, after: timeToDestroy);
}
