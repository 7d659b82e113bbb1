using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>The gauges and controls in front of the pilot. The values are those of <c>AircraftInfo.cockpitType</c>.</summary>
public enum CockpitKind { Light, Yoke, SideStick }

/// <summary>The structure around the pilot.</summary>
public enum CabinStyle { Light, Flightdeck, Bubble, Framed, Open }

/// <summary>The names with which the engine's sound clips begin.</summary>
public enum EngineSound { FlatPiston, Radial, V12, Rotary, Turbofan, SmallFan, Afterburner, Rocket }

/// <summary>The special features and mixers, by the names of their components.</summary>
public enum AircraftFeature
{
    KxF15Break, KxWingAnimated, KxBoeingSophia, KxSpaceShuttle, KxCorsairWing, KxConcordeExtra,
    KxElevatorWithAileron, KxConcorde, KxRudderWithAileronAndElevator, KxRedBaron, KxME109, Kx747SCATexture,
}

/// <summary>
/// Everything about one aircraft, as its file gives it. Points are [aft of the nose, right of the centre line, above the ground] in metres.
/// </summary>
public sealed record AircraftDefinition : IChecked
{
    static readonly AircraftFeature[] ToggledFeatures =
    [
        AircraftFeature.KxF15Break, AircraftFeature.KxWingAnimated, AircraftFeature.KxBoeingSophia,
        AircraftFeature.KxSpaceShuttle, AircraftFeature.KxCorsairWing, AircraftFeature.KxConcordeExtra,
    ];

    /// <summary>The name of its file.</summary>
    public string Key { get; internal init; } = "";

    public required string DisplayName { get; init; }
    public required string Group { get; init; }
    [Range(1, 99)] public required int MenuOrder { get; init; }
    public required AircraftBuilder.AircraftPadrao Class { get; init; }
    public required CockpitKind Cockpit { get; init; }
    public required CabinStyle Cabin { get; init; }
    public required EngineSound Sound { get; init; }
    public AircraftFeature[] Features { get; init; } = [];

    /// <summary>Offers the views from a passenger's window.</summary>
    public bool CabinViews { get; init; }

    public required Performance Performance { get; init; }
    public required EngineLayout Engines { get; init; }
    public required GearLayout Gear { get; init; }
    public required Shape Shape { get; init; }
    public required Livery Livery { get; init; }

    public bool HasSpoilers => Shape.Has(ControlKind.Spoiler) || Shape.Feature?.Kind == FeatureKind.AirBrake;

    /// <summary>Has a feature that the pilot toggles, and so a clip for it.</summary>
    public bool HasExtra => Features.Any(ToggledFeatures.Contains);

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (HasExtra != (Shape.Feature is not null || Shape.Surfaces.Any(surface => surface.FeatureJoint is not null)))
            yield return ("features", "a feature that the pilot toggles and a shape.feature or feature_joint for it to move go together");
        if (Gear.TailWheel ? Gear.Main.At.X >= Shape.Balance : Gear.Main.At.X <= Shape.Balance)
            yield return ("shape.balance", "must lie between the main wheels and the third wheel");

        string[] names = [.. Shape.Bodies.Select(body => body.Name), .. Shape.Surfaces.Select(surface => surface.Name)];
        foreach (var (index, mark) in Livery.Marks.Index())
            foreach (var name in mark.On.Except(names))
                yield return ($"livery.marks[{index}].on", $"there is no body or surface named '{name}'");
    }
}

/// <summary>The real figures from which the flight model is tuned. Speeds are indicated, at low level.</summary>
public sealed record Performance : IChecked
{
    [Range(100, 700_000)] public required float MassKg { get; init; }

    /// <summary>With the flaps up.</summary>
    [Range(20, 250)] public required float StallKt { get; init; }

    public required float LiftoffKt { get; init; }
    public required float CruiseKt { get; init; }
    [Range(40, 1500)] public required float TopKt { get; init; }

    /// <summary>Of all engines together, standing still.</summary>
    [Range(0.1, 3000)] public required float ThrustKn { get; init; }

    [Range(5, 360)] public required float RollRateDps { get; init; }
    [Range(2, 60)] public required float PitchRateDps { get; init; }

    /// <summary>The shortest runway that it may be sent to.</summary>
    [Range(100, 4000)] public required float RunwayM { get; init; }

    /// <summary>The angle of each flap detent.</summary>
    [Range(0, 60)] public required float[] FlapDegrees { get; init; }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (LiftoffKt < StallKt)
            yield return ("liftoff_kt", "must not be below stall_kt");
        if (CruiseKt <= LiftoffKt)
            yield return ("cruise_kt", "must be above liftoff_kt");
        if (TopKt <= CruiseKt)
            yield return ("top_kt", "must be above cruise_kt");
        if (FlapDegrees is not [0, _, ..] || !FlapDegrees.Rises())
            yield return ("flap_degrees", "must rise from 0, with at least two detents");
    }
}
