namespace Ringway.Content.Skies;

/// <summary>Puts the sky, its clouds and its rain into scenes.</summary>
public static class SkyContent
{
    const int CloudLooks = 4;
    const float ReflectionHeightMetres = 150;

    /// <summary>The fog is in front of all else that is blended.</summary>
    const int FogOrder = 100;

    static readonly Template[] Clouds = [.. Enumerable.Range(1, CloudLooks).Select(CloudTemplate)];
    static readonly Template Fog = new("CloudOnCamera", BuildFog);

    public static Template Rain { get; } = new("Rain", BuildRain);

    public static IEnumerable<Action> PreparationJobs() => [CloudArt.Puffs.Prepare, CloudArt.Map.Prepare];

    public static Sky AddSky()
    {
        var dome = new SceneObject("Sky Dome") { Layer = GameLayers.Clouds };
        dome.Add<SkyWeather>();
        dome.Add(new CloudLayer { Material = new("Cloud", "Cloud") { Texture = CloudArt.Puffs, Blend = Blend.Alpha } });
        return dome.Add(new Sky { CloudMap = CloudArt.Map });
    }

    /// <summary>A probe that sees the sky and the clouds. Only the high quality levels show what it saw.</summary>
    public static ReflectionProbeUpdate AddReflections(World world, bool onStart)
    {
        var probe = new SceneObject("Reflections") { Position = new(0, ReflectionHeightMetres, 0) };
        return probe.Add(new ReflectionProbeUpdate
        {
            rendercam = probe.Add(new Camera { Enabled = false, Far = 40_000, CullingMask = Layers.Mask(GameLayers.Clouds) }),
            cubemap = new(world.Quality.Profile.Level >= 4 ? 256 : 16),
            shouldUpdateOnStart = onStart,
        });
    }

    /// <summary>What gives the sky the weather that the player chose.</summary>
    public static KxCloudSystem AddCloudSystem() =>
        new SceneObject("CloudSystem").Add(new KxCloudSystem { prefCloud = Clouds, effectOnCameraTemplate = Fog, rainTemplate = Rain });

    /// <summary>Fair-weather clouds all round, for a scene that only looks at them. Their base is a little above <paramref name="height"/>.</summary>
    public static void AddCloudscape(SceneObject? parent, float height)
    {
        const int Fields = 7;
        const float Scale = 8000;
        for (var i = 0; i < Fields; i++)
        {
            var field = Clouds[i % CloudLooks].Create(parent);
            field.LocalPosition = Angles.Euler(0, 360f * i / Fields, 0)
                .Turn(new(0, height + CloudShapes.BaseDepth * Scale, Scale * (1 + 0.5f * (i % 2))));
            (field.LocalScale, field.LocalEulerAngles) = (new(Scale), new(90, 0, 77 * i));
        }
    }

    static Template CloudTemplate(int look)
    {
        var (puffs, cores) = CloudShapes.Field(look);
        return new($"Cloud{look}", cloud =>
        {
            cloud.Layer = GameLayers.Clouds;
            cloud.Add(new CloudField { Puffs = puffs, BaseDepth = CloudShapes.BaseDepth });
            cloud.Add<KxCloud>();
            foreach (var core in cores)
                cloud.Add(new BoxCollider { IsTrigger = true, Center = core.Center, Size = core.Size });
        });
    }

    /// <summary>A screen that fills the widest view from five metres away.</summary>
    static void BuildFog(SceneObject fog)
    {
        fog.LocalScale = new(60, 30, 1);
        var material = new Material("Cloud fog", "CloudFog")
        {
            Texture = CloudArt.Map,
            Color = Color.White with { A = 0.5f },
            Blend = Blend.Alpha,
            Order = FogOrder,
        };
        fog.Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = material });
        fog.Add<KxEffectCloudOnCamera>();
    }

    /// <summary>
    /// The game turns the rain by up to 110 degrees about its z axis as the aircraft gains speed. The drops start out
    /// slanted against that turn, so that at full speed they come from just above the nose.
    /// </summary>
    static void BuildRain(SceneObject rain)
    {
        const float SlantDegrees = 24;
        const float MetresPerSecond = 38;
        const float ReachMetres = 17;

        var source = rain.AddChild("Drops", Angles.Euler(0, 0, SlantDegrees).Turn(new(0, ReachMetres, 0)));
        source.LocalRotation = Angles.Looking(-source.LocalPosition, Vector3.UnitZ);
        source.Add(new ParticleEmitter
        {
            Material = new Material("Rain", "Sprite") { Texture = CloudArt.Raindrop, Blend = Blend.Alpha }.Enable("DAYLIT").Enable("THINS_NEAR"),
            Shape = EmitterShape.Box,
            ShapeScale = new(18, 18, 1),
            StartSpeed = MetresPerSecond,
            Lifetime = 1.6f * ReachMetres / MetresPerSecond,
            StartSize = 0.028f,
            Stretch = 0.035f,
            StartColor = Color.White with { A = 0.75f },
            Swarm = 22,
            MaxParticles = 1500,
        });
    }
}
