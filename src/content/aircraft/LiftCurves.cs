namespace Ringway.Content.Aircraft;

/// <summary>The shapes of the lifting elements' curves, by angle of attack in degrees. Beyond 90 the air comes from behind.</summary>
static class LiftCurves
{
    /// <summary>
    /// A hinged element's incidence is its angle times this, which carries it far past every angle of attack:
    /// its curves then answer to the hinge alone.
    /// </summary>
    public const float HingeGain = 100;

    public const float ElevatorDegrees = 45;

    const float FullStick = ElevatorDegrees * HingeGain;

    /// <summary>How far the autopilot can move the stick.</summary>
    const float AutopilotPush = -0.05f, AutopilotPull = 0.4f;

    /// <summary>At this angle the stall guard pushes the nose down as hard as the elevator can pull at the stall speed.</summary>
    const float GuardFullDegrees = 10.5f;

    /// <summary>In full elevators. With less, the nose hangs at the top of a zoom, and the aircraft falls flat and loses its energy.</summary>
    const float StrongestGuard = 5;

    const float GuardFromNegativeDegrees = -12;

    /// <summary>The lift of 30 degrees of flap at the stall speed, as a share of the weight.</summary>
    const float FlapLiftShare = 0.16f;

    public static Curve None => new();

    /// <summary>A flat plate, which resists moving sideways whichever way the air comes from.</summary>
    public static Curve Vane => Curve.Sampled(-180, 180, 144, degrees =>
        MathF.CopySign(Math.Min(Math.Abs(MathF.Tan(degrees * Maths.RadiansPerDegree)), MathF.Tan(85 * Maths.RadiansPerDegree)), degrees));

    public static Curve FlapLift => ByFlapAngle(thirties => FlapLiftShare * MathF.Sqrt(thirties));

    public static Curve FlapDrag(float share) => ByFlapAngle(thirties => share * thirties * Math.Min(thirties, 1));

    /// <summary>
    /// The pitch rate that is added to the even one. The late part is next to nothing for a tap of the key or the autopilot's pull;
    /// the early push is all there at the autopilot's push, and gone again by half stick.
    /// </summary>
    public static Curve Elevator(float lateRate, float earlyPushRate) => new(Enumerable.Range(-20, 41).Select(twentieths =>
    {
        var stick = twentieths / 20f;
        var push = twentieths < 0 ? Maths.InverseLerp(-0.5f, AutopilotPush, stick) : 0;
        return (stick * FullStick, lateRate * Math.Sign(stick) * MathF.Pow(stick, 4) - earlyPushRate * push);
    }));

    public static Curve StickLift =>
        new((AutopilotPush * FullStick, FlightTuning.PushLift), (0, 0), (AutopilotPull * FullStick, FlightTuning.PullLift));

    /// <summary>Reaches 1 at the stall angle, and loses a fifth of that in a full stall.</summary>
    public static Curve Wing(float level)
    {
        const float Stall = FlightTuning.StallAngle * Maths.DegreesPerRadian;
        return new((-180, 0), (-170, -0.8f), (-25, -0.8f), (-Stall, 2 * level - 1), (Stall, 1), (Stall + 3, 1), (25, 0.8f), (170, 0.8f), (180, 0));
    }

    /// <summary>The part of a wing's lift that points along the nose, until the stall takes it away.</summary>
    public static Curve Suction(Curve wing) =>
        new(Enumerable.Range(-25, 51).Select(degrees =>
            ((float)degrees, wing.Evaluate(degrees) * MathF.Tan(degrees * Maths.RadiansPerDegree) * Maths.InverseLerp(25, 13, Math.Abs(degrees)))));

    /// <summary>The nose-down moment, in full elevators at the stall speed: slight in normal flight, and steep near the stall.</summary>
    public static Curve Stability(float perDegree, float guardFromDegrees) => Curve.Sampled(-180, 180, 360, degrees =>
    {
        var guard = (Math.Max(degrees - guardFromDegrees, 0) + Math.Min(degrees - GuardFromNegativeDegrees, 0))
            / (GuardFullDegrees - guardFromDegrees);
        return Math.Abs(degrees) == 180 ? 0 : Math.Clamp(perDegree * degrees + guard, -2, StrongestGuard);
    });

    /// <summary>
    /// Lifts whichever side the air comes from: 1 at the given slip, and nothing in a wild one. A straight line would let
    /// steep turns sink, and the square that is right at cruise would make slow turns climb, so it runs in between.
    /// </summary>
    public static Curve EitherSide(float unitDegrees) =>
        new(Enumerable.Range(-16, 33)
            .Select(quarters => (quarters * unitDegrees / 4, MathF.Pow(Math.Abs(quarters) / 4f, 1.3f)))
            .Append((-180, 0))
            .Append((180, 0)));

    static Curve ByFlapAngle(Func<float, float> value) =>
        new(Enumerable.Range(2, 59).Select(degrees => (degrees * HingeGain, degrees == 2 ? 0 : value(degrees / 30f))));
}
