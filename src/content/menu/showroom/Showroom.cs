using Ringway.Content.Airframes;

namespace Ringway.Content.Menu;

/// <summary>Where the menu's airplane flies: above a sea of clouds in the last sunlight, filmed in eight shots.</summary>
public static class Showroom
{
    /// <summary>The panorama's width, a full turn, over its height.</summary>
    public const float SkyAspect = 5;

    /// <summary>How far up the panorama its horizon lies.</summary>
    public const float SkyHorizon = 0.58f;

    const float SunBearing = 70;
    const float AirspeedMetresPerSecond = 170;
    const float WispRunMetres = 700;

    /// <summary>The light of the sky with what the clouds throw back up.</summary>
    static readonly Vector3 CloudShine = new(0.5f, 0.51f, 0.64f);

    /// <summary>The backdrop's tint at its foot, where it sinks into dusk so that white paint and white type stand out.</summary>
    static readonly Color Dusk = Color.Hex("#4c5880");

    /// <summary>Towards the sun of the panorama.</summary>
    public static Vector3 Sun => Towards(SunBearing, degreesUp: 7);

    /// <summary>Returns the object that is to be moved to the airplane.</summary>
    public static SceneObject Build(World world)
    {
        Light(world.Lighting);
        var eye = new SceneObject("ShowroomCamera");
        var camera = eye.Add(new Camera
        {
            IsMain = true,
            Near = 1,
            Far = 2000,
            Clear = ClearMode.Color,
            CullingMask = ~Layers.Mask(GameLayers.Cockpit),
        });
        eye.Add<SoundListener>();
        Shots(new("CameraAnimations"));

        var probe = new SceneObject("ReflectionProbe");
        var sky = new Material("Showroom sky", "Sprite") { Texture = MenuPictures.Sky(world.Resources), TwoSided = true };
        var backdrop = eye.AddChild("Backdrop")
            .Add(new MeshRenderer { Mesh = world.Resources.Shared("Showroom backdrop", Backdrop), Material = sky });
        eye.Add(new ShowroomLens { camera = camera, backdrop = backdrop, subject = probe });
        Wisps(probe.AddChild("Wisps", new(0, -48, WispRunMetres / 2)), world.Resources);
        return probe;
    }

    /// <summary>
    /// Starts building an airplane's model on other threads, so that the window does not stall when it is shown; with
    /// no name, that of the first airplane. What goes wrong here goes wrong again in the preview, which reports it.
    /// </summary>
    public static void PrepareAhead(Resources resources, string airplane)
    {
        var fleet = new Fleet(resources);
        Task.Run(() => Parallel.Invoke([.. AirframeBuilder.PreparationJobs(fleet.Has(airplane) ? fleet.Get(airplane) : fleet.All[0], resources)]));
    }

    /// <summary>The airplane is lit from higher than the clouds, or its wings would lie in shade.</summary>
    public static void Light(Lighting lighting)
    {
        lighting.SunDirection = Sun;
        lighting.LightDirection = Towards(SunBearing - 20, degreesUp: 32);
        lighting.Daylight = Daylight.At(Towards(SunBearing, degreesUp: 15)) with { Ambient = CloudShine };
    }

    /// <summary>The inside of a cloud, which hides the change from one airplane to the next.</summary>
    public static Texture Mist(Resources resources) => resources.Shared("Showroom mist", () =>
    {
        var mist = Texture.Generate("Mist", 2, 32, (_, row) => Color.Lerp(Color.Hex("#a5909f"), Color.Hex("#456a9f"), row / 31f));
        mist.Wrap = TextureWrap.Clamp;
        return mist;
    });

    static Mesh Backdrop() => MeshBuilder.Deferred("Backdrop", mesh =>
    {
        const int Rows = 12;
        for (var row = 0; row <= Rows; row++)
        {
            var height = (float)row / Rows;
            mesh.Color = Color.Lerp(Dusk, Color.White, Maths.SmoothStep(-0.1f, 0.65f, height));
            var left = mesh.Vertex(new(-0.5f, height - 0.5f, 0), -Vector3.UnitZ, new(0, height));
            var right = mesh.Vertex(new(0.5f, height - 0.5f, 0), -Vector3.UnitZ, new(1, height));
            if (row > 0)
                mesh.Quad(left - 2, left, right, right - 2);
        }
    });

    static Vector3 Towards(float bearing, float degreesUp) => Angles.Euler(-degreesUp, bearing, 0).Turn(Vector3.UnitZ);

    /// <summary>Views from ahead and from behind take turns. Each drifts no faster than keeps the airplane whole and from above.</summary>
    static void Shots(SceneObject rig) => rig.Add(new CameraAnimationController
    {
        cameraAnimations =
        [
            rig.Add(new CameraFrontSide { speed = 2.5f }),
            rig.Add(new CameraBack { speed = 3 }),
            rig.Add(new CameraRotateTop { speed = 3 }),
            rig.Add(new CameraRotateBackwards { speed = 2 }),
            rig.Add(new CameraFront { speed = 1.2f, animationTotalTime = 6 }),
            rig.Add(new CameraFoward { speed = 10 }),
            rig.Add(new CameraFlyLeft { speed = 4 }),
            rig.Add(new CameraBackAlternate { speed = 4 }),
        ],
    });

    /// <summary>Shreds of cloud that stream by under the airplane and give it its speed.</summary>
    static void Wisps(SceneObject ahead, Resources resources) => ahead.Add(new ParticleEmitter
    {
        Material = new("Wisp", "Sprite") { Blend = Blend.Alpha, Texture = resources.Shared("Showroom wisp", Wisp) },
        Shape = EmitterShape.Box,
        ShapeScale = new(320, 24, 0),
        LocalVelocity = new(0, 0, -AirspeedMetresPerSecond),
        Lifetime = WispRunMetres / AirspeedMetresPerSecond,
        Rate = 5,
        StartSize = new(40, 80),
        Spin = new(-4, 4),
        StartColor = Color.Hex("#ffe6d8"),
        ColorOverLife = new((0, Color.White with { A = 0 }), (0.25f, Color.White), (0.75f, Color.White), (1, Color.White with { A = 0 })),
    });

    static Texture Wisp()
    {
        const int Size = 128;
        const float Thickest = 0.26f;
        return Texture.Generate("Wisp", Size, Size, (x, y) =>
        {
            var inside = Maths.SmoothStep(1, 0, (new Vector2(x, y) / (Size / 2) - Vector2.One).Length());
            return Color.White with { A = Thickest * inside * Maths.SmoothStep(0.25f, 0.8f, Noise.Fractal(x / 30f, y / 30f, octaves: 4)) };
        });
    }
}
