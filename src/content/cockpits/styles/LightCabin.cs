/*
 * Furnishes a cabin from the outside in. Furnish raises the posts and encloses the cabin, then
 * adds lining, roof and windows from those same posts, then the parts that come in pairs. It ends
 * with FurnishPanel for the dashboard and FitCompass for the compass above it. Shapes go into the
 * cabin's fixed joinery, while yokes, levers and panels are asked of the cabin itself, so the
 * cabin passed in is the one thing the methods share.
 */
using SkiaSharp;
using static Ringway.Game.BuilderVARIABLES;

namespace Ringway.Content.Cockpits;

/// <summary>The four-seat cabin of a light aircraft: six dials, a radio stack, two yokes and push-pull engine controls.</summary>
static class LightCabin
{
    /// <summary>
    /// Sets the yokes and, with 0.04 added, the front seats, so a change moves both. The rear seats
    /// have their own 0.24.
    /// </summary>
    public const float SeatOffset = 0.22f;

    static readonly SKColor Lining = 0xFFCFC6B4, Leather = 0xFF8A6F55, Board = 0xFF747A83;

    public static void Furnish(Cabin cabin)
    {
        var shapes = cabin.Fixed;
        // The list runs from the nose (z 0.74) to the back (z -1.25), and the windows below rely
        // on neighbours in the array being neighbours on the wall.
        var posts = Shell.Around(
            new(new(0.63f, -0.27f, 0.74f), new(0.54f, 0.15f, 0.46f)),
            new(new(0.66f, -0.33f, -0.3f), new(0.55f, 0.19f, -0.3f)),
            new(new(0.54f, -0.27f, -1.25f), new(0.44f, 0.12f, -1.05f)));
        cabin.Enclose(posts, roofed: true);
        shapes.Tub(Lining, Leather, [.. posts.Select(post => post.Sill)]);
        shapes.Roof(Lining, posts, rise: 0.09f);
        // Starts at 1 because a pane spans a post and the one before it: n posts give n - 1 panes,
        // and none joins the last post to the first.
        for (var i = 1; i < posts.Length; i++)
            shapes.Window(Lining, posts[i - 1], posts[i], frame: 0.026f, rounding: 0.09f);
        foreach (var side in Shell.Sides)
        {
            shapes.Seat(Leather, side * (SeatOffset + 0.04f), 0);
            shapes.Seat(Leather, side * 0.24f, -0.85f);
            shapes.Block(Trim.Padding, new(side * 0.62f, -0.53f, 0.1f), new(0.07f, 0.05f, 0.4f), rounding: 0.02f);
            shapes.Block(Lining.Shade(0.8f), new(side * 0.27f, 0.165f, 0.33f), new(0.32f, 0.014f, 0.13f), rounding: 0.007f, lean: 8);
            shapes.Handle(
                Leather.Shade(0.6f),
                new(side * 0.592f, -0.1f, 0.625f),
                new(side * 0.558f, 0.06f, 0.52f),
                new(side * -0.015f, -0.012f, -0.025f));
            shapes.Block(Trim.Steel, new(side * 0.61f, -0.43f, 0.3f), new(0.015f, 0.02f, 0.11f), rounding: 0.007f);
            cabin.SlidingYoke(new(side * SeatOffset, -0.425f, 0.68f));
        }
        FurnishPanel(cabin);
        FitCompass(cabin);
    }

    static void FurnishPanel(Cabin cabin)
    {
        var panel = cabin.AddPanel(new(0, -0.365f, 0.68f), 1280, 390, Board, droop: 75);
        cabin.Fixed.Glareshield(panel, overhang: 0.045f, lip: 0.018f, reach: 0.22f, fall: 0.04f);

        panel.Plate(-220, 72, 318, 206, shade: 0.62f);
        string[] sixPack = [CSA_SPEED, CSA_INC, CSA_ALTIMETER, CSA_ROLL, CSA_COMPASS, CSA_VERTICAL];
        // The remainder picks the column and the quotient the row: i = 4 lands at x -319 + 99 =
        // -220, y 121 - 97 = 24. The steps of 99 and 97 exceed the size of 94, which keeps the
        // dials apart.
        for (var i = 0; i < sixPack.Length; i++)
            panel.Gauge(sixPack[i], -319 + 99 * (i % 3), 121 - 97 * (i / 3), 94);
        panel.Plate(-452, 62, 130, 142, shade: 0.62f);
        string[] engine = ["FUEL", "OIL", "VAC", "AMP"];
        for (var i = 0; i < engine.Length; i++)
            panel.Dial(engine[i], -482 + 60 * (i % 2), 94 - 63 * (i / 2), 56);
        panel.Vent(-570, 60);
        panel.Switches(-440, -60, 40, "BAT", "ALT", "PUMP", "PITOT");
        panel.Breakers(-440, -115, 8);

        panel.Plate(52, 62, 204, 226, shade: 0.4f);
        panel.Buttons(52, 150, 36, "COM1*", "COM2", "NAV", "ADF", "MKR");
        panel.Gauge(BOEING_RADIO, 30, 106, 140);
        panel.Knobs(127, 102, 0, "");
        panel.Gauge(BOEING_DIGITAL, 14, 54, 108);
        panel.Knobs(106, 48, 42, "VOL", "OBS");
        panel.Buttons(52, 6, 36, "AP", "HDG", "NAV", "APR", "ALT");
        panel.Buttons(52, -26, 36, "IDT", "VFR", "SBY", "ON*", "ALT");

        panel.Dial("CHT", 215, 122, 76);
        panel.Dial("EGT", 215, 36, 76);
        panel.Plate(385, 110, 190, 56, shade: 0.4f);
        panel.Legend("NORMAL CATEGORY", 385, 120, 11);
        panel.Legend("NO SMOKING", 385, 100, 11);
        panel.Breakers(385, 40, 9);
        panel.Plate(440, -95, 260, 110);
        panel.Vent(570, 60);

        cabin.EngineKnobs(panel, 30, -90);
        cabin.FlapSwitch(panel, 135, -100);
        cabin.GearLever(panel, -75, -100);
    }

    static void FitCompass(Cabin cabin)
    {
        // The compass face is set at z 0.71, which is 0.032 nearer the seats than the block's
        // centre. That is just past half the block's depth of 0.06, so the block does not swallow
        // the face.
        cabin.Fixed.Block(Trim.Rubber, new(0.03f, -0.128f, 0.742f), new(0.08f, 0.056f, 0.06f), rounding: 0.014f);
        cabin.AddPlaceholder(CSA_COMPASS_MINI, new(0.03f, -0.127f, 0.71f), Quaternion.Identity, new(0.072f, 0.045f));
    }
}
