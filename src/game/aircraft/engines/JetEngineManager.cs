namespace Ringway.Game;

/// <summary>Lengthens a jet's flame and its shock rings with power, by letting their particles live longer.</summary>
public sealed class JetEngineManager : Component
{
    public required ParticleEmitter emitterFire, emitterCircle;

    /// <summary>Lifetimes at full power, in seconds. Those at none are the emitters' own.</summary>
    public float maxFire = 3, maxCircle = 0.5f;

    float minFire, minCircle;

    protected override void OnStart() => (minFire, minCircle) = (emitterFire.Lifetime.Min, emitterCircle.Lifetime.Min);

    public void updateJetEngine(float power, bool isOn)
    {
        emitterFire.Lifetime = isOn ? float.Lerp(minFire, maxFire, power) : 0;
        emitterCircle.Lifetime = isOn ? float.Lerp(minCircle, maxCircle, power) : 0;
    }
}
