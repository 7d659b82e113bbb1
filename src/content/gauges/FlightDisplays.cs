/*
 * Assembles both displays from the same parts: a horizon in a window, two sliding tapes, a compass
 * rose, fixed symbols and readouts. The builders differ in the horizon's window, the tapes'
 * backing and the business jet's extra heading figure. Pieces are added from back to front, so the
 * symbols lie over the horizon and the readouts over the tapes. The returned component receives
 * the parts it has to move or write.
 */
using Ringway.Content.Ui;
using SkiaSharp;
using static Ringway.Content.Gauges.FlightDisplayArt;

namespace Ringway.Content.Gauges;

/// <summary>The two primary flight displays: the airliner's with a framed horizon, the business jet's with one from edge to edge.</summary>
static class FlightDisplays
{
    const int Labels = 6;
    const float ReadoutType = 19;

    public static PainelCockpit Airliner(SceneObject face)
    {
        face.Show(Housing);
        // The window sits 4 above CentreY and the horizon 4 below the window's middle, which puts
        // the horizon back at CentreY.
        var horizon = face.Window("Attitude", Place.Center(HorizonX, CentreY + 4, 118, 144)).Horizon(0, -4);
        var (speed, altitude) = Tapes(face, Inks.Tape);
        var rose = Rose(face);
        face.Show(AirlinerSymbols);
        return new BOEINGAltSpeed
        {
            imageInclinometer = horizon,
            compass = rose,
            speedRect = speed.Rect,
            labelSpeed = speed.Labels,
            altimeterRect = altitude.Rect,
            labelAltitude = altitude.Labels,
            speed = Readout(face, SpeedX, SpeedWidth),
            altimeter = Readout(face, AltitudeX, AltitudeWidth),
        };
    }

    public static PainelCockpit BusinessJet(SceneObject face)
    {
        face.Show(Housing);
        var horizon = face.Window("Attitude", Place.Center(0, CentreY, Width - 14, TapeHeight)).Horizon(HorizonX);
        var (speed, altitude) = Tapes(face, Inks.Screen.WithAlpha(120));
        var rose = Rose(face);
        face.Show(BusinessJetSymbols);
        return new LEARJETAltSpeed
        {
            imageInclinometer = horizon,
            compass = rose,
            speedRect = speed.Rect,
            labelSpeed = speed.Labels,
            altimeterRect = altitude.Rect,
            labelAltitude = altitude.Labels,
            speed = Readout(face, SpeedX, SpeedWidth),
            altimeter = Readout(face, AltitudeX, AltitudeWidth),
            compLabel = face.Figure("Heading", HorizonX, -54, 38, 15, Inks.White),
        };
    }

    static Text Readout(SceneObject face, float x, float width) => face.Figure("Readout", x, CentreY, width - 3, ReadoutType, Inks.White);

    /// <summary>
    /// The card's centre is half its height below the window's top edge at 19, so just the top 38
    /// of its 176 units show.
    /// </summary>
    static UiRect Rose(SceneObject face) =>
        face.Window("Compass", Place.Center(HorizonX, -77, 118, 38)).Show(CompassArt.Card, 0, 19 - CompassArt.Card.Height / 2).Rect;

    static (Tape Speed, Tape Altitude) Tapes(SceneObject face, SKColor backing) =>
        (BuildTape(face, SpeedX, SpeedWidth, SpeedFigures, backing), BuildTape(face, AltitudeX, AltitudeWidth, AltitudeFigures, backing));

    static Tape BuildTape(SceneObject face, float x, float width, Texture figures, SKColor backing)
    {
        const float MarkWidth = 6, Reach = TapeLength + 4 * TapeGauge.LabelSpacing;
        // For a tape left of the middle, x is negative and inward is 1: the marks go to the right
        // edge and the figures move 3 to the left. On the other side it is mirrored.
        var inward = -MathF.Sign(x);
        var window = face.Block("Tape", x, CentreY, width, TapeHeight, backing).Node.Window("Window", Place.Fill());
        var tape = window.Area("Strip", Place.Sized(width, TapeLength));
        // The marks start two label spacings below the strip's middle and end two beyond
        // TapeLength above it. The texture repeats once per spacing, so a change to Reach must
        // also reach UvRect.
        tape.Area("Marks", Place.Center(inward * (width - MarkWidth) / 2, TapeLength / 2, MarkWidth, Reach))
            .Add(new RawImage { Texture = TapeMarks, UvRect = new(0, 0, 1, Reach / TapeGauge.LabelSpacing) });
        var figuresX = -inward * MarkWidth / 2;
        // The printed figures stay hidden until CockpitMounting finds them by this name in a
        // cockpit.
        tape.Area(CockpitMounting.CockpitPrint, Place.Center(figuresX, TapeLength / 2, FiguresWidth, TapeLength + TapeHeight))
            .Hidden().Add(new RawImage { Texture = figures });
        // The labels hang from the window, not the strip, so moving the strip does not carry them
        // along.
        return new(
            tape.Require<UiRect>(),
            [.. Enumerable.Range(0, Labels).Select(_ => window.Figure("Label", figuresX, 0, width - MarkWidth, TapeType, Inks.White))]);
    }

    sealed record Tape(UiRect Rect, Text[] Labels);
}
