namespace Ringway.Content.Effects;

/// <summary>The flame behind a jet's nozzle. The engine sets how long its particles live, and so how long the flame is.</summary>
public sealed class JetExhaust : Component
{
    static readonly Gradient Flame = new(
        (0, new(0.5f, 0.55f, 1, 0.5f)), (0.25f, new(1, 0.62f, 0.4f, 0.45f)), (0.6f, new(1, 0.42f, 0.14f, 0.3f)), (1, new(0.9f, 0.25f, 0.08f, 0)));

    static readonly Gradient Shock = new((0, new(1, 0.75f, 0.5f, 0.5f)), (1, new(1, 0.5f, 0.3f, 0)));

    /// <summary>Fits the flame to an engine visual whose nozzle has a radius of 1 and blows along -z.</summary>
    public static JetEngineManager Attach(SceneObject engine)
    {
        var exhaust = engine.AddChild("Exhaust");
        exhaust.Add<JetExhaust>();
        var fire = exhaust.AddChild("Fire").Add(new ParticleEmitter
        {
            Material = EffectArt.Light,
            ColorOverLife = Flame,
            Rate = 160,
            Lifetime = 0.005f,
            StartSize = new(2.2f, 2.6f),
            Growth = 0.45f,
            LocalVelocity = new(0, 0, -45),
        });
        var circle = exhaust.AddChild("Circle").Add(new ParticleEmitter
        {
            Material = EffectArt.Ring,
            ColorOverLife = Shock,
            Rate = 60,
            Lifetime = 0.02f,
            StartSize = 1.5f,
            Growth = 0.5f,
            LocalVelocity = new(0, 0, -50),
        });
        return exhaust.Add(new JetEngineManager { emitterFire = fire, emitterCircle = circle, maxFire = 0.2f, maxCircle = 0.12f });
    }

    /// <summary>The engine is scaled to its nozzle only after it is made, and particles are measured in metres.</summary>
    protected override void OnStart()
    {
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.Enlarge(Node.Scale.X);
    }
}
