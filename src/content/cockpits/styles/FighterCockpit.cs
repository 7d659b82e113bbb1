/*
 * Fills a Cabin with the fittings of a single-seat cockpit. Furnish sets up the sill line, adds
 * the fixed solids through cabin.Fixed, then leaves the boards to MainPanel and Consoles. Solids
 * and panel centres are in metres in the cabin's space, with z forward, while panel sizes and
 * places on a panel are in millimetres. Bow gives the windscreen arch its shape, and the mirrors,
 * handles and rivets take their places from it, so they move along when it changes.
 */
using Ringway.Content.Gauges;
using SkiaSharp;
using static Ringway.Game.BuilderVARIABLES;

namespace Ringway.Content.Cockpits;

/// <summary>The single seat of a jet under a bubble canopy: three screens, a sighting glass, side consoles and a centre stick.</summary>
static class FighterCockpit
{
    static readonly SKColor Grey = 0xFF686F76, Board = 0xFF3D4147, Frame = 0xFF34373C;

    public static void Furnish(Cabin cabin)
    {
        var shapes = cabin.Fixed;
        // Sill and roof are the same point, as the bubble has no uprights. None of the four points
        // lies on the centreline, so Around mirrors them all and repeats the first: nine posts in
        // a closed loop.
        var posts = Shell.Around([.. new Vector3[] { new(0.2f, -0.3f, 1), new(0.43f, -0.31f, 0.62f), new(0.46f, -0.34f, 0), new(0.4f, -0.28f, -0.6f) }
            .Select(sill => new Post(sill, sill))]);
        cabin.Enclose(posts, roofed: false);
        shapes.Tub(Grey, Grey.Shade(0.85f), [.. posts.Select(post => post.Sill)]);
        shapes.Tube(Frame, 0.022f, [.. posts.Select(post => post.Sill)]);
        // Thirteen points from -90 to 90 degrees; the ends come down close to the second sill post
        // on either side.
        shapes.Tube(Frame, 0.017f, [.. Enumerable.Range(-6, 13).Select(step => Bow(step * 15))]);
        foreach (var side in Shell.Sides)
        {
            shapes.Block(Frame, Bow(side * 38) + new Vector3(side * -0.022f, -0.02f, -0.02f), new(0.075f, 0.036f, 0.012f), rounding: 0.006f);
            // The frame's rear face lies at -0.02 - 0.006 = -0.026, and this 2 mm plate starts
            // exactly there, so it shows on the pilot's side of the frame.
            shapes.Block(0xFF9DB2C6, Bow(side * 38) + new Vector3(side * -0.022f, -0.02f, -0.027f), new(0.066f, 0.028f, 0.002f), rounding: 0.001f);
            shapes.Block(Board, new(side * 0.35f, -0.83f, 0.15f), new(0.2f, 0.45f, 1), rounding: 0.01f);
            shapes.Tube(Frame, 0.004f, new(side * 0.085f, -0.17f, 0.72f), new(side * 0.085f, -0.11f, 0.7f), new(side * 0.085f, -0.05f, 0.675f));
            shapes.Handle(Inks.Yellow.Shade(0.8f), Bow(side * 62), Bow(side * 78), new(side * -0.035f, -0.005f, -0.015f));
            // One rivet falls midway in each step of 6 degrees, at about 3, 9 and so on to 87. It
            // starts near the middle of the arch's tube, so its length of 0.016 + 0.002 must
            // exceed the tube's radius of 0.017 for the head to show.
            for (var bearing = 0; bearing < 90; bearing += 6)
                shapes.Rivets(Grey, Bow(side * bearing), Bow(side * (bearing + 6)), 1, proud: 0.016f);
        }
        shapes.Seat(0xFF4E5540, 0, 0);
        shapes.Block(Board, new(0, -0.168f, 0.7f), new(0.18f, 0.03f, 0.14f), rounding: 0.012f);
        // The points run round the edge in order and share one plane, z falling by 0.4 for each
        // unit that y rises; a moved point should keep to that slope.
        cabin.AddGlass(Color.Hex("#70ffc024"), new(-0.085f, -0.155f, 0.715f), new(-0.085f, 0.02f, 0.645f), new(-0.05f, 0.055f, 0.631f),
            new(0.05f, 0.055f, 0.631f), new(0.085f, 0.02f, 0.645f), new(0.085f, -0.155f, 0.715f));
        cabin.Stick(new(0, -0.9f, 0.48f), height: 0.5f);
        MainPanel(cabin);
        Consoles(cabin);
    }

    /// <summary>A point on the windscreen's arch, by its bearing from the top.</summary>
    static Vector3 Bow(float bearing)
    {
        // Bearing 0 gives (0, 0.16, 0.6) at the top, and 90 gives (0.43, -0.31, 0.64) at the right
        // sill.
        var (sin, cos) = Pen.Polar(bearing, 1);
        return new(0.43f * sin, -0.31f + 0.47f * cos, 0.64f - 0.04f * cos);
    }

    static void MainPanel(Cabin cabin)
    {
        // The top edge falls from 210 at the middle to 85 at the sides, by the fourth power, so it
        // is still near 202 halfway out. Tall fittings belong near the middle.
        var panel = cabin.AddPanel(new(0, -0.39f, 0.68f), 840, 420, Board, lean: 8, droop: 125);
        cabin.Fixed.Glareshield(panel, overhang: 0.05f, lip: 0.015f, reach: 0.3f, fall: 0.07f);
        panel.Plate(0, 178, 330, 42, shade: 0.75f);
        panel.Gauge(BOEING_DIGITAL, 0, 178, 84);
        panel.Buttons(-102, 178, 34, "NAV*", "ILS", "TCN");
        panel.Buttons(102, 178, 34, "UHF*", "IFF", "A/P");
        panel.Display(BOEING_COMPASS, -200, 62, 174);
        // Frames are 12 mm wider than their screens: this one ends at 99 and its neighbours begin
        // at 107.
        panel.Display(cabin.FlightDisplay, 0, 72, 186);
        panel.Display(cabin.EngineDisplay, 200, 62, 174);
        panel.Gauge(CSA_INC, -125, -90, 76);
        panel.Gauge(CSA_VERTICAL, 125, -90, 76);
        panel.Gauge(BOEING_RADIO, 0, -62, 140);
        panel.Knobs(0, -125, 48, "HUD", "BRT", "CRS");
        panel.Switches(-240, -85, 40, "HOOK", "TAXI", "SKID");
        cabin.GearLever(panel, -350, 10);
        panel.Dial("FUEL", 350, 45, 66);
        panel.Dial("HYD", 350, -30, 66);
        panel.Buttons(240, -80, 40, "GEN", "OIL", "FIRE");
        panel.Breakers(240, -130, 6);
    }

    /// <summary>
    /// A lean of 90 lays the boards flat, face up with their tops forward, 5 mm above the console
    /// blocks. The two on the left meet at z = 0.25.
    /// </summary>
    static void Consoles(Cabin cabin)
    {
        var quadrant = cabin.AddPanel(new(-0.35f, -0.6f, 0.42f), 190, 340, Board, lean: 90);
        cabin.ThrustLevers(quadrant, 0, 0, spread: 60);
        cabin.SpeedBrakeLever(quadrant, 70, 0);
        cabin.FlapLever(quadrant, -70, 0);
        cabin.AddPanel(new(-0.35f, -0.6f, 0), 190, 500, Board, lean: 90).Systems(1, "FUEL", "TRIM", "COMM", "LIGHTS");
        cabin.AddPanel(new(0.35f, -0.6f, 0.17f), 190, 840, Board, lean: 90).Systems(1, "OXYGEN", "ENGINE", "ELEC", "NAV", "AIR", "CANOPY");
    }
}
