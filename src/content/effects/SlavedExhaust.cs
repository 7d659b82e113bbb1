namespace Ringway.Content.Effects;

/// <summary>The flame of a nozzle that is no engine of its own: it burns as the aircraft's first engine does.</summary>
sealed class SlavedExhaust : Component
{
    JetEngineManager own = null!;
    JetEngineManager? leader;

    public static void Attach(SceneObject nozzle) => nozzle.Add(new SlavedExhaust { own = JetExhaust.Attach(nozzle) });

    protected override void OnStart() =>
        leader = Node.GetInParents<KxPlaneControl>()?.Node.GetInChildren<TurbineManager>()?.Node.GetInChildren<JetEngineManager>();

    protected override void OnFrame()
    {
        if (leader is not null)
            (own.emitterFire.Lifetime, own.emitterCircle.Lifetime) = (leader.emitterFire.Lifetime, leader.emitterCircle.Lifetime);
    }
}
