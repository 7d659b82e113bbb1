/*
 * Fills the cabin as far as it can be seen from outside, placing it all from the pilot's eye
 * point. Build makes the cabin part with a cushion, adds lining, glass and seats for a light
 * aircraft, and then sets one figure per seat, except on a flight deck, which keeps only the
 * cushion. The figures are plain balls and tubes whose clothes depend on the cabin style. Z points
 * forward, so things behind the eye have a smaller Z.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds the simple cabin that is seen from outside: the crew on their seats.</summary>
static class CrewBuilder
{
    const float TandemPitch = 1.45f;

    /// <summary>How far a light aircraft's cabin reaches ahead of the pilot's eye and behind it, in metres.</summary>
    const float CabinAhead = 1.15f, CabinBehind = 2.65f;

    static readonly Coat Suit = new(new(0.33f, 0.36f, 0.25f), Finish.Matte);
    static readonly Coat Shirt = new(new(0.8f, 0.86f, 0.95f), Finish.Matte);
    static readonly Coat Helmet = new(new(0.88f, 0.88f, 0.86f), Finish.Gloss);
    static readonly Coat Leather = new(new(0.36f, 0.22f, 0.13f), Finish.Satin);
    static readonly Coat Upholstery = new(new(0.72f, 0.6f, 0.45f), Finish.Matte);
    static readonly Coat Skin = new(new(0.85f, 0.64f, 0.52f), Finish.Matte);
    static readonly Coat Visor = new(new(0.05f, 0.05f, 0.06f), Finish.Gloss);

    public static void Build(Workshop shop)
    {
        var (eye, style) = (shop.Shape.Eye.Drawn(), shop.Aircraft.Cabin);
        var cabin = shop.Hull.Add("cabine_low", PartRole.Crew, 1, eye);
        var pen = cabin.Pen(Coat.Shadow);

        // The cushion, so that even a cabin that nobody can see into has a mesh.
        pen.Ball(eye - Vector3.UnitY * 0.7f, 0.15f, 0.05f);
        if (style == CabinStyle.Light)
            Furnish(shop, cabin, eye);
        if (style == CabinStyle.Flightdeck)
            return;
        // Each seat is 1.45 m behind the one before and 0.08 m higher: the first head is 0.08 m
        // behind the eye, the second 1.53 m.
        for (var seat = 0; seat < shop.Shape.Seats; seat++)
            BuildPilot(pen, eye + new Vector3(0, 0.08f * seat, -0.08f - TandemPitch * seat), style);
    }

    static void BuildPilot(Pen pen, Vector3 head, CabinStyle style)
    {
        // Any style that is neither Bubble nor Light gets leather clothes and headgear; Flightdeck
        // never comes this far.
        var (jet, civil) = (style == CabinStyle.Bubble, style == CabinStyle.Light);
        var clothes = pen.In(jet ? Suit : civil ? Shirt : Leather);
        pen.In(jet ? Helmet : Leather).Ball(head, jet ? 0.125f : 0.105f, jet ? 0.135f : 0.11f);
        // Smaller than the headgear but moved forward and down, so it breaks through the front of
        // it as a face, or as a mask in a jet.
        pen.In(jet ? Suit : Skin).Ball(head + new Vector3(0, -0.04f, jet ? 0.05f : 0.025f), 0.09f, 0.105f);
        pen.In(Visor).Tube(head + new Vector3(-0.055f, 0, 0.095f), head + new Vector3(0.055f, 0, 0.095f), jet ? 0.09f : 0.045f);
        pen.In(Visor).Tube(head + new Vector3(-0.1f, -0.02f, 0), head + new Vector3(0.1f, -0.02f, 0), 0.09f);
        clothes.Ball(head - Vector3.UnitY * 0.38f, 0.17f, 0.26f);
        clothes.Tube(head + new Vector3(-0.16f, -0.24f, 0), head + new Vector3(0.16f, -0.24f, 0), 0.17f);
        foreach (var side in DrawingSpace.Sides())
            clothes.Tube(head + new Vector3(0.17f * side, -0.26f, 0), head + new Vector3(0.14f * side, -0.44f, 0.4f), 0.09f);
        // Four segments make the tube a square block behind the back, which serves as the jet's
        // seat; light aircraft get theirs from Furnish.
        if (jet)
            pen.In(Coat.Structure.Shaded(0.5f)).Tube(head + new Vector3(0, -0.6f, -0.22f), head + new Vector3(0, 0.08f, -0.3f), 0.27f, segments: 4);
    }

    static void BuildSeatBack(Pen pen, Vector3 top)
    {
        var (aft, low) = (-top.Z, top.Y - 0.65f);
        // Each section begins with the distance aft, the bottom, the top and the half width. The
        // first shrinks to a point and the last almost to one, which closes the front and back of
        // a cushion 0.14 m deep.
        var back = new BodyLoft(
            [
                [aft - 0.07f, top.Y - 0.3f, top.Y - 0.3f, 0, 0.5f, 5, 5],
                [aft - 0.04f, low, top.Y, 0.18f],
                [aft + 0.05f, low, top.Y, 0.18f],
                [aft + 0.07f, top.Y - 0.31f, top.Y - 0.3f, 0.01f],
            ],
            top.X);
        // Angles count from the top, so -90 to 90 covers the upper half from side to side and
        // leaves the underside open.
        pen.Patch(back.Point, [back.Front, aft - 0.04f, aft + 0.05f, back.Back], Sampling.Even(-90, 90, 8));
    }

    // The paint shader cuts a light aircraft's windows out of its skin, and out of this lining, which shares its chart.
    static void Furnish(Workshop shop, Part cabin, Vector3 eye)
    {
        var fuselage = shop.Fuselage;
        // Distances aft, hence the negative Z: the cabin is 1.15 + 2.65 = 3.8 m long.
        float front = -eye.Z - CabinAhead, back = -eye.Z + CabinBehind;
        var stations = fuselage.Stations(shop.Tolerance, shop.LongestFacet).Between(front, back);
        var angles = Sampling.Even(0, 180, 8);
        var glass = shop.Hull.Add("GLASS", PartRole.Glass, 1, default);
        foreach (var side in DrawingSpace.Sides())
        {
            // Glass lies three standoffs inside the skin and the lining four, so neither coincides
            // with the other or with the skin. The glass ends at 112.5 degrees, a little below the
            // widest part.
            glass.Pen(side, Coat.Glass(0.35f)).Patch(fuselage.Point, stations, Sampling.Even(0, 112.5f, 10), -3 * shop.Standoff);
            var pen = cabin.Pen(side, Coat.Shadow.Shaded(2));
            // Reversed, because the lining is seen from within the cabin.
            pen.In(shop.FuselageCoat(side).Shaded(0.5f) with { Finish = Finish.Matte }).Reversed
                .Patch(fuselage.Point, stations, angles, -4 * shop.Standoff);
            // The two bulkheads face each other into the cabin, the front one aft and the rear one
            // forward, and close the lining's open ends.
            pen.Plate(-Vector3.UnitZ, [.. angles.Select(angle => fuselage.Point(front, angle))]);
            pen.Plate(Vector3.UnitZ, [.. angles.Select(angle => fuselage.Point(back, angle))]);

            // The glare shield, and two rows of seats.
            var shield = fuselage.Top(front) - 0.03f;
            // The shield curves down by 0.1 m towards its outer edge. The fuselage's width is
            // taken at the height of that edge and cut to 0.95, which keeps the shield inside the
            // skin.
            pen.Patch(
                (aft, share) => new(share * fuselage.HalfWidth(aft, shield - 0.1f) * 0.95f, shield - 0.1f * share * share, -aft),
                [front, front + 0.6f],
                [0, 0.5f, 1]);
            // One seat back per row on each side, 0.28 and 1.05 m behind the eye. Abs makes the
            // place independent of the side on which the pilot sits.
            foreach (var behind in new[] { 0.28f, 1.05f })
                BuildSeatBack(pen.In(Upholstery), new(Math.Abs(eye.X) * 0.85f, eye.Y - 0.17f, eye.Z - behind));
        }
    }
}
