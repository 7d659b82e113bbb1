using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>The way a leg swings to retract.</summary>
public enum GearFold { Fixed, Inward, Outward, Forward, Aft }

/// <summary>The undercarriage.</summary>
public sealed record GearLayout : IChecked
{
    public bool Retracts { get; init; } = true;

    /// <summary>The right main leg.</summary>
    public required GearLeg Main { get; init; }

    /// <summary>The nose or tail wheel.</summary>
    public required GearLeg Third { get; init; }

    /// <summary>The right leg of a second pair, under the fuselage.</summary>
    public GearLeg? Body { get; init; }

    public bool TailWheel => Third.At.X > Main.At.X;

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Main.At.Y <= 0)
            yield return ("main.at", "must be right of the centre line");
        if (Third.At.Y != 0)
            yield return ("third.at", "must be on the centre line");
        if (Retracts == (Main.Fold == GearFold.Fixed))
            yield return ("main.fold", "must be given if, and only if, the gear retracts");
    }
}

/// <summary>One leg and its wheels.</summary>
public sealed record GearLeg : IChecked
{
    /// <summary>Where the tyres touch: [aft, side].</summary>
    [OnDrawing] public required Vector2 At { get; init; }

    /// <summary>How far a tail wheel is off the ground while the aircraft is level.</summary>
    [Range(0, 4)] public float Lift { get; init; }

    /// <summary>Where the leg meets the airframe.</summary>
    [OnDrawing] public required Vector3 Top { get; init; }

    [Range(0.05, 1)] public required float Radius { get; init; }
    [Range(0.03, 1)] public required float Width { get; init; }

    /// <summary>Two wheels on each axle.</summary>
    public bool Twin { get; init; }

    [Range(1, 3)] public int Axles { get; init; } = 1;
    public GearFold Fold { get; init; }

    /// <summary>Streamlined covers over the wheels.</summary>
    public bool Spats { get; init; }

    /// <summary>Wheels covered in painted fabric.</summary>
    public bool Discs { get; init; }

    /// <summary>In drawing space.</summary>
    internal Vector3 Contact => new(At.Y, Lift, -At.X);

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Top.Z <= Lift + Radius)
            yield return ("top", "must be above the axle");
    }
}
