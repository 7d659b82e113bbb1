/*
 * Lays glass and its surrounds over the fuselage in one of two ways. BuildWindscreen projects
 * panes onto the nose from a point on the centre plane, with a dark seal beneath them; BuildCanopy
 * draws a separate loft down to where it meets the fuselage, then its frames and the deck inside.
 * Both search for the meeting line with Sampling.Limit and use small differences in lift to keep
 * layers from coinciding.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds what the pilot looks through: a band of panes round the nose, or a canopy with its frames.</summary>
static class GlazingBuilder
{
    const float CanopyOpacity = 0.3f;
    const float FrameWidth = 0.05f;
    const float PostWidth = 0.045f;

    static readonly Coat Seal = new(new(0.3f, 0.32f, 0.35f), Finish.Satin);

    public static void BuildWindscreen(Workshop shop)
    {
        if (shop.Shape.Windscreen is not { } screen)
            return;
        var glass = shop.Hull.Add("GLASS", PartRole.Glass, 1, default);
        var lift = shop.Tolerance + shop.Standoff;
        foreach (var side in DrawingSpace.Sides())
            for (var pane = 1; pane < screen.Posts.Length; pane++)
            {
                var from = screen.Posts[pane - 1];
                var to = screen.Posts[pane];
                var last = pane == screen.Posts.Length - 1;
                // The post width as a share of this pane's top edge: a pane 0.9 wide gives 0.05.
                var gap = PostWidth / Vector3.Distance(OnSkin(from, screen.Top), OnSkin(to, screen.Top));
                // The first pane starts right at its post, so the two mirrored halves can meet
                // without a bar between them.
                var across = Sampling.Even(pane == 1 ? 0 : gap, 1 - gap, 5);
                glass.Pen(side, Coat.Glass(1)).Patch(Pane, [0, 0.15f, 0.5f, 0.85f, 1], across, lift);
                // Lies at half the glass's lift and reaches past it on all edges, so what sticks
                // out shows as the frame.
                shop.Hull.Pen(side, Seal)
                    .Patch(Pane, [-0.07f, 0.15f, 0.5f, 0.85f, 1.07f], Sampling.Even(across[0] - gap / 2, across[^1] + gap / 2, 5), lift / 2);

                // The corners are clipped, and the last pane narrows toward the back.
                Vector3 Pane(float up, float along)
                {
                    // Nearly zero until close to the top or bottom edge, where it pulls points 8%
                    // toward the pane's middle. Min stops the seal's rows at -0.07 and 1.07 from
                    // being pulled further.
                    var corner = MathF.Pow(Math.Min(Math.Abs(2 * up - 1), 1), 6) * 0.08f;
                    var top = last ? 1 - 0.3f * along * along : 1;
                    return OnSkin(float.Lerp(from, to, float.Lerp(along, 0.5f, corner)), float.Lerp(screen.Bottom, screen.Top, up * top));
                }
            }

        // Looks out from the centre plane at station Aft, bearing 0 being straight ahead, and
        // returns the point where that line leaves the fuselage.
        Vector3 OnSkin(float bearing, float up)
        {
            var (sin, cos) = float.SinCosPi(bearing / 180);
            Vector3 Along(float reach) => new(sin * reach, up, cos * reach - screen.Aft);
            return Along(Sampling.Limit(0, screen.Aft, reach => shop.Fuselage.Contains(Along(reach))));
        }
    }

    public static void BuildCanopy(Workshop shop, Body canopy, BodyLoft loft, float[] stations)
    {
        var glass = shop.Hull.Add("GLASS", PartRole.Glass, 1, default);
        var arc = Sampling.Even(0, 1, 7);
        var frame = shop.Plain(canopy.Color ?? shop.Livery.Color.Shaded(0.7f));
        foreach (var side in DrawingSpace.Sides())
        {
            glass.Pen(side, Coat.Glass(CanopyOpacity)).Patch(AboveSill, stations, arc);
            var pen = shop.Hull.Pen(side, frame);
            pen.Patch(AboveSill, stations, [0.93f, 1.05f], shop.Standoff);
            foreach (var aft in canopy.Frames)
                pen.Patch(AboveSill, [aft - FrameWidth / 2, aft + FrameWidth / 2], arc, 2 * shop.Standoff);
            pen.In(Coat.Shadow.Shaded(2.2f)).Patch(Deck, stations, [0, 0.35f, 0.7f, 1], 2 * shop.Standoff);
        }

        // Share 1 is the sill, where the canopy sinks into the fuselage. At least 5 degrees are
        // kept so the patch does not collapse where the canopy is wholly sunk.
        Vector3 AboveSill(float aft, float share) =>
            loft.Point(aft, share * Math.Max(Sampling.Limit(0, 110, angle => !shop.Fuselage.Contains(loft.Point(aft, angle))), 5));

        // The fuselage's top as far out as it stays inside the canopy.
        Vector3 Deck(float aft, float share) =>
            shop.Fuselage.Point(aft, share * Math.Max(Sampling.Limit(0, 90, angle => loft.Contains(shop.Fuselage.Point(aft, angle))), 0.5f));
    }
}
