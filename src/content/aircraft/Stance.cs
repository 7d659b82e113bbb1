using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>How an aircraft stands, in its root's frame: where its model, its centre of gravity and its bearing wheels are.</summary>
sealed class Stance
{
    /// <summary>
    /// A tail-wheel aircraft starts with its root close to the ground; its centre of gravity, with the crash box, sits this much higher.
    /// </summary>
    const float TailWheelCentreMetres = 0.5f;

    /// <summary>The bearing wheels stand this share of the span to each side: wider than most real ones, which guards the wing tips.</summary>
    const float HalfTrack = 0.16f;

    /// <summary>The bearing nose wheel stands at least this far ahead. On a shorter wheelbase, braking would bury the nose.</summary>
    const float LeastNoseWheelMetres = 3.5f;

    /// <summary>Full elevator lifts the nose wheel from this share of the stall speed at the latest.</summary>
    const float RotationSpeedShare = 0.7f;

    public Stance(AircraftDefinition aircraft, AirframeMeasures measures, FlightTuning tuning)
    {
        HasTailWheel = aircraft.Gear.TailWheel;
        var mainsAhead = measures.MainWheel.Z;
        if (HasTailWheel)
        {
            // The flight model tips the aircraft back and lowers it at the start; the main wheels must then just touch.
            var (sin, cos) = float.SinCos(KxPlaneControl.TailWheelStartPitch * Maths.RadiansPerDegree);
            var rootHeight = AirframeMeasures.RootHeight - KxPlaneControl.TailWheelStartDrop * cos;
            ModelOffset = new(0, AirframeMeasures.RootHeight - (rootHeight + mainsAhead * sin) / cos, 0);
            Centre = new(0, TailWheelCentreMetres, 0);
        }
        else
        {
            mainsAhead = Math.Max(
                mainsAhead,
                -RotationSpeedShare * tuning.StallSpeed * tuning.PitchRateAtStall * tuning.PitchDamping / tuning.Weight);
        }
        MainWheel = ModelOffset + new Vector3(Math.Max(measures.MainWheel.X, HalfTrack * tuning.Span), measures.MainWheel.Y, mainsAhead);
        ThirdWheel = ModelOffset + measures.ThirdWheel;
        if (!HasTailWheel)
            ThirdWheel = ThirdWheel with { Z = Math.Max(ThirdWheel.Z, LeastNoseWheelMetres) };
    }

    public bool HasTailWheel { get; }
    public Vector3 ModelOffset { get; }
    public Vector3 Centre { get; }

    /// <summary>Where the right main wheel, and the nose or tail wheel, touch at rest.</summary>
    public Vector3 MainWheel { get; }

    public Vector3 ThirdWheel { get; }

    /// <summary>The share of the weight that rests on the nose or tail wheel.</summary>
    public float ThirdWheelLoad
    {
        get
        {
            var ground = (ThirdWheel - MainWheel) with { X = 0 };
            return Vector3.Dot(Centre - MainWheel, ground) / ground.LengthSquared();
        }
    }
}
