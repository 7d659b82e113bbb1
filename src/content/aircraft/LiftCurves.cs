namespace Ringway.Content.Aircraft;

/// <summary>The shapes of the lifting elements' curves, by angle of attack in degrees. Beyond 90 the air comes from behind.</summary>
static class LiftCurves
{
    /// <summary>
    /// A flap's incidence is its angle times this, which carries it far past every angle of attack:
    /// its curves then answer to the flap's angle alone.
    /// </summary>
    public const float FlapGain = 100;

    /// <summary>From this angle the nose is pushed down, and so much further on as hard as the elevator can pull at the stall speed.</summary>
    const float GuardFromDegrees = 6, GuardWidthDegrees = 10;

    const float GuardFromNegativeDegrees = -12;

    /// <summary>What 30 degrees of flap add at the stall speed, as shares of the weight.</summary>
    const float FlapLiftShare = 0.16f, FlapDragShare = 0.05f;

    public static Curve None => new();

    /// <summary>A flat plate, which resists moving sideways whichever way the air comes from.</summary>
    public static Curve Vane => Curve.Sampled(-180, 180, 144, degrees =>
        MathF.CopySign(Math.Min(Math.Abs(MathF.Tan(degrees * Maths.RadiansPerDegree)), MathF.Tan(85 * Maths.RadiansPerDegree)), degrees));

    public static Curve FlapLift => ByFlapAngle(thirties => FlapLiftShare * MathF.Sqrt(thirties));

    public static Curve FlapDrag => ByFlapAngle(thirties => FlapDragShare * thirties * Math.Min(thirties, 1));

    /// <summary>Reaches 1 at the stall angle, and loses a fifth of that in a full stall.</summary>
    public static Curve Wing(float level)
    {
        const float Stall = FlightTuning.StallAngle * Maths.DegreesPerRadian;
        return new((-180, 0), (-170, -0.8f), (-25, -0.8f), (-Stall, 2 * level - 1), (Stall, 1), (Stall + 3, 1), (25, 0.8f), (170, 0.8f), (180, 0));
    }

    /// <summary>The nose-down moment, in full elevators at the stall speed: slight in normal flight, and steep near the stall.</summary>
    public static Curve Stability(float perDegree) => Curve.Sampled(-180, 180, 180, degrees =>
    {
        var guard = (Math.Max(degrees - GuardFromDegrees, 0) + Math.Min(degrees - GuardFromNegativeDegrees, 0)) / GuardWidthDegrees;
        return Math.Abs(degrees) == 180 ? 0 : Math.Clamp(perDegree * degrees + guard, -2, 2);
    });

    /// <summary>
    /// Lifts whichever side the air comes from: 1 at the given slip, and nothing in a wild one. A straight line would let
    /// steep turns sink, and the square that is right at cruise would make slow turns climb, so it runs in between.
    /// </summary>
    public static Curve EitherSide(float unitDegrees) =>
        new(Enumerable.Range(-16, 33).Select(quarters => (quarters * unitDegrees / 4, MathF.Pow(Math.Abs(quarters) / 4f, 1.3f))).Append((-180, 0)).Append((180, 0)));

    static Curve ByFlapAngle(Func<float, float> value) =>
        new(Enumerable.Range(2, 59).Select(degrees => (degrees * FlapGain, degrees == 2 ? 0 : value(degrees / 30f))));
}
