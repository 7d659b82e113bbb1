/*
 * Sets up three scenes for trying tools by hand: a free camera over the city, a shelf of small
 * experiments with an arrow that follows a route, and a boat whose parts can be selected. Each
 * scene creates its objects, connects the components through their fields and leaves them to run.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.DevTools;

/// <summary>The scenes of the free cameras, the old experiments and the selection markers.</summary>
static class WorkshopScenes
{
    /// <summary>
    /// Positions with a heading in degrees about the z axis: 0 points right and 180 left. The lap
    /// runs right along the bottom and back along the top, dipping to y = 90 in the middle.
    /// </summary>
    static readonly (float X, float Y, float Degrees)[] Lap = [(-450, -230, 0), (450, -230, 0), (450, 260, 180), (0, 90, 180), (-450, 260, 180)];

    public static void FreeCamera(World world)
    {
        Stage.FairWeather();
        Stage.Terrain(world);
        var camera = Stage.Camera(new(0, 260, 0), new(0, 260, 1)).Node;
        camera.Add<FilmationCamera>();
        camera.Add<CameraTest>();
        camera.Add(new TestToZero { objeto = camera });
        Stage.Screen("Arrows: drive     Click: mouse look     Keypad 4 6 2 8 3 9: creep, faster with 0     P: back to the origin");
    }

    public static void Leftovers(World world)
    {
        Stage.Camera(new(0, -20, -1050), new(0, -20, 0)).Indoors();
        var follower = new SceneObject("PathFollower").Shape(Theme.Accent, mesh => Arrow(mesh, 90)).Add(new PathFollower
        {
            waypoints = [.. Lap.Select(pose => new AgentState { pos = new(pose.X, pose.Y), theta = double.DegreesToRadians(pose.Degrees) })],
        });
        // The cue is true at once, so the stagehand serves only to put FollowPath off until
        // components start, instead of calling it while the scene is still being built.
        follower.Node.Add(new Stagehand(() => true, follower.FollowPath));
        foreach (var (x, y, degrees) in Lap)
            new SceneObject("Waypoint") { Position = new(x, y, 0), EulerAngles = new(0, 0, degrees) }.Shape(Theme.Muted, mesh => Arrow(mesh, 44));

        var shelf = new SceneObject("Experiments");
        shelf.Add<ArrumadorDeCubo>();
        shelf.Add(new CurveExporter { curves = [Curve.Sampled(0, MathF.PI, 16, MathF.Sin)] });
        var dot = new Template("Origin", origin => origin.Shape(Theme.Good, mesh => mesh.Ellipsoid(Vector3.Zero, new(16))));
        shelf.Add(new DebugSceneScript { templateToInstall = dot });
        Stage.Screen("The amber arrow laps the grey waypoints on the route planner's curves");
    }

    public static void Markers(World world)
    {
        Stage.FairWeather();
        Stage.Camera(new(7, 2.4f, -3.5f), new(0, 0.3f, 0)).Node.Add<FilmationCamera>();
        // The box is 2 m high with its centre at y = -1, so the water's surface lies at y = 0.
        var sea = new SceneObject("Sea").Shape(Color.Hex("#6fb4c8"), mesh => mesh.Box(-Vector3.UnitY, new(60_000, 2, 60_000)));
        var boat = new SceneObject("Boat").Shape(Color.White, mesh =>
        {
            mesh.Ellipsoid(new(0, 0.2f, 0), new(1, 0.55f, 3.2f), sides: 32);
            // The colour applies to what is added after it, so the hull above keeps the default
            // and only the upper ellipsoid is tinted.
            mesh.Color = Theme.Raised;
            mesh.Ellipsoid(new(0, 0.65f, 0.4f), new(0.6f, 0.45f, 1.2f), sides: 24);
        });
        // Zero along its whole length: the foil and the engine need curves to be set, but this
        // scene is about their markers.
        var flat = new Curve((0, 0), (1, 0));
        var foil = boat.AddChild("Hydrofoil", new(0, -0.6f, 2))
            .Add(new KxHidrofoil { targetRigidbody = boat.Add(new RigidBody { IsKinematic = true }), oceanRef = sea, curve = flat });
        var engine = boat.AddChild("Engine", new(0, 0.5f, -2.2f)).Add(new KxSimpleEngine { torqueCurve = flat, frictionCurve = flat });

        var markers = new SceneObject("Markers").Add(new SelectionMarkers { selected = foil.Node });
        // The row is as wide as three buttons of 360 and the two gaps between them; a further part
        // needs a wider row.
        var choices = Stage.Screen("Select a part of the boat to see its marker; the keypad moves the view")
            .Row("Parts", Place.Top(0, 48, 3 * 360 + 2 * Theme.Gap, 100), Theme.Gap).Node;
        foreach (var part in (SceneObject[])[foil.Node, engine.Node, boat])
            choices.Button("Select" + part.Name, Place.Sized(360, 100), part.Name, () => markers.selected = part);
    }

    /// <summary>
    /// A cylinder whose far end has radius 0 is a cone, here pointing along +x. A length of 90 runs
    /// from x = -45 to 45 with a base radius of 22.5.
    /// </summary>
    static void Arrow(MeshBuilder mesh, float length) =>
        mesh.Cylinder(-Vector3.UnitX * length / 2, Vector3.UnitX * length / 2, length / 4, endRadius: 0);
}
