namespace Ringway.Game;

/// <summary>A crash sensor: it wrecks the aircraft when its collider touches anything solid that is not the aircraft's own.</summary>
public sealed class AirplaneCollisionTest : Component
{
    KxDestroyAircraft? destroyAircraft;

    protected override void OnStart()
    {
        destroyAircraft = Find<KxDestroyAircraft>();
        Node.Get<MeshCollider>()?.IsTrigger = true;
    }

    protected override void OnContactEnter(Collider other)
    {
        var harmless = other.Node.Layer == GameLayers.Clouds
            || other.Node.Layer == GameLayers.Aircraft || other.Node.Get<FinishMissionCollider>() is not null;
        if (!harmless && destroyAircraft is { isDestroyed: false })
            destroyAircraft.DestroyAirplane();
    }
}
