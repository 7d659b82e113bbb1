using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>The airframe, standing level on its main wheels.</summary>
public sealed record Shape : IChecked
{
    /// <summary>How far aft the centre of gravity is.</summary>
    [Range(0.5, 60)] public required float Balance { get; init; }

    /// <summary>The pilot's eye; in the left seat, where there are two abreast.</summary>
    [OnDrawing] public required Vector3 Eye { get; init; }

    /// <summary>Rows of seats that can be seen from outside.</summary>
    [Range(0, 2)] public int Seats { get; init; } = 1;

    /// <summary>The first is the fuselage.</summary>
    [MinLength(1)] public required Body[] Bodies { get; init; }

    /// <summary>The first is the main wing.</summary>
    [MinLength(1)] public required Surface[] Surfaces { get; init; }

    public Strut[] Struts { get; init; } = [];
    public Windscreen? Windscreen { get; init; }
    public FuselageFeature? Feature { get; init; }
    public Cargo? Cargo { get; init; }

    public bool Has(ControlKind kind) => Surfaces.Any(surface => surface.Controls.Any(control => control.Kind == kind));

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        foreach (var kind in new[] { ControlKind.Aileron, ControlKind.Rudder }.Where(kind => !Has(kind)))
            yield return ("surfaces", $"need a control of the kind {kind.ToString().ToLowerInvariant()}");
        if (Feature is { } feature && (feature.From >= feature.To || feature.To > Bodies[0].Sections[^1][0]))
            yield return ("feature.to", "must lie on the fuselage, aft of 'from'");
    }
}

/// <summary>A rod, mast or strut. One that leaves the centre line has a twin on the left.</summary>
public sealed record Strut : IChecked
{
    [OnDrawing] public required Vector3 From { get; init; }
    [OnDrawing] public required Vector3 To { get; init; }
    [Range(0.005, 1)] public required float Width { get; init; }
    [Range(0, 3)] public float Chord { get; init; }
    public Color? Color { get; init; }

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (From == To)
            yield return ("to", "must differ from 'from'");
    }
}

/// <summary>A band of panes round the nose, as seen from a point on the centre line.</summary>
public sealed record Windscreen
{
    [OnDrawing] public required float Aft { get; init; }
    [OnDrawing] public required float Bottom { get; init; }
    [OnDrawing] public required float Top { get; init; }

    /// <summary>Degrees from straight ahead to each post.</summary>
    [MinLength(2), Range(0, 150)] public required float[] Posts { get; init; }
}

/// <summary>The ways in which a piece of the fuselage can move.</summary>
public enum FeatureKind { DroopNose, AirBrake, SlidingDoor, BayDoors }

/// <summary>The piece of the fuselage that the special feature moves.</summary>
public sealed record FuselageFeature
{
    public required FeatureKind Kind { get; init; }
    [Range(0, 100)] public required float From { get; init; }
    [OnDrawing] public required float To { get; init; }

    /// <summary>Its edges, in degrees round the fuselage from the top.</summary>
    [Range(-180, 180)] public Vector2 Arc { get; init; } = new(0, 180);

    /// <summary>How far it moves.</summary>
    [Range(1, 175)] public required float Degrees { get; init; }
}

/// <summary>Another aircraft of the fleet, carried on the back.</summary>
public sealed record Cargo
{
    public required string Aircraft { get; init; }

    /// <summary>Where the origin of its own drawing lies.</summary>
    [OnDrawing] public required Vector3 At { get; init; }

    /// <summary>Degrees nose up.</summary>
    [Range(-180, 180)] public float Pitch { get; init; }
}
