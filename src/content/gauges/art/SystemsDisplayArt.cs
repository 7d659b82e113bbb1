/*
 * Paints the still parts of the navigation, engine and radio displays, and the separate pictures
 * of needles, frames and pointers. Display lays the shared housing down first and then runs the
 * callback for the symbols on the same pen. The public constants and arrays fix where scales and
 * captions go, so anything laid over these pictures has to use the same values. The arrays are
 * read inside the callbacks, when a picture is painted, not when its field is set.
 */
using static Ringway.Content.Gauges.FlightDisplayArt;
using static Ringway.Content.Gauges.Inks;

namespace Ringway.Content.Gauges;

/// <summary>The fixed pictures of the navigation, engine and radio displays.</summary>
static class SystemsDisplayArt
{
    public const float OwnShipY = -66;

    /// <summary>
    /// The bars run from -78 up to 34.
    /// </summary>
    public const float BarFoot = -78, BarHeight = 112, BarWidth = 16, ThrottleX = -100, FlapX = 88, FlapTop = 42, GearY = -73;
    public static readonly float[] BarX = [-59, -12, 35];

    public const float DialY = 48, DialRadius = 40, RoseX = 56, RoseY = -50;
    public static readonly float[] DialX = [-64, 64];
    public static readonly float[] ReadingY = [-28, -53, -78];

    /// <summary>
    /// Goes by index with BarX on one engine display and with ReadingY on the other, so the three
    /// arrays must keep the same length and order.
    /// </summary>
    static readonly string[] Readings = ["EPR", "N1", "EGT"];

    public static readonly Drawing Navigation = Display("Navigation", pen =>
    {
        pen.At(0, OwnShipY, () =>
        {
            // At 63 degrees the arc ends 114 units from the middle, just within the screen's half
            // width of 116.
            pen.Arc(128, -63, 63, White.Stroke(1.6f));
            // Each step draws 4 degrees and leaves 4 open, which makes the two inner rings dashed.
            // The last dash starts at 88 and ends at 92.
            for (var bearing = -96; bearing < 96; bearing += 8)
            {
                pen.Arc(80, bearing, bearing + 4, Tape.Stroke(1.8f));
                pen.Arc(40, bearing, bearing + 4, Tape.Stroke(1.8f));
            }
            pen.Line(0, 8, 0, 94, 2, Magenta);
            pen.Symmetric(White.Stroke(2), (0, 8), (10, -18));
            pen.Symmetric(White, (0, 129), (6, 138));
        });
        Readout(pen, 0, 82, 52, 23, White);
        pen.Text("HDG", -48, 82, 14, Green);
        pen.Text("TRU", 48, 82, 14, Green);
    });

    public static readonly Drawing AirlinerEngine = Display("AirlinerEngine", pen =>
    {
        pen.Text("THR", ThrottleX + 1, 82, 13, Cyan);
        for (var mark = 0; mark <= 4; mark++)
        {
            // The five marks fall at -78, -50, -22, 6 and 34, so the last one, red beside the
            // bars, is level with their top.
            var y = BarFoot + BarHeight * mark / 4;
            pen.Line(ThrottleX + 2, y, ThrottleX + 10, y, 1.6f, White);
            foreach (var x in BarX)
                pen.Line(x + BarWidth / 2, y, x + BarWidth / 2 + 7, y, 1.6f, mark == 4 ? Red : Dim);
        }
        pen.Line(ThrottleX + 2, BarFoot, ThrottleX + 2, BarFoot + BarHeight, 1.6f, White);
        for (var bar = 0; bar < BarX.Length; bar++)
            pen.Text(Readings[bar], BarX[bar], 82, 13, Cyan);
        pen.Line(63, -88, 63, 88, 1.2f, Tape);
        pen.Text("FLAP", FlapX + 1, 82, 13, Cyan);
        // A box is placed by its middle, so half the height of 64 is taken off to make FlapTop its
        // upper edge.
        pen.Box(FlapX, FlapTop - 32, 10, 64, White.Stroke(1.6f));
        pen.Text("GEAR", FlapX + 1, GearY + 24, 13, Cyan);
    });

    /// <summary>The outline of a bar, white so that it can be tinted as a warning.</summary>
    public static readonly Drawing BarFrame = new("BarFrame", 24, Height, pen =>
        pen.Box(0, BarFoot + BarHeight / 2, BarWidth + 3, BarHeight + 3, White.Stroke(2.6f)));

    /// <summary>
    /// The tip is on the right, and the corners touch the edges of the 12 by 14 picture.
    /// </summary>
    public static readonly Drawing Pointer = new("Pointer", 12, 14, pen => pen.Shape(White, (-6, 7), (6, 0), (-6, -7)));

    public static readonly Drawing BusinessJetEngine = Display("BusinessJetEngine", pen =>
    {
        foreach (var x in DialX)
            pen.At(x, DialY, () => PowerDial(pen));
        pen.Text("PWR", 0, 80, 13, Cyan);
        pen.Text("%", 0, 64, 13, Cyan);
        for (var row = 0; row < Readings.Length; row++)
            pen.Text(Readings[row], -90, ReadingY[row], 14, Cyan);
        pen.Line(-108, -8, -8, -8, 1.2f, Tape);
        pen.Line(-8, -8, -8, -88, 1.2f, Tape);
        // The tip points inward at radius 42 from the middle of the rose.
        pen.At(RoseX, RoseY, () => pen.Symmetric(Yellow, (0, 42), (5, 50)));
    });

    /// <summary>Covers the three figures where they are not kept up.</summary>
    public static readonly Drawing Status = new("Status", 100, 76, pen =>
    {
        pen.Box(0, 0, 100, 76, Screen);
        pen.Text("STATUS", 0, 22, 14, Cyan);
        pen.Text("NORMAL", 0, -4, 17, Green);
    });

    /// <summary>
    /// The picture is as high as the dial is wide and centred on the pivot, so turning it about its
    /// middle carries the tip round the scale. The bug's picture is 16 higher, for a marker that
    /// stands 8 units outside the ring.
    /// </summary>
    public static readonly Drawing PowerNeedle = new("PowerNeedle", 8, 2 * DialRadius, pen => pen.Symmetric(Green, (1.2f, DialRadius), (2.6f, -3)));
    public static readonly Drawing PowerBug =
        new("PowerBug", 10, 2 * DialRadius + 16, pen => pen.Symmetric(Cyan, (0, DialRadius), (4.5f, DialRadius + 8)));

    public static readonly Drawing HeadingWindow = new("HeadingWindow", 160, 60, pen =>
    {
        pen.Box(0, 0, 160, 60, Screen, corner: 6);
        pen.Box(0, 0, 156, 56, Tape.Stroke(3), corner: 5);
    });

    /// <summary>
    /// The two radio pictures differ only in the colour of RX, green or the grey of the tapes; the
    /// frequencies are painted in as fixed text.
    /// </summary>
    public static readonly Drawing RadioListening = Radio("RadioListening", receiving: false);
    public static readonly Drawing RadioReceiving = Radio("RadioReceiving", receiving: true);

    static Drawing Display(string name, Action<Pen> symbols) => new(name, Width, Height, pen =>
    {
        Housing.Paint(pen);
        symbols(pen);
    });

    /// <summary>Full power is one whole turn, clockwise from the top.</summary>
    static void PowerDial(Pen pen)
    {
        // One percent is 3.6 degrees, so white ends at 90 percent and amber takes the last tenth.
        pen.Arc(DialRadius, 0, 324, White.Stroke(2));
        pen.Arc(DialRadius, 324, 360, Amber.Stroke(3));
        // Stops at 90, because 100 would fall on the zero mark. Ticks come at each ten, figures at
        // each twenty.
        for (var percent = 0; percent < 100; percent += 10)
        {
            pen.Tick(percent * 3.6f, DialRadius - 6, DialRadius, 1.6f, White);
            if (percent % 20 == 0)
                pen.Numeral(percent, percent * 3.6f, DialRadius - 16, 12, Dim);
        }
    }

    static Drawing Radio(string name, bool receiving) => new(name, 240, 60, pen =>
    {
        pen.Box(0, 0, 240, 60, Screen, corner: 5);
        pen.Text("118.70", -58, -6, 27, Amber);
        pen.Text("121.90", 62, -6, 27, Amber.WithAlpha(170));
        pen.Text("COM 1", -82, 19, 11, Amber);
        pen.Text("STBY", 38, 19, 11, Amber.WithAlpha(170));
        pen.Text("RX", -22, 19, 12, receiving ? Green : Tape);
    });
}
