/*
 * Builds each aircraft of the fleet outside a flight, in a game of its own, and photographs it in
 * a fixed order of poses. It first sits on its wheels on an apron with flaps and gear out, then
 * hangs level with both in. Shots of its extra feature and of its lights at night follow where it
 * has them. Every pose stays in force until changed, so the order of the shots decides what they
 * show.
 */
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>Each aircraft from the front quarter, the side and above, with gear and flaps out and in, and with its special feature at work.</summary>
public sealed class AircraftPictures : IPictureSet
{
    const float FieldOfView = 24;
    const float Heading = 125;

    public string Name => "aircraft";

    public void Take(Studio studio)
    {
        foreach (var aircraft in new Fleet(GameDriver.Content).All)
        {
            using var game = studio.NewGame();
            var sky = new SceneObject("Sky").Add<Sky>();
            var root = new SceneObject(aircraft.Key) { Position = new(0, AirframeMeasures.RootHeight, 0), EulerAngles = new(0, Heading, 0) };
            var airframe = AirframeBuilder.Build(aircraft, root);
            FitEngines(airframe);
            var ground = AddApron();
            var bounds = airframe.Measures.Bounds;
            // All camera distances are multiples of this size, which lets a tall airframe push the
            // camera back. A size of 10 with a height of 4 gives 1.1 * max(10, 11.2) = 12.32.
            var size = 1.1f * Math.Max(airframe.Measures.Size, 2.8f * bounds.Size.Y);
            SitOnWheels(root, airframe.Measures);

            sky.Hour = 14.5f;
            airframe.Pose("Flaps", 1);
            Shoot("out-quarter", new(0.72f, 0.16f, 0.7f), 1.45f);
            Shoot("out-side", new(1, 0.03f, 0), 1.5f);
            Shoot("out-above", new(0.55f, 0.62f, -0.62f), 1.9f);
            Shoot("out-close", new(0.7f, 0.12f, 0.7f), 0.62f, Vector3.Lerp(airframe.Measures.Eye, airframe.Pivot.LocalPosition, 0.25f));

            ground.Shown = false;
            // Takes away the tilt that SitOnWheels gave. The position it left is kept, which does
            // not matter because Shoot aims relative to the root.
            root.EulerAngles = new(0, Heading, 0);
            airframe.Pose("Flaps", 0);
            // The two poses run opposite ways: 1 puts the flaps out but the gear in.
            airframe.Pose("Gear", 1);
            Shoot("in-quarter", new(0.62f, 0.34f, 0.7f), 1.45f);
            Shoot("in-side", new(-1, -0.2f, 0.25f), 1.5f);
            Shoot("in-above", new(0.02f, 1, 0), 2.5f);
            if (aircraft.HasExtra)
            {
                airframe.Pose("Extra", 1);
                Shoot("feature", new(-0.8f, 0.42f, 0.35f), 1.5f);
            }
            if (aircraft.Livery.Windows.Length > 0)
            {
                sky.Hour = 19.9f;
                airframe.Material.Set("_Lights", 1);
                Shoot("night", new(0.9f, 0.15f, 0.45f), 1.3f);
            }

            void Shoot(string view, Vector3 direction, float sizes, Vector3? target = null)
            {
                // The centre is worked out from the root at each shot, so it follows the tilt. The
                // camera's direction is turned by the heading alone and stays level with the
                // ground. Without a target the aim is a tenth of the height below the middle.
                var centre = root.ToWorldPoint(target ?? bounds.Center - Vector3.UnitY * (0.1f * bounds.Size.Y));
                studio.TakeFrom(
                    game,
                    $"{aircraft.Key}-{view}",
                    centre + Angles.Euler(0, Heading, 0).Turn(direction.Normalized()) * size * sizes,
                    centre,
                    FieldOfView);
            }
        }
    }

    internal static void FitEngines(Airframe airframe)
    {
        // The order must match the numeric values of the engine kind, which is used as the index;
        // a value outside 0 to 4 would throw.
        string[] names = ["HELICE2", "HELICE4", "TURBINE", "JET", "HELICE3"];
        var template = GameDriver.Content.Load<Template>(ResourcePaths.CommonItems + "ENGINE_" + names[(int)airframe.Definition.Engines.Kind]);
        foreach (var node in airframe.Engines)
        {
            // The node's own mesh is hidden because the engine created under it takes its place.
            node.Require<MeshRenderer>().Enabled = false;
            var engine = template.Create(node);
            engine.LocalScale = new(airframe.Definition.Engines.Radius);
            engine.Require<TurbineManager>().Enabled = false;
            engine.Get<HeliceChangeFade>()?.Enabled = false;
        }
    }

    static void SitOnWheels(SceneObject root, AirframeMeasures measures)
    {
        // Turning about the main wheel leaves that wheel where it is and brings the third to its
        // height. Dividing Y by Z keeps the sign right for a wheel ahead or behind: 1 up and 6
        // behind gives atan(1 / -6), about -9.5 degrees. The wheels must differ in Z.
        var toThird = measures.ThirdWheel - measures.MainWheel;
        root.RotateAround(root.ToWorldPoint(measures.MainWheel), root.Right, MathF.Atan(toThird.Y / toThird.Z) * Maths.DegreesPerRadian);
    }

    static SceneObject AddApron()
    {
        var apron = new SceneObject("Apron");
        apron.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Deferred("Apron", mesh => mesh.Box(-Vector3.UnitY, new(60000, 2, 60000))),
            Material = new("Concrete", "Lit") { Color = Color.Hex("#7d7f80") },
        });
        return apron;
    }
}
