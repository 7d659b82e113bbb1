/*
 * Connects the drawn parts of an airframe to the components on the root that move them, in two
 * stages. Hub hands over the hinged surfaces, their axes and limits, and the clip names, and is
 * added before the wheels and the flight model. Add comes later, once the flight model and the
 * lifting surfaces exist, and brings the animator, the managers, the wheel spinners and the
 * special features. Components step in the order they are added, so moving a line here also
 * changes when its component runs.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>Wires an airframe's moving parts to the components that move them, and adds its special features.</summary>
static class AircraftSystems
{
    const float SurfaceDegrees = 18, RudderDegrees = 22, SpoilerDegrees = 50, SlatDegrees = -15;

    /// <summary>How long each clip takes, from end to end.</summary>
    const float FlapSeconds = 7, GearSeconds = 6, ReverserSeconds = 1.5f, WingFlexSeconds = 0.8f, AirBrakeSeconds = 1.5f, FeatureSeconds = 5;

    /// <summary>
    /// The times run parallel to the clip names, one for each: 1.5 with KxF15Break among the
    /// features, otherwise 5.
    /// </summary>
    public static AirplaneController Hub(Airframe airframe) => new()
    {
        aileronsLeft = airframe.AileronsLeft,
        aileronsRight = airframe.AileronsRight,
        elevatorsLeft = airframe.ElevatorsLeft,
        elevatorsRight = airframe.ElevatorsRight,
        rudders = airframe.Rudders,
        spoilersLeft = airframe.SpoilersLeft,
        spoilersRight = airframe.SpoilersRight,
        aileronAxis = Airframe.SurfaceAxis,
        elevatorAxis = Airframe.SurfaceAxis,
        spoilersAxis = Airframe.SurfaceAxis,
        rudderAxis = Airframe.RudderAxis,
        surfaceMaxAngle = SurfaceDegrees,
        rudderMaxAngle = RudderDegrees,
        spoilerMaxAngle = SpoilerDegrees,
        animationNames = airframe.ClipNames,

        // Only the last entry counts: the others' managers set their own speeds, and a feature plays at one over this.
        animationTimes =
        [
            .. airframe.ClipNames.Select(_ => airframe.Definition.Features.Contains(AircraftFeature.KxF15Break) ? AirBrakeSeconds : FeatureSeconds),
        ],
    };

    public static void Add(SceneObject root, Airframe airframe, KxControlAnimator animator, AircraftSounds sounds)
    {
        var aircraft = airframe.Definition;
        // These move the slats that are seen. Their lift is added by LiftingSurfaces on the same
        // condition, tested in AircraftAssembly, so change both together.
        if (aircraft.Features.Contains(AircraftFeature.KxME109))
            animator.slats = [.. airframe.Slats.Select(slat => slat.Add(new KxControlSurface { obj = slat, maxDeflection = SlatDegrees }))];
        root.Add(animator);
        // A manager's speed is the inverse of its clip's seconds: 1 / 7, about 0.14 of the clip
        // each second, runs the flaps from end to end in seven.
        root.Add(new FlapManager
        {
            animationName = "Flaps",
            speed = 1 / FlapSeconds,
            flaps = aircraft.Performance.FlapDegrees,
            flapSound = sounds.Once("flaps", loops: true),
            dingSound = sounds.Once("chime"),
        });
        root.Add(new WingManager { animationName = "Wing", speed = 1 / WingFlexSeconds });
        root.Add(new ReverseManager { speed = 1 / ReverserSeconds, reverseSound = sounds.Loop("reverser") });

        // Left enabled on a fixed undercarriage, the gear key would take away wheels that are still seen.
        root.Add(new GearManager { speed = 1 / GearSeconds, gearSound = sounds.Once("gear"), Enabled = aircraft.Gear.Retracts });
        // Requires the flight model on the root already, so Add cannot run before that is built.
        foreach (var wheel in airframe.Wheels)
            wheel.Add(new RotatingWheels { planeControl = root.Require<KxPlaneControl>(), aircraft = root });
        foreach (var feature in aircraft.Features)
            root.Add(ComponentOf(feature));
    }

    /// <summary>
    /// A new feature needs its own case here, or building an aircraft that lists it throws.
    /// </summary>
    static Component ComponentOf(AircraftFeature feature) => feature switch
    {
        AircraftFeature.KxF15Break => new KxF15Break(),
        AircraftFeature.KxWingAnimated => new KxWingAnimated(),
        AircraftFeature.KxBoeingSophia => new KxBoeingSophia(),
        AircraftFeature.KxSpaceShuttle => new KxSpaceShuttle(),
        AircraftFeature.KxCorsairWing => new KxCorsairWing(),
        AircraftFeature.KxConcordeExtra => new KxConcordeExtra(),
        AircraftFeature.KxElevatorWithAileron => new KxElevatorWithAileron(),
        AircraftFeature.KxConcorde => new KxConcorde(),
        AircraftFeature.KxRudderWithAileronAndElevator => new KxRudderWithAileronAndElevator(),
        AircraftFeature.KxRedBaron => new KxRedBaron(),
        AircraftFeature.KxME109 => new KxME109(),
        AircraftFeature.Kx747SCATexture => new Kx747SCATexture(),
        _ => throw new ArgumentOutOfRangeException(nameof(feature)),
    };
}
