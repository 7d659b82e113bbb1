/*
 * Fills a Cabin with a flight deck for two, in metres about a centreline at x = 0. Furnish closes
 * the cabin with posts, walls, windows and a roof, adds what is repeated for both pilots by
 * multiplying x by each of Shell.Sides, and hands the boards to MainPanel, AutopilotPanel and
 * Pedestal. cabin.HasSideSticks picks both the colours and the kind of control. Fittings on a
 * panel are placed in millimetres, and are queued in the order they are painted.
 */
using SkiaSharp;
using static Ringway.Game.BuilderVARIABLES;

namespace Ringway.Content.Cockpits;

/// <summary>The two-seat flight deck of a jet: five screens, autopilot panel, pedestal and overhead panel, with yokes or side-sticks.</summary>
static class FlightDeck
{
    /// <summary>
    /// Sideways distance from the centreline to each yoke; the seats stand 0.03 further out.
    /// </summary>
    public const float SeatOffset = 0.45f;

    public static void Furnish(Cabin cabin)
    {
        var (lining, board, cloth) = cabin.HasSideSticks
            ? ((SKColor)0xFFB9C0C6, (SKColor)0xFF566C80, (SKColor)0xFF34435E)
            : (0xFFC4BAA8, 0xFF7A6652, 0xFF8F887C);
        var shapes = cabin.Fixed;
        // The first post lies on the centreline, so Around does not mirror it: five posts, four
        // mirrored ones and the first again make ten, which close the loop.
        var posts = Shell.Around(
            new(new(0, -0.29f, 1.12f), new(0, 0.21f, 0.74f)),
            new(new(0.95f, -0.29f, 0.84f), new(0.82f, 0.19f, 0.56f)),
            new(new(1.06f, -0.33f, 0.1f), new(0.9f, 0.22f, 0.03f)),
            new(new(1.08f, -0.27f, -0.5f), new(0.9f, 0.2f, -0.46f)),
            new(new(1.06f, -0.27f, -1.2f), new(0.9f, 0.22f, -1.2f)));
        cabin.Enclose(posts, roofed: true);
        shapes.Tub(lining, board, [.. posts.Select(post => post.Sill)]);
        shapes.Roof(lining, posts, rise: 0.3f);
        // Starts at 1 because each pass fills the gap between a post and the one before it.
        for (var i = 1; i < posts.Length; i++)
        {
            // Only the gaps that touch the rearmost posts, at z = -1.2, are solid: the back and
            // the last stretch of each side. The other six become windows.
            if (Math.Min(posts[i - 1].Sill.Z, posts[i].Sill.Z) < -1)
                shapes.Wall(lining, posts[i - 1], posts[i]);
            else
                shapes.Window(lining, posts[i - 1], posts[i], frame: 0.03f, rounding: 0.07f);
        }
        foreach (var side in Shell.Sides)
        {
            shapes.Seat(cloth, side * (SeatOffset + 0.03f), 0);
            shapes.Block(board, new(side * 0.89f, -0.8f, 0.25f), new(0.28f, 0.45f, 1), rounding: 0.03f);
            // The handle follows the upright at the windscreen's outer edge, between its sill and
            // roof, and stands off inward and towards the seats.
            shapes.Handle(
                board.Shade(0.7f),
                new(side * 0.885f, -0.08f, 0.72f),
                new(side * 0.84f, 0.09f, 0.62f),
                new(side * -0.012f, -0.012f, -0.03f));
            shapes.Rivets(lining.Shade(0.6f), new(side * 0.04f, 0.203f, 0.735f), new(side * 0.8f, 0.184f, 0.568f), 14);
            if (cabin.HasSideSticks)
                cabin.Stick(new(side * 0.84f, -0.57f, 0.42f), height: 0.17f);
            else
                cabin.ColumnYoke(new(side * SeatOffset, -0.44f, 0.55f));
        }
        shapes.Block(Trim.Padding, new(0, 0.135f, 0.75f), new(0.085f, 0.06f, 0.07f), rounding: 0.014f);
        // The padding's rear face is at 0.75 - 0.035 = 0.715, so the instrument sits 2 mm in front
        // of it and leaves a border of padding all round.
        cabin.AddPlaceholder(CSA_COMPASS_MINI, new(0, 0.135f, 0.713f), Quaternion.Identity, new(0.075f, 0.047f));
        MainPanel(cabin, board);
        AutopilotPanel(cabin, board);
        Pedestal(cabin, board);
        // The negative lean turns the board's face down towards the pilots, with its top edge to
        // the rear, so the first systems named are the furthest back.
        cabin.AddPanel(new(0, 0.29f, 0.27f), 660, 620, board, lean: -72)
            .Systems(3, "IRS", "HYD", "AIR", "ELEC", "FUEL", "PRESS", "APU", "ANTI ICE", "FIRE", "WIPER", "LIGHTS", "SIGNS");
    }

    static void MainPanel(Cabin cabin, SKColor board)
    {
        var panel = cabin.AddPanel(new(0, -0.41f, 0.8f), 1900, 390, board, lean: 10, droop: 30);
        cabin.Fixed.Glareshield(panel, overhang: 0.1f, lip: 0.056f, reach: 0.26f, fall: 0.07f);
        // Only the places are mirrored; the items in a row keep their order from left to right on
        // both sides.
        foreach (var side in Shell.Sides)
        {
            panel.Display(cabin.FlightDisplay, side * 560, 58, 212);
            panel.Display(BOEING_COMPASS, side * 332, 58, 212);
            panel.Plate(side * 770, 52, 170, 200);
            panel.Dial(side < 0 ? "BRAKE" : "OXY", side * 740, 102, 70);
            panel.Knobs(side * 770, 22, 50, "PFD", "ND", "FLOOD");
            panel.Buttons(side * 770, -20, 36, "NAV", "DSPL", "AIR", "ATT");
            panel.Vent(side * 895, 70);
            panel.Plate(side * 450, -120, 440, 110);
            panel.Knobs(side * 640, -112, 56, "MAP", "HEAT");
            panel.Switches(side * 450, -98, 44, "FMC", "EFIS", "IRS");
        }
        // The two small gauges fill the gap between the frames that end at -220 and -112; the gear
        // lever's plate takes the matching gap on the right.
        panel.Gauge(CSA_INC, -166, 108, 78);
        panel.Gauge(CSA_VERTICAL, -166, 24, 78);
        panel.Display(cabin.EngineDisplay, 0, 58, 212);
        panel.Plate(165, 52, 88, 200);
        cabin.GearLever(panel, 165, 50);
        panel.Plate(0, -120, 400, 110);
        panel.Buttons(0, -98, 42, "ENG*", "STAT", "ELEC", "HYD", "FUEL", "AIR", "DOOR", "GEAR");
        panel.Knobs(0, -150, 90, "UPPER", "AUTOBRAKE", "LOWER");
    }

    static void AutopilotPanel(Cabin cabin, SKColor board)
    {
        // This strip, 48 mm high, covers the front of the glareshield's 56 mm lip, about 7 mm
        // nearer the pilots. A change to the main panel's place, lean or overhang has to be
        // followed here.
        var panel = cabin.AddPanel(new(0, -0.194f, 0.718f), 1240, 48, board);
        foreach (var side in Shell.Sides)
        {
            panel.Buttons(side * 565, 0, 42, "WARN", "CAUT");
            panel.Plate(side * 410, 0, 200, 44);
            panel.Knobs(side * 465, -7, 42, "MINS", "BARO");
            panel.Buttons(side * 372, 0, 33, "WXR", "ARPT*", "TERR");
        }
        panel.Plate(0, 0, 604, 44);
        // With a single legend the pitch has no effect, so 0 will do.
        panel.Switches(-272, -6, 0, "F/D");
        panel.Buttons(-200, 0, 36, "A/T", "LNAV", "VNAV");
        panel.Knobs(-98, -7, 44, "IAS", "HDG");
        panel.Gauge(BOEING_DIGITAL, 0, 0, 96);
        panel.Knobs(98, -7, 44, "V/S", "ALT");
        panel.Buttons(200, 0, 36, "HOLD", "LOC", "APP");
        panel.Switches(272, -6, 0, "F/D");
    }

    static void Pedestal(Cabin cabin, SKColor board)
    {
        cabin.Fixed.Block(board.Shade(0.8f), new(0, -0.85f, 0.3f), new(0.42f, 0.46f, 0.95f), rounding: 0.015f);
        // Leaning 84 rather than 90 raises the front edge, while the rear edge comes down to about
        // -0.618 and meets the radio board behind it.
        var quadrant = cabin.AddPanel(new(0, -0.6f, 0.58f), 400, 340, board, lean: 84);
        quadrant.Plate(0, 0, 220, 320, shade: 0.6f);
        cabin.ThrustLevers(quadrant, 0, 0);
        cabin.SpeedBrakeLever(quadrant, -152, 0);
        cabin.FlapLever(quadrant, 152, 0);
        var radios = cabin.AddPanel(new(0, -0.617f, 0.345f), 400, 130, board, lean: 90);
        foreach (var side in Shell.Sides)
        {
            radios.Plate(side * 100, 0, 194, 124);
            radios.Gauge(BOEING_RADIO, side * 100, 28, 160);
            radios.Knobs(side * 100, -34, 60, "VHF", "HF", "VOL");
        }
        // The flat boards lie 3 mm above the pedestal's top at -0.62. This one ends at z = 0.28,
        // where the radio board begins, so their lengths and centres must change together.
        cabin.AddPanel(new(0, -0.617f, 0.07f), 400, 420, board, lean: 90).Systems(2, "AUDIO", "RADAR", "XPDR", "CARGO", "TRIM", "DOOR");
    }
}
