/*
 * Turns a body's loft into hull mesh. The constructor settles the grid of stations (distances aft)
 * and angles (0 at the top, 180 at the bottom), which Skin, CloseEnds and the feature's builder
 * share, so that neighbouring pieces meet at the same points. Build then skins each side, leaves a
 * hole where a fuselage feature opens, closes the ends and lets FeatureBuilder fill the hole. A
 * glass body goes to GlazingBuilder instead and gets none of these steps.
 */
namespace Ringway.Content.Airframes;

/// <summary>Skins a body and closes its ends, with an intake where it has one.</summary>
sealed class BodyBuilder
{
    const float LipShare = 0.09f;

    readonly Workshop shop;
    readonly Body body;
    readonly BodyLoft loft;
    readonly FuselageFeature? feature;

    public BodyBuilder(Workshop shop, Body body)
    {
        (this.shop, this.body, loft) = (shop, body, new(body));
        // The first body counts as the fuselage; it is the only one that can carry the feature and
        // it gets the finest mesh.
        var isFuselage = ReferenceEquals(body, shop.Shape.Bodies[0]);
        feature = isFuselage ? shop.Shape.Feature : null;

        // All three counts divide by 4, so equal steps over 180 degrees land on 45 and 135, where
        // Skin changes charts: 12 gives steps of 15 degrees.
        var around = isFuselage ? 16 : body.Intake || body.Sections[0] is [_, _, _, _, _, > 3, ..] ? 12 : 8;
        // The feature's edges join the grid, so that the skin can be cut exactly there. Distinct
        // drops an edge that already lies on the grid, which would otherwise make a strip of no
        // width.
        Angles = feature is null
            ? Sampling.Even(0, 180, around)
            : [.. Sampling.Even(0, 180, around).Concat([feature.Arc.X, feature.Arc.Y]).Distinct().Order()];
        // Bodies other than the fuselage accept 1.6 times the tolerance and facet length, and so
        // get fewer stations.
        Stations = loft.Stations(
            shop.Tolerance * (isFuselage ? 1 : 1.6f),
            shop.LongestFacet * (isFuselage ? 1 : 1.6f),
            feature is null ? [] : [feature.From, feature.To]);
    }

    public float[] Stations { get; }
    public float[] Angles { get; }

    public void Build()
    {
        if (body.Glass)
        {
            GlazingBuilder.BuildCanopy(shop, body, loft, Stations);
            return;
        }

        foreach (var side in DrawingSpace.Sides())
            if (feature is null)
                Skin(shop.Hull, side, Stations, Angles);
            else
                SkinAroundFeature(side, feature);
        foreach (var side in DrawingSpace.Sides())
            CloseEnds(side);
        if (feature is not null)
            new FeatureBuilder(shop, this, feature).Build();
    }

    /// <summary>Draws a painted piece of the body: of its one half, or of both halves of a body that is off the centre line.</summary>
    public void Skin(Part part, int side, float[] stations, float[] angles, float lift = 0)
    {
        // Half -1 mirrors the angles, which also turns the winding round; Facing reverses the pen
        // to make up for it. The chart is seen from behind when side and half have the same sign.
        foreach (var half in Halves)
        {
            void Draw(Face face, float[] columns) =>
                Facing(part.Pen(side, shop.Atlas.CoatOf(body, face, fromBehind: side * half > 0)), half)
                    .Patch((aft, angle) => loft.Point(aft, angle * half), stations, columns, lift, face == Face.Side ? null : (_, point) => point.X);

            // A body painted only from the side puts its full girth on that one chart. Otherwise
            // the angles are split by the way the skin faces, and top and bottom take the point's
            // X as the chart's upward coordinate, as PanelPainter does.
            if (body.SeenFrom == PaintView.Side)
                Draw(Face.Side, angles);
            else
            {
                Draw(Face.Top, angles.Between(0, 45));
                Draw(Face.Side, angles.Between(45, 135));
                Draw(Face.Bottom, angles.Between(135, 180));
            }
        }
    }

    int[] Halves => DrawingSpace.Sides(central: body.Side == 0);

    static Pen Facing(Pen pen, int half) => half > 0 ? pen : pen.Reversed;

    void SkinAroundFeature(int side, FuselageFeature cut)
    {
        if (!FeatureBuilder.Opens(cut, side))
        {
            Skin(shop.Hull, side, Stations, Angles);
            return;
        }

        // Leaves the hole by skinning what surrounds it: ahead, above, below and behind. A feature
        // from 4 to 7 m with an arc of 60 to 120 degrees keeps 0 to 60 and 120 to 180 between
        // those stations. Pieces of no size ahead, above or below are skipped.
        if (cut.From > loft.Front)
            Skin(shop.Hull, side, Stations.Between(loft.Front, cut.From), Angles);
        if (cut.Arc.X > 0)
            Skin(shop.Hull, side, Stations.Between(cut.From, cut.To), Angles.Between(0, cut.Arc.X));
        if (cut.Arc.Y < 180)
            Skin(shop.Hull, side, Stations.Between(cut.From, cut.To), Angles.Between(cut.Arc.Y, 180));
        Skin(shop.Hull, side, Stations.Between(cut.To, loft.Back), Angles);
    }

    void CloseEnds(int side)
    {
        var paint = shop.Atlas.CoatOf(body, Face.Side, fromBehind: false);
        foreach (var half in Halves)
        {
            var pen = shop.Hull.Pen(side, Coat.Structure);
            pen.Plate(-Vector3.UnitZ, [.. Angles.Select(angle => loft.Point(loft.Back, angle * half))]);
            // A body that begins in a point has no width at the front and needs no plate there.
            if (body.Intake)
                BuildIntake(Facing(pen.In(paint), half).Reversed, half);
            else if (loft.HalfWidth(loft.Front) > 0)
                pen.In(shop.Plain(body.Color)).Plate(Vector3.UnitZ, [.. Angles.Select(angle => loft.Point(loft.Front, angle * half))]);
        }
    }

    // The duct runs from the skin, round the lip and back into the dark.
    void BuildIntake(Pen pen, int half)
    {
        // Half the width and half the height of the opening. Both must be above zero, since Inset
        // divides by them.
        float width = loft.HalfWidth(loft.Front), height = (loft.Top(loft.Front) - loft.Bottom(loft.Front)) / 2;
        var lip = LipShare * Math.Min(width, height);
        // Never deeper than half the body. With half sizes of 0.5 and 0.4 m, no rake and a length
        // of 6 m, the depth is 0.64 m and the lip 0.036 m.
        var depth = Math.Min(1.6f * Math.Min(width, height) + body.Rake, loft.Length / 2);
        var centre = loft.Centre(loft.Front);

        // Moves a rim point inwards by the given distance, measured at the side for x and at the
        // top for y. The zero for z keeps the slant of a raked opening.
        Vector3 Inset(float angle, float by)
        {
            var rim = loft.Point(loft.Front, angle * half);
            return rim + (centre - rim) * new Vector3(by / width, by / height, 0);
        }

        // Half a turn around the lip: turn 0 is the rim, 0.5 the foremost point, one lip ahead,
        // and 1 lies one lip inside the rim, where Duct begins.
        Vector3 Lip(float turn, float angle) => Inset(angle, lip * (1 - float.CosPi(turn)) / 2) + Vector3.UnitZ * (lip * float.SinPi(turn));
        // The far end takes a single Z, so it is flat even when the opening is raked, and one
        // plate can close it.
        Vector3 Duct(float share, float angle) => Vector3.Lerp(Inset(angle, lip), Inset(angle, 2 * lip) with { Z = centre.Z - depth }, share);

        pen.Patch(Lip, [0, 0.5f, 1], Angles);
        pen.In(Coat.Structure.Shaded(0.75f)).Patch(Duct, [0, 1], Angles);
        (pen with { Coat = Coat.Shadow, InsideOut = false }).Plate(Vector3.UnitZ, [.. Angles.Select(angle => Duct(1, angle))]);
    }
}
