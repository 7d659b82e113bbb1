/*
 * Holds the building blocks that the other development scenes share: help screens, a main camera,
 * weather, the city's terrain and simple coloured shapes. Most of them add new objects to the
 * world on each call and return the node or component, so that a scene can go on building from it.
 */
using Ringway.Content.Skies;
using Ringway.Content.Ui;

namespace Ringway.Content.DevTools;

/// <summary>The pieces that development scenes are put together from.</summary>
static class Stage
{
    public const string City = "newyork", Trainer = "cezna_172";

    const int AboveTheHud = 100;

    /// <summary>A screen with a line at its foot that says what to do in the scene.</summary>
    public static SceneObject Screen(string help)
    {
        var screen = Screen();
        // ContentLoader finds this text again by the path Help/Text, so the two names must stay as
        // they are.
        screen.Picture("Help", Place.BottomBand(0, 96), null, Theme.Glass).Node.Label("Text", Place.Fill(Theme.Gap), help);
        return screen;
    }

    public static SceneObject Screen() => new SceneObject("DevelopmentCanvas").AsScreen(AboveTheHud).Node;

    public static Camera Camera(Vector3 eye, Vector3 target, string name = "Main Camera")
    {
        var node = new SceneObject(name) { Position = eye };
        node.LookAt(target);
        node.Add<SoundListener>();
        // The inverted mask draws every layer except the cockpit's.
        return node.Add(new Camera { IsMain = true, FieldOfView = 45, Far = 35_000, CullingMask = ~Layers.Mask(GameLayers.Cockpit) });
    }

    /// <summary>Makes a camera look into a plain dark room.</summary>
    public static Camera Indoors(this Camera camera)
    {
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Hex("#1c2b42"));
        return camera;
    }

    public static void FairWeather()
    {
        SkyContent.AddSky().Hour = 14.5f;
        SkyContent.AddCloudscape(null, height: 1200);
    }

    public static SceneObject Terrain(World world) => world.Resources.Load<Template>(ResourcePaths.Terrain(City)).Create().Add<TerrainScript>().Node;

    /// <summary>
    /// Each call makes a new material, so recolouring one shape leaves the others alone. The node's
    /// name also names its mesh and material.
    /// </summary>
    public static SceneObject Shape(this SceneObject node, Color color, Action<MeshBuilder> build) =>
        node.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred(node.Name, build),
            Material = new(node.Name, "Lit") { Color = color },
            CastsShadows = true,
        }).Node;
}
