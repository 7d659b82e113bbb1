namespace Ringway.Content.Effects;

/// <summary>The effects that every aircraft shares: lights, shadow, tyre smoke and the explosion.</summary>
public static class EffectsContent
{
    public static void Register(Resources resources)
    {
        resources.RegisterTemplate(ResourcePaths.AircraftLight, AircraftLight.Build);
        resources.RegisterTemplate(ResourcePaths.CommonItems + "AircraftShadow", GroundShadow.Build);
        resources.RegisterTemplate(ResourcePaths.CommonItems + "Explosion", Blast.Build);
        resources.RegisterTemplate(ResourcePaths.CommonItems + "PARTICLE_ROAD_BIG", puff => TyreSmoke(puff, size: 4));
        resources.RegisterTemplate(ResourcePaths.CommonItems + "PARTICLE_ROAD_SMALL", puff => TyreSmoke(puff, size: 1.2f));

        // Only marks the place: all aircraft mirror the one cube map that the flight scene keeps.
        resources.RegisterTemplate(ResourcePaths.CommonItems + "AircraftReflectionProbe", _ => { });
    }

    /// <summary>The puff that a tyre leaves on the runway, of a size in metres.</summary>
    static void TyreSmoke(SceneObject puff, float size)
    {
        puff.Add<RoadSmokeManager>();
        puff.Add(new ParticleEmitter
        {
            Material = EffectArt.Smoke,
            Looping = false,
            Duration = 0,
            Burst = 7,
            Lifetime = new(1.2f, 2.6f),
            StartSize = new(0.6f * size, size),
            Growth = 3.5f,
            ShapeScale = new(size / 2),
            StartSpeed = new(0, size),
            Acceleration = new(0, size * 0.6f, 0),
            LocalVelocity = new(0, size * 0.7f, 0),
            Drag = 2,
            Spin = new(-50, 50),
            ColorOverLife = new((0, new(0.9f, 0.92f, 0.96f, 0.85f)), (0.3f, new(0.9f, 0.92f, 0.96f, 0.5f)), (1, new(0.9f, 0.92f, 0.96f, 0))),
        });
    }
}
