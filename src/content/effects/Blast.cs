/*
 * Composes the explosion from five one-shot particle emitters under one node that also carries the
 * Explosion component. Each layer has its own material, gradient and motion, and Burst gives them
 * all the same firing rule. Their delays and lifetimes set the sequence: the flash is gone after
 * 0.18 s, while the smoke only begins at 0.5 s.
 */
namespace Ringway.Content.Effects;

/// <summary>The explosion, one unit across: a flash, a fireball with its glow, sparks, and the smoke that outlasts them.</summary>
static class Blast
{
    static readonly Gradient Cooling = new(
        (0, new(1, 1, 1, 0.9f)),
        (0.3f, new(0.9f, 0.9f, 0.9f)),
        (0.55f, new(0.62f, 0.62f, 0.62f)),
        (0.75f, new(0.2f, 0.2f, 0.2f, 0.85f)),
        (1, new(0, 0, 0, 0)));

    /// <summary>
    /// Opacity starts at 0 and peaks at 15% of a particle's life, so the smoke swells out of the
    /// fireball instead of popping up. For a puff that lives 4 s the peak comes at 0.6 s.
    /// </summary>
    static readonly Gradient Soot = new(
        (0, new(0.16f, 0.13f, 0.11f, 0)),
        (0.15f, new(0.17f, 0.15f, 0.14f, 0.85f)),
        (0.6f, new(0.28f, 0.27f, 0.27f, 0.5f)),
        (1, new(0.4f, 0.4f, 0.4f, 0)));

    static readonly Gradient Ember = new((0, new(1, 0.9f, 0.6f)), (0.6f, new(1, 0.5f, 0.12f)), (1, new(0.8f, 0.15f, 0, 0)));

    static readonly Gradient Firelight = new((0, new(1, 0.55f, 0.2f, 0.5f)), (1, new(1, 0.3f, 0.05f, 0)));

    public static void Build(SceneObject blast)
    {
        blast.Add<Explosion>();
        // With the delay of 0.5 s and lives of up to 5.5 s, the last smoke is gone after 6 s; the
        // longest-lived fireball particle ends at 2.4 s.
        Burst(blast, "Smoke", 2, new()
        {
            Material = EffectArt.Smoke,
            ColorOverLife = Soot,
            StartDelay = 0.5f,
            Lifetime = new(3.5f, 5.5f),
            StartSize = new(0.6f, 0.8f),
            Growth = 2.2f,
            ShapeScale = new(0.5f),
            StartSpeed = 0.2f,
            LocalVelocity = new(0, 0.4f, 0),
            Acceleration = new(0.2f, 0.45f, 0),
            Drag = 1,
            Spin = new(-20, 20),
        });
        Burst(blast, "Fireball", 6, new()
        {
            Material = EffectArt.Fire,
            ColorOverLife = Cooling,
            Lifetime = new(1.1f, 2.4f),
            StartSize = new(0.35f, 0.6f),
            Growth = 2,
            ShapeScale = new(0.2f),
            StartSpeed = new(0.4f, 1.3f),
            LocalVelocity = new(0, 0.5f, 0),
            Acceleration = new(0, 0.9f, 0),
            Drag = 3.5f,
            Spin = new(-45, 45),
        });
        // Sparks are thrown upwards and then pulled down: a rise of 1.3 against an acceleration of
        // -2 turns after about 0.65 s, leaving drag and the random start speed aside.
        Burst(blast, "Sparks", 22, new()
        {
            Material = EffectArt.Light,
            ColorOverLife = Ember,
            Lifetime = new(0.6f, 1.5f),
            StartSize = new(0.015f, 0.03f),
            ShapeScale = new(0.1f),
            StartSpeed = new(1, 2.8f),
            LocalVelocity = new(0, 1.3f, 0),
            Acceleration = new(0, -2, 0),
            Drag = 0.8f,
            Stretch = 0.08f,
        });
        Burst(blast, "Flash", 1, new() { Material = EffectArt.Light, ColorOverLife = Ember, Lifetime = 0.18f, StartSize = 1.6f, Growth = 1.5f });
        Burst(blast, "Firelight", 1, new()
        {
            Material = EffectArt.Light,
            ColorOverLife = Firelight,
            Lifetime = 1.8f,
            StartSize = 2.4f,
            LocalVelocity = new(0, 0.25f, 0),
        });
    }

    /// <summary>
    /// Overwrites these three settings on the emitter it is given, so that every layer releases its
    /// particles in one go and does not repeat.
    /// </summary>
    static void Burst(SceneObject blast, string name, int particles, ParticleEmitter emitter)
    {
        (emitter.Burst, emitter.Looping, emitter.Duration) = (particles, false, 0);
        blast.AddChild(name).Add(emitter);
    }
}
