/*
 * Furnishes two single-seat fighter cockpits. FurnishFramed builds its canopy from posts listed
 * for one side, then glazes the sides and the top; FurnishOpen derives its rim, deck and tub from
 * one ring of points given by Coaming. Both then lay out their own instrument panel and finish in
 * SeatAndControls, which adds the seat, stick and thrust levers. Ribs is shared too, with a width
 * to suit each hull.
 */
using Ringway.Content.Gauges;
using SkiaSharp;
using static Ringway.Game.BuilderVARIABLES;

namespace Ringway.Content.Cockpits;

/// <summary>The cockpits of the propeller fighters: one under a framed canopy, one open to the wind.</summary>
static class VintageCockpits
{
    static readonly SKColor Primer = 0xFF667050, Crackle = 0xFF3E4045, Wood = 0xFF8A5A2E, Plywood = 0xFFB08A55, Hide = 0xFF5A3620;

    public static void FurnishFramed(Cabin cabin)
    {
        var shapes = cabin.Fixed;
        // From nose to tail. The same list serves twice: Shell.Around makes the wall posts from
        // it, and the loop over the top panes walks it again.
        Post[] right =
        [
            new(new(0.2f, -0.22f, 0.84f), new(0.17f, 0.16f, 0.56f)),
            new(new(0.42f, -0.29f, 0.46f), new(0.27f, 0.17f, 0.34f)),
            new(new(0.43f, -0.3f, -0.12f), new(0.27f, 0.2f, -0.12f)),
            new(new(0.38f, -0.26f, -0.6f), new(0.2f, 0.14f, -0.55f)),
        ];
        var posts = Shell.Around(right);
        cabin.Enclose(posts, roofed: false);
        // A sill at z 0.8 or beyond is moved for the tub alone: the front one goes from x 0.2 to
        // 0.38 and down to y -0.31. The floor thus stays wide at the feet while the windscreen
        // keeps its narrow base.
        shapes.Tub(
            Primer,
            Primer.Shade(0.9f),
            [.. posts.Select(post => post.Sill.Z < 0.8f ? post.Sill : new(post.Sill.X * 1.9f, -0.31f, post.Sill.Z))]);
        // A pane needs the post before it, hence the start at 1. The rivets follow the later post
        // of the pair, so the first post gets none.
        for (var i = 1; i < posts.Length; i++)
        {
            shapes.Window(Primer, posts[i - 1], posts[i], frame: 0.011f, rounding: 0.04f);
            shapes.Rivets(Primer.Shade(1.4f), posts[i].Sill, posts[i].Roof, 11);
        }
        // Glazes the top, which is why Enclose was told there is no roof. Across turns a post into
        // a bar over the pilot's head, and two successive bars bound a pane: four posts give three
        // panes.
        for (var i = 1; i < right.Length; i++)
            shapes.Window(Primer, Across(right[i - 1]), Across(right[i]), frame: 0.011f, rounding: 0.04f);
        Ribs(shapes, Primer.Shade(1.15f), halfWidth: 0.41f);

        var panel = cabin.AddPanel(new(0, -0.38f, 0.66f), 760, 410, Crackle, droop: 130);
        shapes.Glareshield(panel, overhang: 0.04f, lip: 0.016f, reach: 0.2f, fall: 0.04f);
        panel.Plate(0, 82, 312, 204, shade: 0.7f);
        string[] flying = [CSA_SPEED, CSA_INC, CSA_VERTICAL, CSA_ALTIMETER, CSA_COMPASS, CSA_ROLL];
        // Taking 1 from the column centres the row on x 0: columns at -98, 0 and 98, rows at 130
        // and 34. The plate behind is centred at y 82, midway between the rows.
        for (var i = 0; i < flying.Length; i++)
            panel.Gauge(flying[i], 98 * (i % 3 - 1), 130 - 96 * (i / 3), 93);
        panel.Dial("BOOST", 208, 112, 80);
        panel.Dial("OIL", 196, 32, 60);
        panel.Dial("FUEL", 266, 32, 60);
        panel.Dial("OXY", -205, 118, 66);
        panel.Switches(-205, 40, 40, "MAG 1", "MAG 2");
        panel.Switches(220, -50, 44, "PUMP", "PITOT", "NAV");
        panel.Breakers(0, -70, 10);
        cabin.GearLever(panel, -300, 10);
        cabin.FlapSwitch(panel, -215, -70);
        shapes.Block(Crackle, new(0, -0.15f, 0.68f), new(0.075f, 0.04f, 0.1f), rounding: 0.012f);
        shapes.Block(Hide, new(0, -0.15f, 0.62f), new(0.085f, 0.026f, 0.03f), rounding: 0.012f);
        // The corners go round the pane in order, and swapping two would cross it. Its foot at y
        // -0.13 rests on the block's top (-0.15 plus half of 0.04), and its upper edge leans 0.05
        // towards the pilot.
        cabin.AddGlass(
            Color.Hex("#c0ffe838"),
            new(-0.033f, -0.13f, 0.72f),
            new(-0.033f, -0.06f, 0.67f),
            new(0.033f, -0.06f, 0.67f),
            new(0.033f, -0.13f, 0.72f));
        SeatAndControls(cabin, Primer);
    }

    public static void FurnishOpen(Cabin cabin)
    {
        var shapes = cabin.Fixed;
        // 25 steps of 15 degrees run from 0 to 360, so the last point repeats the first and closes
        // the ring. With 24 the tube and the deck would have a gap.
        Vector3[] coaming = [.. Enumerable.Range(0, 25).Select(step => Coaming(step * 15))];
        // Sill and roof are the same point, so these posts have no height and leave nothing to
        // glaze.
        cabin.Enclose([.. coaming.Select(point => new Post(point, point))], roofed: false);
        shapes.Tube(Hide, 0.022f, coaming);
        // Widens the ring about the cabin's origin and lowers it. The rim's centre is at z 0.12,
        // so a spread of 1.12 moves the front by 0.074 (0.62 to 0.694) but the back by only 0.046.
        Vector3[] Deck(float spread, float drop) => [.. coaming.Select(point => new Vector3(point.X * spread, point.Y - drop, point.Z * spread))];
        shapes.Skin(Plywood, coaming, Deck(1.12f, 0.07f));
        // Uses the deck's outer edge, so the tub meets it. Points ahead of z 0 go a further 15
        // percent forward, the foremost from 0.694 to about 0.80, for leg room.
        shapes.Tub(Plywood, Plywood, [.. Deck(1.12f, 0.07f).Select(point => point.Z > 0 ? point with { Z = point.Z * 1.15f } : point)]);
        Ribs(shapes, Wood, halfWidth: 0.375f);

        var panel = cabin.AddPanel(new(0, -0.355f, 0.63f), 580, 330, Wood, droop: 110);
        panel.Draw(0, 0, pen =>
        {
            // Wood grain without random numbers, so it comes out the same on each run. Remainders
            // of y * y vary the slope, width and shade: y = 10 ends at 10 + 1 - 5 = 6, is 1 + 1 =
            // 2 wide and has shade 0.76 + 2 * 0.06 = 0.88.
            for (var y = -160; y < 165; y += 5)
                pen.Line(-290, y, 290, y + y * y % 11 - 5, 1 + y * y % 3, Wood.Shade(0.76f + y * y % 7 * 0.06f));
        });
        string[] dials = [CSA_SPEED, CSA_COMPASS, CSA_ALTIMETER];
        for (var i = 0; i < dials.Length; i++)
            panel.Gauge(dials[i], 112 * (i - 1), 92, 100);
        // The lower pair sits at half the upper row's step of 112, each dial under a gap between
        // two above.
        panel.Gauge(CSA_ROLL, -56, -18, 90);
        panel.Gauge(CSA_INC, 56, -18, 90);
        panel.Dial("FUEL", 180, -35, 70);
        panel.Switches(-180, -40, 0, "MAGNETO");
        SeatAndControls(cabin, Wood);
    }

    /// <summary>
    /// The bar starts at the post's roof point and ends at its mirror image, so a window between
    /// two bars spans the cockpit from side to side.
    /// </summary>
    static Post Across(Post post) => new(post.Roof, Shell.Mirror(post.Roof));

    /// <summary>The rim of the opening, by bearing from the nose: high in front, cut down at the elbows.</summary>
    static Vector3 Coaming(float bearing)
    {
        // Squaring across lowers both sides alike: y is -0.17 at the nose and the tail, and -0.34
        // at bearing 90, where x reaches 0.37.
        var (across, ahead) = Pen.Polar(bearing, 1);
        return new(0.37f * across, -0.17f - 0.17f * across * across, 0.12f + 0.5f * ahead);
    }

    /// <summary>
    /// The half width is where a rib's centre goes, so it must suit the hull's walls. The ribs'
    /// tops are at -0.72 + 0.32 = -0.4, below the sills and the deck of both cockpits.
    /// </summary>
    static void Ribs(Joinery shapes, SKColor color, float halfWidth)
    {
        foreach (var side in Shell.Sides)
        {
            foreach (var z in (float[])[-0.15f, 0.1f, 0.35f])
                shapes.Block(color, new(side * halfWidth, -0.72f, z), new(0.04f, 0.64f, 0.025f), rounding: 0.004f);
        }
    }

    static void SeatAndControls(Cabin cabin, SKColor quadrantColor)
    {
        cabin.Fixed.Seat(Hide, 0, 0);
        cabin.Stick(new(0, -0.95f, 0.46f), height: 0.55f);
        cabin.Fixed.Block(quadrantColor, new(-0.35f, -0.612f, 0.35f), new(0.1f, 0.1f, 0.32f), rounding: 0.01f);
        // The panel lies flat at y -0.56, a hair above the block's top at -0.612 + 0.05 = -0.562,
        // so the two surfaces do not coincide.
        cabin.ThrustLevers(cabin.AddPanel(new(-0.35f, -0.56f, 0.35f), 80, 300, Crackle, lean: 90), 0, 0);
    }
}
