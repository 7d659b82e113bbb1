/*
 * Draws the movable piece of one fuselage feature together with the hold, wall or instrument it
 * uncovers. Build picks a routine by the feature's kind; each routine hangs a part on the hull
 * through Hinge, so it moves during the Extra clip, and skins it through the body builder. They
 * share the stations and arc cut from the body builder's own grid, which keeps the piece in line
 * with the skin around it. Shapes are worked out for the right-hand side, and the side given to a
 * part or pen mirrors them.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds the piece of the fuselage that a special feature moves, and whatever it uncovers.</summary>
sealed class FeatureBuilder(Workshop shop, BodyBuilder skinner, FuselageFeature feature)
{
    static readonly Coat GoldFoil = new(new(0.93f, 0.7f, 0.25f), Finish.Metal);
    static readonly Coat Lining = new(new(0.86f, 0.86f, 0.83f), Finish.Matte);
    static readonly Coat SolarCells = new(new(0.1f, 0.17f, 0.42f), Finish.Gloss);

    readonly BodyLoft loft = shop.Fuselage;
    readonly float[] stations = skinner.Stations.Between(feature.From, feature.To);
    readonly float[] arc = skinner.Angles.Between(feature.Arc.X, feature.Arc.Y);

    float Middle => (feature.From + feature.To) / 2;

    /// <summary>Whether the fuselage is cut away under the moving piece.</summary>
    public static bool Opens(FuselageFeature feature, int side) => feature.Kind switch
    {
        FeatureKind.AirBrake => false,
        FeatureKind.SlidingDoor => side < 0,
        _ => true,
    };

    public void Build()
    {
        switch (feature.Kind)
        {
            case FeatureKind.DroopNose: BuildDroopNose(); break;
            case FeatureKind.AirBrake: BuildAirBrake(); break;
            case FeatureKind.SlidingDoor: BuildTelescopeDoor(); break;
            default: BuildBayDoors(); break;
        }
    }

    Part Hinge(string name, int side, Vector3 pivot, Vector3 turn, Vector3 slide = default) =>
        shop.Hull.Add(name, PartRole.Fixed, side, pivot).Moving(new Motion(AirframeClip.Extra) { Turn = turn, Slide = slide });

    void BuildDroopNose()
    {
        // The To section is carried straight aft by this length, one standoff inside the hull
        // skin. It moves with the nose and fills the gap that opens at the joint when the nose
        // turns down.
        const float SleeveMetres = 0.5f;
        var nose = Hinge("nose", 1, loft.Point(feature.To, 180), new(feature.Degrees, 0, 0));
        foreach (var side in DrawingSpace.Sides())
        {
            skinner.Skin(nose, side, stations, arc);
            nose.Pen(side, Coat.Structure)
                .Patch((aft, angle) => loft.Point(feature.To, angle) with { Z = -aft }, [feature.To, feature.To + SleeveMetres], arc, -shop.Standoff);
            // Closes the fixed fuselage at the cut, facing forward, or one could look into the
            // hull over the lowered nose.
            shop.Hull.Pen(side, Coat.Structure).Plate(Vector3.UnitZ, [.. arc.Select(angle => loft.Point(feature.To, angle))]);
        }
    }

    void BuildAirBrake()
    {
        // The pivot is on the top line at the front end, so a positive turn about X raises the
        // rear edge.
        var brake = Hinge("air brake", 1, loft.Point(feature.From, 0), new(feature.Degrees, 0, 0));
        foreach (var side in DrawingSpace.Sides())
        {
            // The fuselage stays whole under the brake (see Opens), so the layers are told apart
            // by lift alone: skin at 0, dark patch at one standoff, brake at two.
            skinner.Skin(brake, side, stations, arc, 2 * shop.Standoff);
            brake.Pen(side, Lining).Reversed.Patch(loft.Point, stations, arc, 2 * shop.Standoff);
            // Stops 0.1 short of each end and at 85% of the arc, so the closed brake hides it: a
            // brake from 10 to 12 covers a patch from 10.1 to 11.9.
            shop.Hull.Pen(side, Coat.Structure)
                .Patch(loft.Point, stations.Between(feature.From + 0.1f, feature.To - 0.1f), arc.Between(0, 0.85f * arc[^1]), shop.Standoff);
        }

        // The ram lies inside the fuselage until the brake lifts it out.
        var lug = loft.Point(Middle, 0) - Vector3.UnitY * 0.06f;
        brake.Pen(Coat.Aluminium).Tube(lug, lug - new Vector3(0, 1.1f, -0.2f), 0.09f);
    }

    void BuildTelescopeDoor()
    {
        var centre = loft.Centre(Middle);
        var opening = Vector3.Normalize(loft.Point(Middle, (feature.Arc.X + feature.Arc.Y) / 2) - centre);
        // Pivoting on the centre line makes the door roll round the fuselage instead of swinging
        // out. Side -1 must agree with Opens, which cuts away only that side.
        var door = Hinge("telescope door", -1, centre, new(0, 0, feature.Degrees), Vector3.UnitY * 0.2f);
        skinner.Skin(door, -1, stations, arc);
        door.Pen(Coat.Structure).Reversed.Patch(loft.Point, stations, arc);
        BuildHold(Coat.Structure.Shaded(0.45f), 0);

        // Everything below scales with this: an opening 6 long gives a radius of 2 and a tube
        // whose mouth is 3 from the centre line.
        var radius = (feature.To - feature.From) / 3;
        var pen = shop.Hull.Pen(-1, GoldFoil);
        pen.Lathe(centre, opening, 16, [new(0, radius), new(1.5f * radius, radius), new(1.5f * radius, 0.88f * radius)]);
        pen.In(Coat.Shadow).Lathe(centre, opening, 16, [new(1.5f * radius, 0.88f * radius), new(radius, 0.88f * radius)]);
        // The mirror's rim, at 1.1 radii, lies above the end of the inner wall at 1, so no gap
        // shows between them.
        pen.In(Coat.Aluminium)
            .Lathe(centre, opening, 16, [new(1.1f * radius, 0.88f * radius), new(0.95f * radius, 0.45f * radius), new(0.9f * radius, 0)]);
        var secondary = centre + opening * (1.55f * radius);
        pen.In(Coat.Shadow).Ball(secondary, 0.16f * radius, 0.16f * radius);
        pen.In(Coat.Shadow).Tube(secondary - Vector3.UnitZ * radius, secondary + Vector3.UnitZ * radius, 0.07f);
    }

    void BuildBayDoors()
    {
        foreach (var side in DrawingSpace.Sides())
        {
            // Hinged along the Arc.Y edge; the negative turn about Z carries the upper edge
            // outboard.
            var door = Hinge("bay door", side, loft.Point(Middle, feature.Arc.Y), new(0, 0, -feature.Degrees));
            skinner.Skin(door, side, stations, arc);
            door.Pen(Coat.Aluminium).Reversed.Patch(loft.Point, stations, arc);
        }
        // Lined only from the hinge edge down to the belly, because the doors bring their own
        // inner face for the rest.
        BuildHold(Lining, feature.Arc.Y);

        float radius = 0.62f * loft.HalfWidth(Middle), length = feature.To - feature.From;
        var start = loft.Centre(feature.From) + Vector3.UnitY * (0.3f * radius);
        // The axis points aft, so from and to are shares of the length behind the front bulkhead.
        // With a length of 10, a drum from 0.24 to 0.5 starts in a point at 2.1, is full width
        // from 2.5 to 5 and closes at 5.1.
        void Drum(Coat coat, float from, float to, float share) => shop.Hull.Pen(coat).Lathe(start, -Vector3.UnitZ, 16,
            [
                new(from * length - 0.3f, 0),
                new(from * length, 0.9f * share * radius),
                new(from * length + 0.1f, share * radius),
                new(to * length, share * radius),
                new(to * length + 0.1f, 0),
            ]);
        Drum(Lining, 0.04f, 0.14f, 0.55f);
        Drum(Coat.Aluminium, 0.24f, 0.5f, 0.8f);
        Drum(SolarCells, 0.5f, 0.7f, 1);
        Drum(GoldFoil, 0.7f, 0.92f, 1.04f);
    }

    // The inside of the fuselage and its two bulkheads.
    void BuildHold(Coat coat, float fromAngle)
    {
        foreach (var side in DrawingSpace.Sides())
        {
            var pen = shop.Hull.Pen(side, coat);
            pen.Reversed.Patch(loft.Point, stations, skinner.Angles.Between(fromAngle, 180), -shop.Standoff);
            // Bulkheads use all the angles, not just the lined ones, and face each other across
            // the hold.
            pen.Plate(-Vector3.UnitZ, [.. skinner.Angles.Select(angle => loft.Point(feature.From, angle))]);
            pen.Plate(Vector3.UnitZ, [.. skinner.Angles.Select(angle => loft.Point(feature.To, angle))]);
        }
    }
}
