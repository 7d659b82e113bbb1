/*
 * Prepares the views from which the screenshot tools write their pictures. Store places an
 * aircraft above the city, Composite poses three in the open sky, and Generator hands the whole
 * fleet to a component that works through it under an orthographic camera. The first two get their
 * aircraft from Model, which builds the airframe without the parts that fly it.
 */
using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Content.DevTools;

/// <summary>The scenes of the screenshot tools.</summary>
static class ScreenShotScenes
{
    /// <summary>The generator moves each aircraft down and to the left; seen from here, that is mostly away.</summary>
    static readonly Vector3 GeneratorEye = new Vector3(1, 0.55f, 0.75f) * 90;

    public static void Store(World world)
    {
        const float Height = 330;
        Stage.FairWeather();
        // Shifts the terrain by the negative of this latitude and longitude in local metres, so
        // that the place lies at the origin and the positions below are measured from it.
        Stage.Terrain(world).Position = -CityCatalog.Get(world.Resources, Stage.City).ToLocal(40.6965f, -74.0205f).AtHeight(0);
        Model(world, "fighter_14", new(10, Height + 5, 44), new(-8, 232, 28));
        var camera = Stage.Camera(new(0, Height, 0), new(45, Height - 3, 100)).Node;
        camera.Add<FilmationCamera>();
        camera.Add<SaveScreenShot>();
        Stage.Screen($"Frame the view with the keypad. The button writes it at every store size, to {StoreScreenShotTool.Folder}/");
    }

    public static void Composite(World world)
    {
        Stage.FairWeather();
        var camera = Stage.Camera(new(62, 22, 46), new(0, -3, -6));
        camera.FieldOfView = 32;
        camera.Node.Add<SaveScreenShotAvioes>();
        Model(world, "fighter_15", new(6, 0, 16), new(0, 0, 8));
        Model(world, "fighter_14", new(-12, 4, -4), new(0, 0, 8));
        Model(world, "drone_v", new(22, -3, -14), new(0, 0, 8));
        // As a child of the main camera it shares its pose. The field of view is copied once, so
        // it has to be set on the main camera before this.
        camera.Node.AddChild("Aircraft Camera").Add(new Camera
        {
            Enabled = false,
            FieldOfView = camera.FieldOfView,
            Clear = ClearMode.Color,
            CullingMask = Layers.Mask(GameLayers.Aircraft),
        });
        Stage.Screen($"The button writes the aircraft alone, at 3840 x 2160, to {StoreScreenShotTool.Folder}/");
    }

    public static void Generator(World world, string cameraName)
    {
        const float PreviewHalfHeightMetres = 16;
        // Draws no objects and only fills the screen with the dark colour. It comes first by its
        // lower depth, and the main camera then clears depth alone, which leaves that colour
        // standing behind the aircraft.
        new SceneObject("Backdrop").Add(new Camera { Depth = -1, CullingMask = 0 }).Indoors();
        world.Lighting.LightDirection = world.Lighting.SunDirection = Vector3.Normalize(new(0.4f, 0.8f, 0.6f));
        var camera = Stage.Camera(GeneratorEye, Vector3.Zero, cameraName);
        camera.Orthographic = true;
        camera.OrthographicSize = PreviewHalfHeightMetres;
        // The eye is about 123 m from the origin, so the far plane at about 246 m leaves as much
        // room behind the aircraft as in front.
        camera.Far = 2 * GeneratorEye.Length();
        camera.Clear = ClearMode.DepthOnly;
        new SceneObject("Generator").Add(new ScreenShotGenerator
        {
            airplanes = [.. new Fleet(world.Resources).All.Select(aircraft => world.Resources.Load<Template>(ResourcePaths.Aircraft(aircraft.Key)))],
        });
        Stage.Screen($"Each aircraft in turn is written to {ScreenShotGenerator.Folder}/{cameraName}/");
    }

    /// <summary>An aircraft's shape with its gear up, and nothing that flies it.</summary>
    static void Model(World world, string key, Vector3 position, Vector3 angles)
    {
        // This layer is the one that Composite's aircraft-only camera draws.
        var root = new SceneObject(key) { Layer = GameLayers.Aircraft, Position = position, EulerAngles = angles };
        AirframeBuilder.Build(new Fleet(world.Resources).Get(key), root).Pose("Gear", 1);
    }
}
