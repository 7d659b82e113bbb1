/*
 * Draws the fixed faces and the moving parts of the mechanical instruments as separate drawings,
 * which Dials stacks and hands to the gauges. The origin is the middle with y upward, and bearings
 * run clockwise in degrees from the top. Dial wraps a face's markings in case, disc and bezel, and
 * Hand gives pointers a common shape with the pivot in the middle. Scales take their degrees per
 * unit from the gauge classes where these define them, so that marks and needles agree.
 */
using static Ringway.Content.Gauges.Inks;

namespace Ringway.Content.Gauges;

/// <summary>The faces and hands of the round mechanical instruments, each in a case 200 units square.</summary>
static class DialArt
{
    public const float Size = 200;
    const float FaceRadius = 88;

    public static readonly Drawing Airspeed = Dial("Airspeed", pen =>
    {
        // Zero knots is at the top, where the undeflected hand points.
        static float Bearing(float knots) => knots * CSASpeed.DegreesPerKnot;
        pen.Arc(82, Bearing(50), Bearing(170), Green.Stroke(8));
        pen.Arc(82, Bearing(170), Bearing(240), Yellow.Stroke(8));
        // At radius 75 and 4 wide, the white arc covers 73 to 77 and stays inside the coloured
        // ones, which begin at 78.
        pen.Arc(75, Bearing(40), Bearing(90), White.Stroke(4));
        for (var knots = 0; knots <= CSASpeed.TopKnots; knots += 10)
            pen.Tick(Bearing(knots), knots % 20 == 0 ? 70 : 77, 86, knots % 20 == 0 ? 2.8f : 1.8f, White);
        // This comes after the white ticks so that it covers the one at 240.
        pen.Tick(Bearing(240), 68, 87, 4.5f, Red);
        // Numbers of three digits are wider, so they move in from 55 to 51 to keep off the ticks.
        for (var knots = 0; knots <= CSASpeed.TopKnots; knots += 40)
            pen.Numeral(knots, Bearing(knots), knots < 100 ? 55 : 51, 19, White);
        pen.Text("KNOTS", 0, -22, 12, Dim);
    });

    public static readonly Drawing Altimeter = Dial("Altimeter", pen =>
    {
        // Fifty marks of 7.2 degrees make a full turn, and each fifth one falls on a digit, 36
        // degrees apart.
        for (var mark = 0; mark < 50; mark++)
            pen.Tick(mark * 7.2f, mark % 5 == 0 ? 72 : 79, 86, mark % 5 == 0 ? 3.2f : 1.5f, White);
        for (var digit = 0; digit < 10; digit++)
            pen.Numeral(digit, digit * 36, 58, 23, White);
        pen.Text("ALT", 0, 27, 14, Dim);
        pen.Text("100 m", 0, -27, 13, Dim);
    });

    /// <summary>Level flight is at nine o'clock.</summary>
    public static readonly Drawing VerticalSpeed = Dial("VerticalSpeed", pen =>
    {
        // The loop starts at -TopRate and goes up by 2, so TopRate has to be even for it to meet
        // zero and the numbered tens.
        for (var rate = -CSAVertical.TopRate; rate <= CSAVertical.TopRate; rate += 2)
        {
            // Climb runs clockwise from 270 over the top and descent the other way. Both sides
            // print the rate without its sign.
            var bearing = 270 + rate * CSAVertical.DegreesPerRate;
            pen.Tick(bearing, rate % 10 == 0 ? 71 : 79, 86, rate % 10 == 0 ? 3.2f : 1.5f, White);
            if (rate % 10 == 0)
                pen.Numeral(Math.Abs(rate), bearing, 55, 20, White);
        }
        pen.Text("UP", -8, 24, 12, Dim);
        pen.Text("DOWN", -4, -24, 12, Dim);
        pen.Text("m/s", 58, 0, 12, Dim);
    });

    public static readonly Drawing TurnAndSlip = Dial("TurnAndSlip", pen =>
    {
        // The pairs at 90 and 270 mark level wings. Those at 110 and 250 are where the lower
        // wingtip points in a bank of 20 degrees.
        foreach (var bearing in (float[])[90, 110, 250, 270])
            pen.Tick(bearing, 68, 86, 6, White);
        pen.Text("BANK", 0, 48, 14, Dim);
        pen.Text("L", -61, -43, 16, White);
        pen.Text("R", 61, -43, 16, White);
        pen.Box(0, -44, 96, 22, new Ink(0xFFE6E9D2, 0xFF9DA488), corner: 11);
        // The lines' inner edges are at 10 on either side, which just frames the centred ball of
        // radius 9.
        pen.Line(-11, -55, -11, -33, 2, Black);
        pen.Line(11, -55, 11, -33, 2, Black);
    });

    public static readonly Drawing Ball = new("Ball", 20, 20, pen =>
    {
        pen.Disc(0, 0, 9, new Ink(0xFF34363A, Black));
        pen.Disc(-2.5f, 3.5f, 2, Dim);
    });

    public static readonly Drawing TailView = new("TailView", 136, 48, pen =>
    {
        pen.Symmetric(White, (1.5f, 22), (2, 12), (19, 12), (19, 9), (2, 8), (3, 3), (66, 2), (66, -1.5f), (3, -5));
        pen.Disc(0, 0, 9, White);
    });

    /// <summary>The case over the horizon, with the bank scale and the fixed aeroplane.</summary>
    public static readonly Drawing AttitudeCase = new("AttitudeCase", Size, Size, pen =>
    {
        Case(pen);
        // Erasing has to follow the case and precede the shadow: it opens the hole for the
        // horizon, and would wipe out a shadow drawn before it.
        pen.Disc(0, 0, FaceRadius, Ink.Eraser);
        pen.Disc(0, 0, FaceRadius, Ink.Shadow(4).Stroke(8));
        Bezel(pen);
        foreach (var bank in (float[])[-90, -60, -30, -20, -10, 10, 20, 30, 60, 90])
            pen.Tick(bank, bank % 30 == 0 ? 71 : 78, 87, bank % 30 == 0 ? 3.2f : 2, White);
        pen.Symmetric(Amber, (8, 87), (0, 70));
        // The black outline goes under the amber fill, so its outer half stays visible as an edge.
        foreach (var ink in (Ink[])[Black.Stroke(2.5f), Amber])
            pen.Symmetric(ink, (0, -9), (12, 2.5f), (56, 2.5f), (56, -2.5f), (14, -2.5f), (0, -16));
        pen.Disc(0, 0, 3, Amber);
    });

    /// <summary>
    /// The face has no markings because the turning compass card, of radius 86, covers its disc of
    /// 88.
    /// </summary>
    public static readonly Drawing HeadingFace = Dial("HeadingFace", _ => { });

    public static readonly Drawing HeadingLubber = new("HeadingLubber", Size, Size, pen =>
    {
        pen.Symmetric(Amber.Stroke(3), (0, 44), (6, 28), (7, 14), (34, -6), (34, -13), (6, -5), (4, -24), (15, -32), (15, -37), (0, -33));
        pen.Symmetric(Amber, (7, 90), (0, 70));
        // The loop skips 0, where the triangle already marks the heading.
        for (var bearing = 45; bearing < 360; bearing += 45)
            pen.Tick(bearing, 80, 89, 3.5f, Amber);
    });

    public static readonly Drawing LongHand = Hand("LongHand", (0, 80), (3.6f, 66), (3, 0));
    public static readonly Drawing ShortHand = Hand("ShortHand", (0, 50), (8, 31), (3.5f, 0));

    /// <summary>One full turn of the magnetic compass's drum, north in the middle.</summary>
    public static readonly Drawing CompassDrum = new("CompassDrum", 540, 60, pen =>
    {
        for (var heading = -180; heading <= 180; heading += 5)
        {
            // At 1.5 units a degree, -180 to 180 spans the full width of 540. South is drawn at
            // both ends, half cut off at each, and the halves join where copies of the drum meet.
            var x = heading * 1.5f;
            pen.Line(x, -22, x, heading % 10 == 0 ? -6 : -14, 2, White);
            // Legend needs a heading from 0 to 359: -90 becomes 270 and prints W, and both ends
            // become 180 and print S.
            if (heading % 30 == 0)
                pen.Text(CompassArt.Legend((heading + 360) % 360), x, 10, 22, White);
        }
    });

    public static readonly Drawing DrumCase = new("DrumCase", 160, 100, pen =>
    {
        pen.Box(0, 0, 160, 100, new Ink(0xFF2C2F35, 0xFF141518), corner: 22);
        // The hole is 124 by 58, slightly smaller than the 130 by 62 block behind it in Dials, so
        // the block's edges stay hidden.
        pen.Box(0, 0, 124, 58, Ink.Eraser, corner: 14);
        pen.Box(0, 0, 124, 58, Ink.Shadow(5, 255).Stroke(9), corner: 14);
        pen.Line(0, -29, 0, 29, 3, Amber);
    });

    static Drawing Dial(string name, Action<Pen> markings) => new(name, Size, Size, pen =>
    {
        Case(pen);
        pen.Disc(0, 0, FaceRadius, new Ink(0xFF0A0B0D, 0xFF1A1C20));
        // The markings go under the bezel, which covers the disc's edge.
        markings(pen);
        Bezel(pen);
    });

    static void Case(Pen pen)
    {
        pen.Box(0, 0, Size, Size, new Ink(0xFF30343B, 0xFF191B1F), corner: 28);
        foreach (var (x, y) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            pen.Screw(80 * x, 80 * y, 5.5f);
    }

    static void Bezel(Pen pen)
    {
        // The outer ring covers radii 91.5 to 96.5 and the inner one 87.5 to 91.5, so they meet
        // without a gap and hide the face's edge at 88.
        pen.Disc(0, 0, FaceRadius + 6, new Ink(0xFF70767F, 0xFF0D0E10).Stroke(5));
        pen.Disc(0, 0, FaceRadius + 1.5f, new Ink(Black, 0xFF474C54).Stroke(4));
    }

    /// <summary>
    /// The blade gives one half of the outline from the tip down, and Symmetric mirrors it. The
    /// height of 168 leaves 84 above the pivot, so a longer blade than LongHand's 80 needs a taller
    /// drawing.
    /// </summary>
    static Drawing Hand(string name, params (float X, float Y)[] blade) => new(name, 32, 168, pen =>
    {
        pen.Symmetric(Ink.Shadow(2.5f, 255).Stroke(3), blade);
        pen.Symmetric(White, blade);
        pen.Symmetric(new Ink(0xFF2B2D32), (3.6f, 10), (5.5f, -22));
        // The hub comes last, to cover the joint of blade and tail.
        pen.Disc(0, 0, 8.5f, new Ink(0xFF4A4E55, 0xFF16171A));
        pen.Disc(0, 0, 2.2f, Dim);
    });
}
