/*
 * Turns speed and altitude into two scrolling tapes, with a horizon refreshed on a second timer.
 * Each tick reads both values once, prints them, then passes them to Scroll, which moves the tape
 * picture and a small set of reused labels. The subclasses differ in the compass: one turns it in
 * the tape tick, the other on a slower timer that also prints the heading.
 */
namespace Ringway.Game;

/// <summary>A primary flight display: the horizon between a speed tape and an altitude tape, over a compass.</summary>
public abstract class TapeGauge : PainelCockpit
{
    public const float LabelSpacing = 40;
    public const int KnotsPerLabel = 20, MetresPerLabel = 200;

    /// <summary>The label that shows the step at or below the present value.</summary>
    const int CurrentLabel = 2;

    public required UiRect speedRect, altimeterRect, compass, imageInclinometer;
    public required Text[] labelSpeed, labelAltitude;
    public required Text altimeter, speed;

    protected override void OnAircraftFound()
    {
        Repeat(atualizarSpeed, Steady);
        Repeat(updateInclinometer, Steady);
    }

    protected virtual void atualizarSpeed()
    {
        var ctdSpeed = planeControl.IAS;
        var ctdAltitude = (int)planeControl.altimeterAltitude;
        speed.Show(ctdSpeed);
        altimeter.Show(ctdAltitude);
        Scroll(speedRect, labelSpeed, ctdSpeed, KnotsPerLabel, lowest: 0);
        // With this floor no altitude label is ever blanked, whereas speed labels below zero are.
        Scroll(altimeterRect, labelAltitude, ctdAltitude, MetresPerLabel, lowest: int.MinValue);
    }

    void updateInclinometer() => ShowAttitude(imageInclinometer);

    void Scroll(UiRect tape, Text[] labels, int value, int step, int lowest)
    {
        // At 130 knots, travel is 130 * 40 / 20 = 260. The current label then sits at -(260 % 40)
        // = -20 and reads 20 * (130 / 20) = 120, and the next one sits at +20 and reads 140.
        var travel = value * LabelSpacing / step;
        tape.SlideToY(-travel % tape.Height);
        for (var k = 0; k < labels.Length; k++)
        {
            var place = k - CurrentLabel;
            labels[k].Rect.SlideToY(LabelSpacing * place - travel % LabelSpacing);
            if (isOnCockpit)
                continue;
            // Integer division and % both round towards zero, so figures and positions agree below
            // zero too: at -100 m the current label reads 0 and sits at +20.
            var figure = step * (place + value / step);
            if (figure < lowest)
                labels[k].Value = " ";
            else
                labels[k].Show(figure);
        }
    }
}

/// <summary>The airliner's flight display.</summary>
public sealed class BOEINGAltSpeed : TapeGauge
{
    protected override void atualizarSpeed()
    {
        ShowHeading(compass);
        base.atualizarSpeed();
    }
}

/// <summary>The business jet's flight display, which also prints the heading.</summary>
public sealed class LEARJETAltSpeed : TapeGauge
{
    public required Text compLabel;

    protected override void OnAircraftFound()
    {
        base.OnAircraftFound();
        Repeat(updateCompass, Slow);
    }

    void updateCompass() => ShowHeading(compass, compLabel);
}
