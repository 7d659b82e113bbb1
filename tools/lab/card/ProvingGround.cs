/*
 * Builds a small scene with one aircraft on a flat box and steps the game while a trial works the
 * controls. The constructor registers and opens the scene, then looks up the parts that the trials
 * use. Fly and FlyUntil are the loop under the trials: they call the controls, step one frame, and
 * throw if the aircraft is wrecked or time runs out. The instance owns its game, so it must be
 * disposed.
 */
using System.Runtime.CompilerServices;
using Ringway.Content.Airframes;

namespace Ringway.Lab;

/// <summary>One aircraft, with its HUD and a pilot, on endless flat ground. It stands at the origin, facing north.</summary>
public sealed class ProvingGround : IDisposable
{
    const string SceneName = "ProvingGround";
    const float GroundMetres = 400_000, ThresholdMetres = 1.7f;

    public ProvingGround(string airplane, int windKnots = 0, int windFrom = 0, int turbulence = 0, int seed = 1, Resources? resources = null)
    {
        Game = new GameDriver(seed: seed, resources: resources).SetWeather(windKnots: windKnots, windFrom: windFrom, turbulence: turbulence);
        // The scene has to be registered before Open asks for it by name, and the lookups below
        // need it built.
        Game.World.Scenes.Add(new(SceneName, world => Build(world, airplane)));
        Game.Open(SceneName);
        Ground = Game.Find<TerrainScript>().Node;
        Wreck = Game.Find<KxDestroyAircraft>();
        Wreck.Initialize();
        Game.Find<ShadowManager>().Initialize();
        Pilot = new(Game, new Fleet(Game.World.Resources).Get(airplane).Performance);
        Game.Step().SkipFlyIn();
    }

    public GameDriver Game { get; }
    public Pilot Pilot { get; }
    public SceneObject Ground { get; }
    public KxDestroyAircraft Wreck { get; }
    public KxPlaneControl Aircraft => Pilot.Aircraft;
    public Performance Book => Pilot.Figures;
    public double Now => Game.World.Time.Now;

    /// <summary>Where the aircraft is over the ground.</summary>
    public Vector3 Place => Aircraft.Node.Position - Ground.Position;

    /// <summary>Puts the aircraft in the air, as a revive does.</summary>
    public void Launch(float height, float knots, float pitch = 0, float bank = 0, float heading = 0)
    {
        (Aircraft.Node.Position, Aircraft.Node.EulerAngles) = (new(0, height, 0), new(-pitch, heading, -bank));
        // Forward follows the angles just set, so this line must come after them. The division
        // turns knots into metres a second.
        Aircraft.myBody.Velocity = Aircraft.Node.Forward * knots / KxPlaneControl.KnotsPerMetrePerSecond;
        Aircraft.myBody.AngularVelocity = default;
        // Land waits for grounded to become true, so a value left from standing on the ground must
        // not survive the launch.
        Aircraft.grounded = Aircraft.wheelsManager.grounded = false;
        Pilot.HandsOff();
        Game.Step(2);
    }

    /// <summary>Works the controls before each frame of so many seconds.</summary>
    public void Fly(float seconds, Action controls)
    {
        var end = Now + seconds;
        // The extra second keeps the time limit behind the normal end: a 40 second stretch is done
        // at 40 and would fail only after 41.
        FlyUntil(() => Now >= end, controls, seconds + 1);
    }

    /// <summary>
    /// The compiler fills in what with the source text of the done argument, so the error names the
    /// condition that was never met.
    /// </summary>
    public void FlyUntil(Func<bool> done, Action controls, float limitSeconds = 300, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        // The condition is tested before anything else, so if it already holds, neither the
        // controls nor a step is run. The limit counts game time from the call.
        for (var limit = Now + limitSeconds; !done(); Game.Step())
        {
            if (Wreck.isDestroyed || Now > limit)
                throw new InvalidOperationException(
                    $"{(Wreck.isDestroyed ? "Wrecked" : "Out of time")} at {Pilot.Knots:F0} kt and {Pilot.Altitude:F0} m, waiting for {what}");
            controls();
        }
    }

    public void Dispose() => Game.Dispose();

    static void Build(World world, string airplane)
    {
        var ground = new SceneObject("Ground") { Layer = GameLayers.Runway }.Add<TerrainScript>().Node;
        // The box is 2 high and centred 1 below its node, which puts its top face exactly at the
        // node's height.
        ground.Add(new BoxCollider { Size = new(GroundMetres, 2, GroundMetres), Center = -Vector3.UnitY });

        new SceneObject("Sky").Add<Sky>();
        new SceneObject("Wind").Add<KxWindSystem>();
        // This is static, so it applies to the whole process and not just to this ground.
        KxPlaneControl.altimeterCorrection = ThresholdMetres;
        world.Resources.Load<Template>(ResourcePaths.Hud).Create();
        KxGameManager.FitCrashSensors(
            world.Resources.Load<Template>(ResourcePaths.Aircraft(airplane)).Create(new(0, AirframeMeasures.RootHeight, 0), Quaternion.Identity));
    }
}
