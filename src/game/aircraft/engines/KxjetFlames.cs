namespace Ringway.Game;

/// <summary>Exhaust that grows denser and longer with one engine's spool.</summary>
public sealed class KxjetFlames : Component
{
    const float FullParticlesPerSecond = 30, ShortestLifeSeconds = 0.02f;

    public int engineIndex;
    public required ParticleEmitter particle;

    /// <summary>Particle lifetime by spool, from 0 to 1.</summary>
    public required Curve emitCurve;

    public float engineRate;

    KxEnginesManager enginesManager = null!;

    protected override void OnStart() => enginesManager = Node.Root.Require<KxEnginesManager>();

    protected override void OnPhysicsStep()
    {
        engineRate = enginesManager.engines[engineIndex].rate / 100;
        particle.Lifetime = emitCurve.Evaluate(engineRate) + ShortestLifeSeconds;
        ParticleSystemExtension.SetEmissionRate(particle, engineRate * FullParticlesPerSecond);
    }
}
