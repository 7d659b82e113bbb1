namespace Ringway.Game;

/// <summary>A dial whose needle turns clockwise from where it was drawn.</summary>
public abstract class NeedleGauge : PainelCockpit
{
    public required UiRect imgNeedle;

    float startRotation;

    protected abstract float Degrees { get; }

    protected override void OnAircraftFound()
    {
        startRotation = imgNeedle.Node.LocalEulerAngles.Z;
        Repeat(updateNeedle, Fast);
    }

    void updateNeedle() => imgNeedle.TurnTo(startRotation - Degrees);
}

/// <summary>The airspeed indicator.</summary>
public sealed class CSASpeed : NeedleGauge
{
    public const float DegreesPerKnot = 1.25f;
    public const int TopKnots = 250;

    protected override float Degrees => DegreesPerKnot * Math.Min(planeControl.IAS, TopKnots);
}

/// <summary>The vertical speed indicator, in metres a second.</summary>
public sealed class CSAVertical : NeedleGauge
{
    public const float DegreesPerRate = 4;
    public const int TopRate = 40;

    protected override float Degrees => DegreesPerRate * Math.Clamp(planeControl.VerticalSpeed, -TopRate, TopRate);
}

/// <summary>The altimeter: one needle turns once in 100 m, the other once in 1,000 m.</summary>
public sealed class CSAAltimeter : PainelCockpit
{
    const float DegreesPerMetre = 3.6f;

    public required UiRect imgNeedleUnit, imgNeedleHundreds;

    float startRotation;

    protected override void OnAircraftFound()
    {
        startRotation = imgNeedleUnit.Node.LocalEulerAngles.Z;
        Repeat(updateNeedle, Fast);
    }

    void updateNeedle()
    {
        var degrees = DegreesPerMetre * Math.Max(planeControl.altimeterAltitude, 0);
        imgNeedleUnit.TurnTo(startRotation - degrees);
        imgNeedleHundreds.TurnTo(startRotation - degrees / 10);
    }
}
