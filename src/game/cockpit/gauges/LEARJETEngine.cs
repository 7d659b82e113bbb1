/*
 * Draws engine state on the timers set up by the base class, plus a slower one for the compass.
 * Throttle needles jump straight to the lever, while pressure needles and figures read shares that
 * creep towards it by 0.01 a tick. The figures refresh only outside the cockpit.
 */
namespace Ringway.Game;

/// <summary>The business jet's engine display: power dials, three figures and a compass.</summary>
public sealed class LEARJETEngine : EngineGauge
{
    public required UiRect[] trottle, pressionEPR;
    public required Text labelEPG, labelN1, labelEGT, compassLabel;
    public required UiRect compass;

    protected override void OnAircraftFound()
    {
        base.OnAircraftFound();
        Repeat(updateCompass, Slow);
    }

    protected override void updateEngine()
    {
        foreach (var needle in trottle)
            needle.TurnTo(360 * airplaneController.throttle);
        // Steps the shares first; otherwise the pressure needles below would show the previous
        // tick's value.
        base.updateEngine();
        foreach (var needle in pressionEPR)
            needle.TurnTo(360 * trottleScaleSlerp);
    }

    protected override void updateLabels()
    {
        labelEPG.Show(PressureRatio);
        labelN1.Show((int)(maxN1 * n1ScaleSlerp));
        labelEGT.Show((int)(maxEGT * egtScaleSlerp));
    }

    void updateCompass() => ShowHeading(compass, compassLabel);
}
