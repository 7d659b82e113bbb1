/*
 * Adds painted and modelled fittings to a Panel, at places given in millimetres from its centre
 * with y upwards. Painting goes through Panel.Draw, which only queues an action, so later calls
 * cover earlier ones and a plate must be added before what sits on it. Parts that stand out of the
 * face go to the panel's Cabin instead, as rods among its fixed solids or as placeholders for live
 * instruments. Systems and Display are put together from the smaller fittings, and Row does the
 * spacing for strips of like items.
 */
using Ringway.Content.Gauges;
using static Ringway.Content.Gauges.Inks;

namespace Ringway.Content.Cockpits;

/// <summary>The things that panels are furnished with. Rows are centred on their place and have one item for each legend.</summary>
static class PanelFittings
{
    const float LegendSize = 8.5f;

    /// <summary>A live instrument of the given width.</summary>
    public static void Gauge(this Panel panel, string template, float x, float y, float width)
    {
        var shape = GaugeTemplates.SizeOf(template);
        // The height follows from the template's own proportions, so callers choose only a width.
        var height = width * shape.Y / shape.X;
        panel.Draw(x, y, pen => pen.Box(0, -2, width + 2, height + 3, Ink.Shadow(2.5f), corner: width / 10));
        // The instrument itself is not painted on the board: it stands 3 mm in front of the face,
        // over the shadow queued above, and its size is turned from millimetres into the cabin's
        // metres.
        panel.Cabin.AddPlaceholder(template, panel.Point(x, y, lift: 3), panel.Rotation, new(width * Panel.Millimetre, height * Panel.Millimetre));
    }

    /// <summary>A live screen in a raised frame with keys along its foot.</summary>
    public static void Display(this Panel panel, string template, float x, float y, float width)
    {
        // The frame and keys are sized by the proportions of FlightDisplayArt, while Gauge asks
        // the template for its own, so the two fit when those proportions agree.
        var height = width * FlightDisplayArt.Height / FlightDisplayArt.Width;
        // Moved down by 6 and made 26 taller, the plate shows 7 mm above the screen and 19 mm
        // below it, which leaves room for the keys centred 10 mm under the screen.
        panel.Plate(x, y - 6, width + 12, height + 26, shade: 0.55f);
        panel.Gauge(template, x, y, width);
        panel.Draw(
            x,
            y - height / 2 - 10,
            pen => Row(6, width / 7, (_, keyX) => pen.Box(keyX, 0, width / 11, 7, new Ink(0xFF6B7078, 0xFF33363B), corner: 1.5f)));
    }

    /// <summary>A screwed-on sub-panel.</summary>
    public static void Plate(this Panel panel, float x, float y, float width, float height, float shade = 0.9f) => panel.Draw(x, y, pen =>
    {
        pen.Box(0, -1, width + 2, height + 2, Ink.Shadow(1.2f), corner: 5);
        // Painted 0.8 mm higher than the face that follows, this lighter box stays visible only as
        // a thin bright edge along the top.
        pen.Box(0, 0.8f, width, height, panel.Color.Shade(shade * 1.45f), corner: 4);
        pen.Box(0, 0, width, height, new Ink(panel.Color.Shade(shade * 1.06f), panel.Color.Shade(shade * 0.94f)), corner: 4);
        foreach (var (side, end) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
            pen.Screw(side * (width / 2 - 6), end * (height / 2 - 6), 2.4f);
    });

    public static void Legend(this Panel panel, string text, float x, float y, float size = LegendSize) =>
        panel.Draw(x, y, pen => pen.Text(text, 0, 0, size, White));

    /// <summary>
    /// Row runs at once here, because each knob needs both queued artwork and a rod of its own; the
    /// legend, shadow and scale are paint, the knob is a solid.
    /// </summary>
    public static void Knobs(this Panel panel, float x, float y, float pitch, params string[] legends) => Row(legends.Length, pitch, (i, offset) =>
    {
        const float Radius = 8;
        panel.Legend(legends[i], x + offset, y + 20);
        panel.Draw(x + offset, y, pen =>
        {
            pen.Disc(0, -3, Radius + 1, Ink.Shadow(2.5f));
            for (var bearing = -120; bearing <= 120; bearing += 40)
                pen.Tick(bearing, Radius + 2, Radius + 5, 1, White);
        });
        // Rod measures in metres in the cabin's space, so both ends go through Panel.Point and the
        // radius is scaled; the knob stands 14 mm out from the face.
        panel.Cabin.Fixed.Rod(Trim.Knob, panel.Point(x + offset, y), panel.Point(x + offset, y, 14), Radius * Panel.Millimetre);
    });

    public static void Switches(this Panel panel, float x, float y, float pitch, params string[] legends) => Row(legends.Length, pitch, (i, offset) =>
    {
        panel.Legend(legends[i], x + offset, y + 16);
        panel.Draw(x + offset, y, pen =>
        {
            pen.Disc(0, -1.5f, 7, Ink.Shadow(1.5f));
            pen.Disc(0, 0, 6, new Ink(0xFF94979C, 0xFF3A3C40));
        });
        // The lever tips 8 mm up or down over its 17 mm of reach. The second of every three points
        // down, so a row of three reads up, down, up. The radius is already in metres.
        panel.Cabin.Fixed.Rod(Trim.Steel, panel.Point(x + offset, y), panel.Point(x + offset, y + (i % 3 == 1 ? -8 : 8), 17), 0.0026f, sides: 5);
    });

    /// <summary>Square push buttons; a legend that ends in "*" has its lamp lit.</summary>
    public static void Buttons(this Panel panel, float x, float y, float pitch, params string[] legends) =>
        panel.Draw(x, y, pen => Row(legends.Length, pitch, (i, offset) =>
        {
            pen.Box(offset, -1.5f, pitch - 3, 22, Ink.Shadow(1.2f), corner: 2);
            pen.Box(offset, 0, pitch - 5, 20, new Ink(0xFF34373D, 0xFF17181B), corner: 2);
            // The star is only a flag for the lamp painted below, so it is trimmed from the text.
            pen.Text(legends[i].TrimEnd('*'), offset, 3.5f, 7.5f, White);
            pen.Box(offset, -5.5f, pitch / 2, 3, legends[i].EndsWith('*') ? Green : Black);
        }));

    public static void Breakers(this Panel panel, float x, float y, int count) => panel.Draw(x, y, pen => Row(count, 20, (_, offset) =>
    {
        pen.Disc(offset, -1.5f, 6.5f, Ink.Shadow(1.5f));
        pen.Disc(offset, 0, 6, Dim.Shade(0.7f));
        pen.Disc(offset, 0.5f, 4.8f, new Ink(0xFF303236, Black));
        pen.Box(offset, 11, 11, 1.6f, Dim);
    }));

    /// <summary>A small dial of a system that the simulation leaves alone: its needle rests in the green.</summary>
    public static void Dial(this Panel panel, string legend, float x, float y, float diameter) => panel.Draw(x, y, pen => pen.At(0, 0, () =>
    {
        // The dial is drawn as if it were 100 mm across and scaled as a whole: at a diameter of
        // 66, this face of radius 50 comes out at 33 mm.
        pen.Disc(0, -3, 52, Ink.Shadow(4));
        pen.Disc(0, 0, 50, new Ink(0xFF666B73, 0xFF101113));
        pen.Disc(0, 0, 44, new Ink(0xFF08090B, 0xFF1A1C20));
        pen.Arc(38, -50, 70, Green.Stroke(6));
        pen.Arc(38, 100, 120, Red.Stroke(6));
        for (var bearing = -120; bearing <= 120; bearing += 30)
            pen.Tick(bearing, 31, 42, 2.5f, White);
        pen.Text(legend, 0, -26, 15, White);
        // The needle's bearing comes from the legend's character codes, so a name gives the same
        // reading on each run. The remainder keeps it between -40 and 59: "HYD" sums to 229, which
        // gives 29 - 40 = -11. Starting at -8 gives the needle a short tail beyond the hub.
        pen.Tick(legend.Sum(letter => letter) % 100 - 40, -8, 35, 4, White);
        pen.Disc(0, 0, 6, Tape);
    }, scale: diameter / 100));

    public static void Vent(this Panel panel, float x, float y) => panel.Draw(x, y, pen =>
    {
        pen.Disc(0, 0, 25, new Ink(0xFF7B7F86, 0xFF1C1D20));
        pen.Disc(0, 0, 20, Black);
        // Four slats, at -12, -4, 4 and 12, are 24, 32, 32 and 24 wide, so that their ends stay
        // inside the round opening of radius 20.
        for (var slat = -12; slat <= 12; slat += 8)
            pen.Box(0, slat, 36 - Math.Abs(slat), 3, Tape);
    });

    /// <summary>The slot that a lever runs in, with its end positions named.</summary>
    public static void Slot(this Panel panel, float x, float y, float length, string top, string bottom)
    {
        panel.Draw(x, y, pen => pen.Box(0, 0, 10, length, Black, corner: 5));
        panel.Legend(top, x, y + length / 2 + 9);
        panel.Legend(bottom, x, y - length / 2 - 9);
    }

    /// <summary>Fills the panel with sub-panels of switches, knobs and buttons, one for each system named.</summary>
    public static void Systems(this Panel panel, int columns, params string[] systems)
    {
        // Rounds up, so a last row that is only partly filled still gets its space: 7 systems in 3
        // columns take 3 rows. The column count must not be zero.
        var rows = (systems.Length + columns - 1) / columns;
        var (width, height) = (panel.Width / columns, panel.Height / rows);
        for (var i = 0; i < systems.Length; i++)
        {
            // Cells fill from the top left, row by row. On a panel of 660 by 620 with 12 systems
            // in 3 columns, cells are 220 by 155 and index 4 lands at x = 0, y = 310 - 1.5 * 155 =
            // 77.5.
            var (x, y) = ((i % columns + 0.5f) * width - panel.Width / 2, panel.Height / 2 - (i / columns + 0.5f) * height);
            panel.Plate(x, y, width - 5, height - 5);
            panel.Legend(systems[i], x, y + height / 2 - 16, 11);
            panel.Buttons(x, y + height * 0.08f, Math.Min(width / 4, 38), "L", i % 2 == 0 ? "AUTO*" : "TIE", "R");
            // The index alone varies the cells; with three columns this puts the knobs down the
            // middle one.
            if (i % 3 == 1)
                panel.Knobs(x, y - height * 0.3f, width / 2.5f, "SEL", "DIM");
            else
                panel.Switches(x, y - height * 0.3f, width / 3.6f, "ON", "TEST", "ARM");
        }
    }

    /// <summary>
    /// Calls back with each index and its offset from the row's middle: 4 items at a pitch of 30
    /// land at -45, -15, 15 and 45. A single item lands at 0 whatever the pitch, and a count of 0
    /// places nothing.
    /// </summary>
    static void Row(int count, float pitch, Action<int, float> place)
    {
        for (var i = 0; i < count; i++)
            place(i, (i - (count - 1) / 2f) * pitch);
    }
}
