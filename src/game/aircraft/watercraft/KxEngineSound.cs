namespace Ringway.Game;

/// <summary>Cross-fades the idling and the running sound of a <see cref="KxSimpleEngine"/>.</summary>
public sealed class KxEngineSound : Component
{
    public required SoundSource idleSource, normalSource;

    /// <summary>For each sound: the revolutions it was recorded at, the middle of its fade, and that fade's width.</summary>
    public float idleRpm, idleOut, idleOutEnd, normalRpm, normalIn, normalInEnd;

    public float pitchFactor;
    public float rpm, idleVolume, normalVolume, masterVolume;

    KxSimpleEngine engineComponent = null!;

    protected override void OnStart() => engineComponent = Node.Require<KxSimpleEngine>();

    protected override void OnPhysicsStep()
    {
        rpm = engineComponent.rpm;
        masterVolume = Maths.Clamp01(engineComponent.throttle + 0.3f);
        idleVolume = 1 - Fade(idleOut, idleOutEnd);
        normalVolume = Fade(normalIn, normalInEnd);
        (idleSource.Volume, idleSource.Pitch) = (idleVolume * masterVolume, rpm / idleRpm * pitchFactor);
        (normalSource.Volume, normalSource.Pitch) = (normalVolume * masterVolume, rpm / normalRpm * pitchFactor);
    }

    float Fade(float middle, float width) => Maths.Clamp01((rpm - middle / width - middle) / width + 0.5f);
}
