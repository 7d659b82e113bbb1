/*
 * Paints the parts of a flight display that keep their look, in gauge units with the origin in the
 * middle of each picture. Each Drawing holds a callback that runs when its Sprite is first asked
 * for, while the tape pictures go through ToTexture as the static fields are filled. The two
 * symbol sets share Symbols and differ in colour and in one extra mark. The systems displays
 * borrow the size, Housing and Readout from here, so a change to those shows there too.
 */
using SkiaSharp;
using static Ringway.Content.Gauges.Inks;

namespace Ringway.Content.Gauges;

/// <summary>The pictures of the primary flight displays: horizon, tapes and the fixed symbols over them.</summary>
static class FlightDisplayArt
{
    public const float Width = 240, Height = 200;

    /// <summary>The horizon's rectangle is as wide as 360 degrees of pitch.</summary>
    public const float HorizonWidth = 360 * UnitsPerPitchDegree;
    /// <summary>
    /// Ties the ladder to the horizon's width: 360 degrees make 1,008 units, and the ladder's 40
    /// degrees reach 112 units, inside its half height of 120.
    /// </summary>
    const float UnitsPerPitchDegree = 2.8f;

    /// <summary>
    /// The tapes run from -62 to 90. Sideways the speed tape ends at -69 and the altitude tape
    /// starts at 59, and HorizonX is the middle between them, so moving or widening a tape means
    /// working it out again.
    /// </summary>
    public const float CentreY = 14, TapeHeight = 152, SpeedX = -91, SpeedWidth = 44, AltitudeX = 86, AltitudeWidth = 54, HorizonX = -5;

    /// <summary>The tapes wrap after this many units: 1,000 knots or 10,000 metres.</summary>
    public const float TapeLength = 2000;
    public const float FiguresWidth = 44, TapeType = 16;

    public static readonly Drawing Housing = new("DisplayHousing", Width, Height, pen =>
    {
        pen.Box(0, 0, Width, Height, new Ink(0xFF3B4048, 0xFF1B1D22), corner: 12);
        pen.Box(0, 0, Width - 8, Height - 8, Screen, corner: 8);
    });

    /// <summary>A picture rather than a block, so that it also smooths the edge between sky and earth.</summary>
    public static readonly Drawing HorizonLine = new("HorizonLine", 330, 6, pen => pen.Line(-165, 0, 165, 0, 2, White));

    public static readonly Drawing PitchLadder = new("PitchLadder", 84, 240, pen =>
    {
        for (var pitch = -40; pitch <= 40; pitch += 5)
        {
            // Tens get a half width of 19 and fives one of 7. Fives beyond 20 degrees are skipped,
            // so 25 and 35 have no line, while 30 and 40 have a line without a figure.
            var (y, reach) = (pitch * UnitsPerPitchDegree, pitch % 10 == 0 ? 19 : 7);
            if (pitch % 10 != 0 && Math.Abs(pitch) > 20)
                continue;
            pen.Line(-reach, y, reach, y, 1.8f, White);
            if (Math.Abs(pitch) is not (10 or 20))
                continue;
            foreach (var x in (float[])[-31, 31])
                pen.Text(Math.Abs(pitch).ToText(), x, y, 12, White);
        }
    });

    public static readonly Drawing AirlinerSymbols = new("AirlinerSymbols", Width, Height, pen =>
    {
        Symbols(pen, White, White);
        pen.At(HorizonX, 0, () => pen.Symmetric(White, (0, -62), (5, -55)));
    });

    public static readonly Drawing BusinessJetSymbols = new("BusinessJetSymbols", Width, Height, pen =>
    {
        Symbols(pen, Yellow, Yellow);
        Readout(pen, HorizonX, -54, 42, 19, Yellow);
    });

    /// <summary>One label's worth of tape, with a mark every 10 knots or 100 metres; it repeats.</summary>
    public static readonly Texture TapeMarks = new Drawing("TapeMarks", 6, TapeGauge.LabelSpacing, pen =>
    {
        // The outer two marks lie on the picture's edges, which cut off half their thickness.
        // Repeating the picture joins the halves into whole marks.
        for (var mark = -1; mark <= 1; mark++)
            pen.Line(-3, mark * TapeGauge.LabelSpacing / 2, 3, mark * TapeGauge.LabelSpacing / 2, 2, White);
    }).ToTexture(TextureWrap.Repeat);

    public static readonly Texture SpeedFigures = TapeFigures("SpeedFigures", TapeGauge.KnotsPerLabel);
    public static readonly Texture AltitudeFigures = TapeFigures("AltitudeFigures", TapeGauge.MetresPerLabel);

    /// <summary>The figures of a whole tape, from zero in the middle of its foot margin.</summary>
    static Texture TapeFigures(string name, int step) => new Drawing(name, FiguresWidth, TapeLength + TapeHeight, pen =>
    {
        // Both ends get a figure, at -1000 and 1000, in a picture reaching 1076 either way. The
        // spare 76 units are half of TapeHeight, so a view centred on either end still lies inside
        // the picture.
        for (var label = 0; label * TapeGauge.LabelSpacing <= TapeLength; label++)
            pen.Text((label * step).ToText(), 0, label * TapeGauge.LabelSpacing - TapeLength / 2, TapeType, White);
    }).ToTexture();

    static void Symbols(Pen pen, SKColor aeroplane, SKColor frames)
    {
        pen.At(HorizonX, CentreY, () =>
        {
            // Zero bank is missing here because the triangle below marks it, with its tip at the
            // ticks' inner radius of 62.
            foreach (var bank in (float[])[-45, -30, -20, -10, 10, 20, 30, 45])
                pen.Tick(bank, 62, bank % 30 == 0 ? 72 : 68, 1.8f, White);
            pen.Symmetric(aeroplane, (5, 71), (0, 62));
            // The outline must come first: the black fill then covers its inner half and leaves a
            // coloured rim 1.5 units wide.
            foreach (var ink in (Ink[])[aeroplane.Stroke(3), Black])
            {
                pen.Box(0, 0, 4, 4, ink);
                foreach (var side in (float[])[-1, 1])
                    pen.Shape(ink, (52 * side, 2), (20 * side, 2), (20 * side, -10), (24 * side, -10), (24 * side, -2), (52 * side, -2));
            }
        });
        Readout(pen, SpeedX, CentreY, SpeedWidth, 26, frames);
        Readout(pen, AltitudeX, CentreY, AltitudeWidth + 2, 26, frames);
        pen.Text("KT", SpeedX, -77, 14, Cyan);
        pen.Text("M", AltitudeX, -77, 14, Cyan);
    }

    public static void Readout(Pen pen, float x, float y, float width, float height, SKColor frame)
    {
        pen.Box(x, y, width, height, Black, corner: 2);
        pen.Box(x, y, width, height, frame.Stroke(1.6f), corner: 2);
    }
}
