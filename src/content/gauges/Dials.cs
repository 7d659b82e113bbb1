/*
 * Builds each instrument by stacking drawings on a face and handing the moving ones to the
 * component it returns, which GaugeTemplates adds to the gauge's root. Later pieces cover earlier
 * ones, so the order of the calls is the order of the layers.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Gauges;

/// <summary>The mechanical instruments of light and vintage aircraft.</summary>
static class Dials
{
    public static PainelCockpit Airspeed(SceneObject face)
    {
        face.Show(DialArt.Airspeed);
        return new CSASpeed { imgNeedle = face.Show(DialArt.LongHand).Rect };
    }

    public static PainelCockpit Altimeter(SceneObject face)
    {
        face.Show(DialArt.Altimeter);
        return new CSAAltimeter { imgNeedleHundreds = face.Show(DialArt.ShortHand).Rect, imgNeedleUnit = face.Show(DialArt.LongHand).Rect };
    }

    public static PainelCockpit VerticalSpeed(SceneObject face)
    {
        face.Show(DialArt.VerticalSpeed);
        var needle = face.Show(DialArt.LongHand);
        // The hand is drawn pointing up; a quarter turn counter-clockwise lays it on the dial's
        // zero at nine o'clock.
        needle.Node.LocalEulerAngles = new(0, 0, 90);
        return new CSAVertical { imgNeedle = needle.Rect };
    }

    public static PainelCockpit Attitude(SceneObject face)
    {
        // The horizon goes in first because it is seen through the hole in the case.
        var horizon = face.Window("Glass", Place.Fill(10)).Horizon();
        face.Show(DialArt.AttitudeCase);
        return new CSAInclinometer { imageBackground = horizon };
    }

    public static PainelCockpit Bank(SceneObject face)
    {
        face.Show(DialArt.TurnAndSlip);
        // Shifted by 36, the ball of radius 9 reaches 45, inside the tube's half-width of 48.
        return new CSARoll { ball = face.Show(DialArt.Ball, 0, -44).Rect, needle = face.Show(DialArt.TailView).Rect, maxRollZ = 35, maxBallX = 36 };
    }

    public static PainelCockpit Heading(SceneObject face)
    {
        face.Show(DialArt.HeadingFace);
        var card = face.Show(CompassArt.Card);
        face.Show(DialArt.HeadingLubber);
        return new CSACompass { compass = card.Rect };
    }

    public static PainelCockpit MagneticCompass(SceneObject face)
    {
        // The drum's picture is 540 wide for 360 degrees. A copy hangs from it on either side and
        // moves with it, so the window stays filled when the heading passes south.
        var drum = face.Block("Fluid", 0, 0, 130, 62, Inks.Screen).Node.Window("Glass", Place.Fill()).Show(DialArt.CompassDrum);
        face.Show(DialArt.DrumCase);
        return new CSACompassMini
        {
            compass0 = drum.Rect,
            compass1 = drum.Node.Show(DialArt.CompassDrum, DialArt.CompassDrum.Width).Rect,
            compass2 = drum.Node.Show(DialArt.CompassDrum, -DialArt.CompassDrum.Width).Rect,
        };
    }
}
