using Ringway.Content.Airframes;

namespace Ringway.Content.Aircraft;

/// <summary>
/// Derives the flight model's strengths from an aircraft's real figures, in SI units and radians.
/// A "slope" is a force for each radian and squared speed; a "damping" is a moment for each unit of turn rate and speed.
/// docs/flight-model.md tells what each is for.
/// </summary>
sealed class FlightTuning(Performance figures, AirframeMeasures measures, Temperament temperament)
{
    public const float StallAngle = 10 * Maths.RadiansPerDegree;

    /// <summary>
    /// What the first touch of forward stick adds, so that the autopilot can end a climb. With more it would dive through a descent.
    /// </summary>
    public const float EarlyPushRate = 0.55f * Maths.RadiansPerDegree;

    /// <summary>The lift that comes and goes with the stick, as shares of the weight at cruise. It damps the autopilot's bobbing.</summary>
    public const float PullLift = 0.3f, PushLift = -0.1f;

    /// <summary>How fast a pitch rate dies away at cruise, for each second.</summary>
    const float PitchResponse = 10;

    const float FastestYawSwing = 5;

    /// <summary>The share of the turning force that the elevator gives directly, so that the path follows the nose at once.</summary>
    const float DirectLift = 0.45f;

    /// <summary>The share of the roll at cruise that comes from turning the wing tips, which special features may change.</summary>
    const float TipRollShare = 0.3f;

    public Performance Figures => figures;
    public Temperament Temperament => temperament;
    public float Span => measures.Span;
    public float Length => measures.Length;
    public float StallSpeed => figures.StallKt / KxPlaneControl.KnotsPerMetrePerSecond;
    public float CruiseSpeed => figures.CruiseKt / KxPlaneControl.KnotsPerMetrePerSecond;
    public float TopSpeed => figures.TopKt / KxPlaneControl.KnotsPerMetrePerSecond;
    public float RollRate => figures.RollRateDps * Maths.RadiansPerDegree;

    /// <summary>The pitch rate at full stick has two parts: one follows the stick evenly, and the rest comes in late.</summary>
    public float PitchRate => figures.EvenPitchRateDps() * Maths.RadiansPerDegree;

    public float LatePitchRate => figures.PitchRateDps * Maths.RadiansPerDegree - PitchRate;

    /// <summary>The late part is a lifting element's, so it weakens with speed.</summary>
    public float PitchRateAtStall => PitchRate + LatePitchRate * StallSpeed / CruiseSpeed;

    /// <summary>
    /// Every force below is in proportion to this, so it decides nothing but how much the wind, a fixed force, is felt.
    /// At their true masses a breeze would blow the trainer away and a gale would not stir the jumbo.
    /// </summary>
    public float Mass => 20_000 * MathF.Pow(figures.MassKg / 1000, 0.3f);

    public float Weight => Mass * Physics.Gravity;
    public float Thrust => Mass * figures.ThrustKn * 1000 / figures.MassKg;
    public Vector3 Inertia => new(PitchInertia, PitchInertia + RollInertia, RollInertia);

    /// <summary>From the centre of gravity to the vanes fore and aft, and out to each wing's lift.</summary>
    public float TailArm => 1.5f * Length;

    public float WingArm => Span / 5;

    /// <summary>
    /// All surfaces together carry the weight at no angle at cruise, and at the stall angle at the stall speed with the stick back.
    /// </summary>
    public float LiftSlope => Weight * (1 / Squared(StallSpeed) - (1 + PullLift) / Squared(CruiseSpeed)) / StallAngle;

    public float CruiseLift => Weight / Squared(CruiseSpeed);
    public float PitchVaneSlope => PitchDamping / Squared(TailArm);
    public float TipSlope => 4 * RollInertia / (temperament.RollLagSeconds * CruiseSpeed * Squared(Span));
    public float WingSlope => Math.Max(LiftSlope - PitchVaneSlope - TipSlope, LiftSlope / 4);

    /// <summary>Makes the nose swing into the airflow about half critically damped.</summary>
    public float FinSlope => Squared(Math.Min(CruiseSpeed / TailArm, FastestYawSwing)) * Inertia.Y / (TailArm * Squared(CruiseSpeed));

    public float PitchDamping => PitchResponse * PitchInertia / CruiseSpeed;
    public float RollDamping => TipSlope * Squared(Span) / 4 + WingSlope * Squared(WingArm);

    /// <summary>The slip of a turn acts on it to cancel the outer wing's extra lift, and to level the wings slowly besides.</summary>
    public float Dihedral => MathF.Asin(Math.Min(0.5f,
        (RollDamping * CruiseSpeed / (Physics.Gravity * temperament.BankFadeSeconds) + 2 * CruiseLift * Squared(WingArm))
            / (WingSlope * WingArm * TailArm)));

    public float AileronForce => (1 - TipRollShare) * KxPlaneControl.AileronSpeed * RollRate * RollDamping / Span;
    public float TipDeflection => 2 * TipRollShare * RollRate * RollDamping / (TipSlope * CruiseSpeed * Span);

    /// <summary>Negative, because it acts ahead of the centre of gravity. At the tail it would first sink the aircraft.</summary>
    public float ElevatorForce => -DirectLift * PitchRate * Mass * CruiseSpeed;

    public float ElevatorArm => PitchDamping / (DirectLift * Mass);

    /// <summary>Gives 4 degrees of slip at cruise.</summary>
    public float RudderForce => 0.07f * KxPlaneControl.RudderSpeed * FinSlope * CruiseSpeed;

    public float AirBrake => temperament.AirBrakeShare * Weight * KxPlaneControl.BrakeSpeed / StallSpeed;

    float PitchInertia => Mass * Squared(0.2f * Length);
    float RollInertia => Mass * Squared(0.12f * Span);

    static float Squared(float value) => value * value;
}

/// <summary>How the elevator answers to small movements of the stick.</summary>
public static class StickFeel
{
    /// <summary>The autopilot pulls four tenths of the stick to climb. With more than this it would zoom a light aircraft into a stall.</summary>
    const float MostEvenPitchRateDps = 8;

    public static float EvenPitchRateDps(this Performance figures) => Math.Min(figures.PitchRateDps, MostEvenPitchRateDps);
}
