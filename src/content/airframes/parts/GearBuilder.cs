/*
 * Models the undercarriage leg by leg. The static Build makes one builder for each leg and side;
 * its constructor fixes the top, hub, thickness and owning part, which the drawing methods then
 * share. A folding leg gets a part of its own that swings in the Gear clip, where 0 is down and 1
 * is up, while a fixed leg is drawn straight into the hull. Wells and belly doors hang on the
 * hull, since they must not swing with the leg, and their stretches of the clip are timed against
 * Retraction.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds one leg of the undercarriage with its wheels, stays and doors, and the way it all folds away.</summary>
sealed class GearBuilder
{
    const float SwingDegrees = 88;

    readonly Workshop shop;
    readonly GearLeg leg;
    readonly int side;
    readonly Part part;
    readonly Vector3 top, hub;
    readonly float thickness;

    GearBuilder(Workshop shop, GearLeg leg, int side)
    {
        (this.shop, this.leg, this.side) = (shop, leg, side);
        (top, hub) = (leg.Top.Drawn(), leg.Contact + Vector3.UnitY * leg.Radius);
        // Grows with the number of axles but is capped by the wheel's width. Radius 0.5 and width
        // 0.3 give 0.21 for one axle and 0.27 for two; from three on the cap of 0.33 holds.
        thickness = Math.Min(leg.Radius * (0.3f + 0.12f * leg.Axles), 1.1f * leg.Width) * (leg.Discs ? 0.4f : 1);
        // Folds and Retraction read the leg field, and the pivot is top, so both must be set
        // before this.
        part = Folds ? shop.Hull.Add("gear leg", PartRole.Fitting, side, top).Moving(Retraction()) : shop.Hull;
    }

    bool Folds => leg.Fold != GearFold.Fixed;
    bool IsCentral => leg.At.Y == 0;
    float Height => top.Y - hub.Y;

    /// <summary>How far each of a pair of wheels is from the leg.</summary>
    float Track => leg.Twin ? leg.Width / 2 + thickness * 0.85f : 0;

    public static void Build(Workshop shop)
    {
        var gear = shop.Aircraft.Gear;
        // Legs the aircraft lacks are null and drop out in OfType. A leg on the centre line is
        // built once, others once for each side.
        foreach (var leg in new[] { gear.Main, gear.Third, gear.Body }.OfType<GearLeg>())
            foreach (var side in DrawingSpace.Sides(leg.At.Y == 0))
                new GearBuilder(shop, leg, side).Build();
    }

    /// <summary>
    /// The leg starts to shrink at 0.7, while the swing is still ending at 0.78, and is gone by
    /// 0.9.
    /// </summary>
    Motion[] Retraction() =>
    [
        new(AirframeClip.Gear, 0.05f, 0.78f)
        {
            // The leg hangs along -Y, so a turn about +Z takes the foot to +X, outboard, and one
            // about +X takes it aft.
            Turn = SwingDegrees * leg.Fold switch
            {
                GearFold.Inward => -Vector3.UnitZ,
                GearFold.Outward => Vector3.UnitZ,
                GearFold.Forward => -Vector3.UnitX,
                _ => Vector3.UnitX,
            },
        },
        new(AirframeClip.Gear, 0.7f, 0.9f) { Vanish = true },
    ];

    void Build()
    {
        // Axles stand 2.2 radii apart, centred on the hub: two lie at -1.1 and +1.1 radii. With
        // one axle, Max still asks for one interval, Take keeps its first place and the factor of
        // zero puts it on the hub.
        var axles = Sampling.Even(-1, 1, Math.Max(leg.Axles - 1, 1))
            .Take(leg.Axles)
            .Select(place => hub + Vector3.UnitZ * (place * (leg.Axles - 1) * 1.1f * leg.Radius))
            .ToArray();
        foreach (var axle in axles)
            BuildWheels(axle);
        if (leg.Axles > 1)
            part.Pen(side, Coat.GearPaint).Tube(axles[0], axles[^1], 0.8f * thickness);

        if (Folds)
            BuildOleo();
        else
            part.Pen(side, shop.Plain()).Tube(top, hub - Vector3.UnitX * (IsCentral ? 0 : leg.Width / 2), 0.55f * thickness, 1.3f * thickness);
        if (leg.Spats)
            BuildSpat();
        if (Folds && IsCentral)
            BuildBayDoors();
        else if (Folds)
            BuildLegDoor();
    }

    void BuildWheels(Vector3 axle)
    {
        var place = IsCentral ? "FRONT" : side < 0 ? "LEFT" : "RIGHT";
        // All wheels of an axle share one part pivoted on that axle. Any leg on the centre line is
        // FRONT, wherever it stands along the fuselage.
        var pen = part.Add($"[WHEEL_MAIN_{place}]", PartRole.Wheel, side, axle).Pen(Coat.Rubber);
        float r = leg.Radius, w = leg.Width / 2, rim = r * (leg.Discs ? 0.8f : 0.55f);
        var segments = leg.Axles > 1 ? 12 : 16;
        foreach (var wheel in DrawingSpace.Sides(!leg.Twin))
        {
            var centre = axle + Vector3.UnitX * (wheel * Track);
            pen.Lathe(
                centre,
                Vector3.UnitX,
                segments,
                [new(-0.8f * w, rim), new(-w, 0.86f * r), new(-0.55f * w, r), new(0.55f * w, r), new(w, 0.86f * r), new(0.8f * w, rim)]);
            // The inner faces of a pair are flat discs, as they look at each other. Other faces
            // run to a hub cap, dished for ordinary wheels and bulging for disc wheels.
            foreach (var face in DrawingSpace.Sides())
                pen.In(leg.Discs ? shop.Plain() : Coat.GearPaint.Shaded(0.85f))
                    .Lathe(centre, Vector3.UnitX * face, segments, leg.Twin && face != wheel
                        ? [new(0.8f * w, rim), new(0.8f * w, 0)]
                        : [new(0.8f * w, rim), new((leg.Discs ? 1 : 0.35f) * w, 0.6f * rim), new(1.1f * w, 0)]);
        }
    }

    // A painted cylinder over a bright piston, with a scissor link and a stay.
    void BuildOleo()
    {
        var pen = part.Pen(side, Coat.GearPaint);
        // Between a pair the leg runs down to the hub; a single wheel would be in its way, so the
        // leg passes on the inboard side.
        var foot = leg.Twin ? hub : hub - Vector3.UnitX * (leg.Width / 2 + 0.35f * thickness);
        var knee = Vector3.Lerp(top, foot, 0.68f);
        pen.Tube(top, knee, thickness, segments: 8);
        // Track is 0 for a single wheel, so the axle then spans only from foot to hub.
        pen.Tube(leg.Twin ? hub - Vector3.UnitX * Track : foot, hub + Vector3.UnitX * Track, 0.55f * thickness);
        // A part of its own gives the piston the Chrome role. As a child of the leg it still
        // swings along.
        part.Add("CROMO", PartRole.Chrome, side, knee).Pen(Coat.Aluminium).Tube(knee, foot, 0.66f * thickness, segments: 8);

        var elbow = (knee + foot) / 2 - Vector3.UnitZ * (1.5f * thickness);
        pen.Tube(knee, elbow, 0.35f * thickness, segments: 4);
        pen.Tube(elbow, foot, 0.35f * thickness, segments: 4);

        var brace = Vector3.Lerp(top, foot, 0.55f);
        pen.Tube(brace, top + Vector3.UnitZ * (0.35f * Height), 0.42f * thickness, segments: 5);
        if (leg.Fold == GearFold.Inward)
            pen.Tube(brace, top - Vector3.UnitX * (0.55f * Height), 0.45f * thickness, segments: 5);
        if (IsCentral && !shop.Aircraft.Gear.TailWheel)
            pen.In(Coat.Lens).Ball(brace + Vector3.UnitZ * (0.6f * thickness), 0.5f * thickness, 0.5f * thickness);
    }

    void BuildSpat()
    {
        float aft = -hub.Z, r = leg.Radius;
        var spat = new BodyLoft(
            [[aft - 1.7f * r, r, r, 0, 0.4f, 2, 3], [aft - 0.2f * r, 0.55f * r, 2.2f * r, 0.85f * leg.Width], [aft + 2.8f * r, r, 1.5f * r, 0.01f]],
            hub.X);
        // A full turn of angles draws the spat in one patch, with no second mirrored half.
        part.Pen(side, shop.Plain()).Patch(spat.Point, spat.Stations(shop.Tolerance, r), Sampling.Even(-180, 180, 12));
    }

    // A dark bay under the wing, where the leg swings to. It closes once the leg is in.
    void BuildWell()
    {
        var (wing, reach) = (shop.Wing, Height + leg.Radius);
        var along = wing.AlongAt(top.X);
        // A leg mounted well clear of the wing, such as on the fuselage, gets no well.
        if (Math.Abs(wing.Middle(along, 0.5f).Y - top.Y) > wing.Thickness(along) + leg.Radius)
            return;

        // Extents of the well around the leg's top, long on the side the leg swings to. Folding
        // inward with height 2 and radius 0.5, it reaches 2.5 inboard.
        var (inner, outer, ahead, behind) = leg.Fold switch
        {
            GearFold.Inward => (reach, thickness, leg.Radius, leg.Radius),
            GearFold.Outward => (thickness, reach, leg.Radius, leg.Radius),
            GearFold.Forward => (Track + leg.Width, Track + leg.Width, reach, thickness),
            _ => (Track + leg.Width, Track + leg.Width, thickness, reach),
        };
        var stations = Sampling.Even(wing.AlongAt(top.X - inner), wing.AlongAt(top.X + outer), 4);
        // A dark patch laid over the wing skin, not a hole. It vanishes from 0.85 to 0.95, as the
        // leg finishes shrinking.
        shop.Hull.Add("wheel well", PartRole.Fitting, side, top).Moving(new Motion(AirframeClip.Gear, 0.85f, 0.95f) { Vanish = true })
            .Pen(Coat.Shadow).Patch(Underside, stations, Sampling.Even(-top.Z - ahead, -top.Z + behind, 2), 4 * shop.Standoff);

        // The way round the airfoil is the square root of the chord share, so a quarter of the
        // chord gives 0.5. The clamp keeps the well off both edges of the wing.
        Vector3 Underside(float at, float aft) => wing.Point(at, MathF.Sqrt(Math.Clamp((wing.Middle(at, 0).Z + aft) / wing.Chord(at), 0.04f, 0.76f)));
    }

    void BuildLegDoor()
    {
        BuildWell();
        var outboard = Vector3.UnitX * (0.75f * thickness);
        // Ends 60% down the leg, or sooner to stay 1.1 radii above the hub: height 2 and radius
        // 0.8 give 56%.
        Vector3 upper = top + outboard, lower = Vector3.Lerp(top, hub, Math.Min(0.6f, 1 - 1.1f * leg.Radius / Height)) + outboard;
        Vector3 wide = Vector3.UnitZ * (0.95f * leg.Radius), narrow = 0.7f * wide;
        foreach (var face in DrawingSpace.Sides())
            part.Pen(side, shop.Plain(shop.Livery.WingColor)).Plate(Vector3.UnitX * face, upper + wide, lower + narrow, lower - narrow, upper - wide);
    }

    // Two pieces of the belly that hang open until the leg is in.
    void BuildBayDoors()
    {
        var fuselage = shop.Fuselage;
        // Stations count aft, so folding forward needs a negative reach.
        var reach = (Height + leg.Radius) * (leg.Fold == GearFold.Forward ? -0.85f : 0.85f);
        // Sorted because a forward fold gives the far end first: a top at 5 with reach -2 and
        // thickness 0.1 gives 5.1 and 3, used as 3 to 5.1.
        float[] ends =
        [
            .. new[] { -top.Z - Math.Sign(reach) * thickness, -top.Z + reach }
                .Select(aft => Math.Clamp(aft, fuselage.Front + 0.3f, fuselage.Back))
                .Order(),
        ];
        var stations = Sampling.Even(ends[0], ends[1], 3);
        var width = Track + 0.9f * leg.Width;
        // Share 0 is the door's outer edge, where the belly is as wide as the wheels need but no
        // higher than 125 degrees; share 1 is the keel.
        Vector3 Belly(float aft, float share) =>
            fuselage.Point(aft, float.Lerp(Sampling.Limit(180, 125, angle => fuselage.Point(aft, angle).X < width), 180, share));

        var hinge = Belly(ends[0], 0) - Belly(ends[1], 0);
        foreach (var half in DrawingSpace.Sides())
        {
            shop.Hull.Pen(half, Coat.Shadow).Patch(Belly, stations, [0.03f, 0.5f, 1], shop.Standoff / 2);
            // The stretch runs backwards, so the door hangs fully open until 0.78, when the leg's
            // swing ends, and is shut at 1. Its axes follow the outer edge, which makes the turn
            // about Z a turn about the hinge.
            var door = shop.Hull.Add("gear door", PartRole.Fitting, half, Belly(ends[0], 0), Angles.Looking(hinge))
                .Moving(new Motion(AirframeClip.Gear, 1, 0.78f) { Turn = new(0, 0, SwingDegrees) });
            door.Pen(shop.FuselageCoat(half)).Patch(Belly, stations, [0, 0.5f, 1], shop.Standoff);
            door.Pen(Coat.GearPaint).Reversed.Patch(Belly, stations, [0, 0.5f, 1], shop.Standoff);
        }
    }
}
