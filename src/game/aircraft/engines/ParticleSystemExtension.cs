namespace Ringway.Game;

/// <summary>The emission of exhaust and rain. Where the rate is a range, its upper end is the one meant.</summary>
public static class ParticleSystemExtension
{
    public static void EnableEmission(this ParticleEmitter particles, bool enabled) => particles.Emitting = enabled;

    public static float GetEmissionRate(this ParticleEmitter particles) => particles.Rate.Max;

    public static void SetEmissionRate(this ParticleEmitter particles, float rate) =>
        particles.Rate = particles.Rate.IsConstant ? rate : particles.Rate with { Max = rate };
}
