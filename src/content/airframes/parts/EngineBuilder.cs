/*
 * Builds the fixed housing around each engine position, on one side or both. The static Build
 * makes one builder for each position and side; its instance Build adds the marker disc where the
 * engine is lit and picks the housing. Most shapes are outlines turned about the engine's axis by
 * Spin, which scales them with the engine's length and radius. Both sides work from the same
 * centre, and the side goes along to Pen and Add.
 */
namespace Ringway.Content.Airframes;

/// <summary>Builds one engine's housing, and the disc that marks where its fan, propeller or flame is fitted.</summary>
sealed class EngineBuilder(Workshop shop, Vector3 centre, int side)
{
    /// <summary>The fitted engine comes out this much larger than the disc that marks it.</summary>
    const float FittingGrowth = 0.1f;

    const int Segments = 20;
    const float LipAheadOfFan = 0.75f;

    readonly EngineLayout engines = shop.Aircraft.Engines;

    float Radius => engines.Radius;
    float Length => engines.Length;
    Coat Cowling => shop.Plain(shop.Livery.NacelleColor);

    public static void Build(Workshop shop)
    {
        // Slaved positions get a housing but no marker, so nothing is fitted there. A position on
        // the centre line is built once, the others for both sides.
        foreach (var position in shop.Aircraft.Engines.Positions.Concat(shop.Aircraft.Engines.Slaved))
            foreach (var side in DrawingSpace.Sides(position.Y == 0))
                new EngineBuilder(shop, position.Drawn(), side).Build(lit: shop.Aircraft.Engines.Positions.Contains(position));
    }

    void Build(bool lit)
    {
        if (lit)
            shop.Hull.Add(side < 0 ? "[ENGINE_LEFT_X]" : "[ENGINE_RIGHT_X]", PartRole.Engine, side, centre)
                .Pen(Coat.Shadow).Lathe(centre, -Vector3.UnitZ, 8, [new(0, 0), new(0, Radius - FittingGrowth)]);

        switch (engines.Housing)
        {
            case EngineHousing.Radial: BuildCylinders(); break;
            case EngineHousing.UnderWing: BuildPod(exit: 1.02f, coreEnd: 1.28f); BuildWingPylon(); break;
            case EngineHousing.OnFuselage: BuildPod(exit: 0.82f, coreEnd: 1.04f); BuildStubPylon(); break;
            case EngineHousing.Nozzle: BuildNozzle(); break;
            case EngineHousing.Bell: BuildBell(); break;
        }
    }

    // Outlines are in lengths aft of a point and in radii.
    void Spin(Part part, Coat coat, float ahead, ReadOnlySpan<Vector2> outline, int segments = Segments) =>
        part.Pen(side, coat).Lathe(
            centre + Vector3.UnitZ * ahead,
            -Vector3.UnitZ,
            segments,
            [.. outline.ToArray().Select(point => point * new Vector2(Length, Radius))]);

    void BuildPod(float exit, float coreEnd)
    {
        var (hull, lip) = (shop.Hull, LipAheadOfFan * Radius);
        // The fan's plane as a share of the length behind the lip. The duct wall reaches 0.04
        // beyond it, so no gap shows around the disc.
        var fan = lip / Length;
        Spin(hull, Coat.Structure, lip, [new(fan + 0.04f, 1.01f), new(0.05f, 0.97f)]);
        Spin(hull, Coat.Aluminium, lip, [new(0.05f, 0.97f), new(0.012f, 0.995f), new(0, 1.05f), new(0.015f, 1.11f), new(0.06f, 1.16f)]);
        Spin(hull, Cowling, lip, [new(0.06f, 1.16f), new(0.18f, 1.22f), new(0.38f, 1.255f), new(0.6f, 1.235f)]);

        // The reverser's sleeve slides back to bare the vanes under it.
        var sleeve = hull.Add("reverser", PartRole.Fixed, side, centre)
            .Moving(new Motion(AirframeClip.Reverse) { Slide = new(0, 0, -0.16f * Length) });
        // The middle radius lies outside a straight line to the exit, so the cowl curves inwards:
        // for an exit of 1.02 it is 1.17 instead of about 1.13.
        Spin(sleeve, Cowling, lip, [new(0.603f, 1.235f), new(0.8f, 0.68f + 0.48f * exit), new(1, exit)]);
        Spin(sleeve, Coat.Shadow, lip, [new(1, exit), new(0.9f, 0.5f)]);
        Spin(hull, Coat.Shadow, lip, [new(0.6f, 1.235f), new(0.6f, 1.15f), new(0.8f, 1)]);

        // The core narrows with the exit, and since coreEnd is above 1 it sticks out behind the
        // sleeve.
        var core = 0.7f * exit;
        Spin(hull, Coat.Aluminium.Shaded(0.8f), lip, [new(0.85f, 1.05f * core), new(1, core), new(coreEnd, 0.64f * core)], 14);
        Spin(hull, Coat.Shadow, lip, [new(coreEnd, 0.64f * core), new(coreEnd - 0.05f, 0.3f * core)], 14);
        Spin(hull, Coat.HotMetal, lip, [new(coreEnd - 0.05f, 0.45f * core), new(coreEnd + 0.05f, 0.36f * core), new(coreEnd + 0.2f, 0)], 10);
    }

    void BuildWingPylon()
    {
        var wing = shop.Wing;
        var along = wing.AlongAt(centre.X);
        Vector3 edge = wing.Middle(along, 0), end = wing.Point(along, 0.8f);
        float front = -centre.Z + 0.12f * Length, top = centre.Y + 1.2f * Radius, width = 0.17f * Radius;
        // The pylon's sections must follow each other aft. This keeps the third behind the second
        // even when the leading edge lies ahead of the engine; the last section's Max does the
        // same against this one.
        var under = Math.Max(-edge.Z, front + 0.3f * Length);
        var pylon = new BodyLoft(
        [
            [front, top, top, 0, 0.6f, 2.5f, 3],
            [float.Lerp(front, under, 0.4f), centre.Y + 0.5f * Radius, Math.Max(top + 0.2f * Radius, float.Lerp(top, edge.Y, 0.7f)), width],
            [under + 0.1f * Radius, centre.Y + 0.4f * Radius, edge.Y + 0.04f * Radius, width],
            [Math.Max(-end.Z, under + Radius), end.Y - 0.1f * Radius, end.Y + 0.1f * Radius, width / 4],
        ], centre.X);
        shop.Hull.Pen(side, shop.Plain(shop.Livery.WingColor))
            .Patch(pylon.Point, pylon.Stations(3 * shop.Tolerance, Length), Sampling.Even(-180, 180, 8));
    }

    void BuildStubPylon()
    {
        // An engine on the centre line has no gap to bridge, and the loft's tip would fall on the
        // wrong side of its root.
        if (centre.X == 0)
            return;
        // Runs from the fuselage's centre line into the pod, so both ends are buried. With a
        // radius of 0.7 m at 2.5 m out the tip is at 1.87 m, while the cowl already begins at
        // about 1.63 m.
        var stub = new SurfaceLoft(
            [
                [0, centre.Y - 0.25f * Radius, 0.05f * Length - centre.Z, 0.95f * Length, 9],
                [centre.X - 0.9f * Radius, centre.Y, 0.1f * Length - centre.Z, 0.75f * Length, 9],
            ]);
        shop.Hull.Pen(side, Cowling).Patch(stub.Point, [0, stub.Tip - 0.12f], Sampling.Even(-1, 1, 10));
    }

    void BuildNozzle()
    {
        const int Petals = 14;
        // The outlines start one length ahead of the centre, so 1 is the nozzle's exit, in the
        // plane of the engine's marker.
        Spin(shop.Hull, Coat.HotMetal.Shaded(1.4f), Length, [new(-0.1f, 1.2f), new(0.2f, 1.22f), new(0.42f, 1.19f)], Petals);
        Spin(shop.Hull, Coat.HotMetal.Shaded(0.75f), Length, [new(0.42f, 1.17f), new(0.7f, 1.1f), new(1, 0.97f)], Petals);
        Spin(shop.Hull, Coat.Structure.Shaded(0.5f), Length, [new(1, 0.97f), new(0.98f, 0.92f), new(0.5f, 0.85f)], Petals);
        Spin(shop.Hull, Coat.Shadow, Length, [new(0.5f, 0.85f), new(0.5f, 0)], Petals);
        for (var petal = 0; petal < Petals; petal++)
        {
            // Lays one thin ridge per petal along the outside, tapering inwards to the exit's rim.
            var (sin, cos) = float.SinCosPi(2f * petal / Petals);
            var outward = new Vector3(cos, sin, 0) * Radius;
            shop.Hull.Pen(side, Coat.HotMetal.Shaded(1.3f))
                .Tube(centre + outward * 1.18f + Vector3.UnitZ * (0.6f * Length), centre + outward, 0.08f * Radius, segments: 3);
        }
    }

    void BuildBell()
    {
        var steel = Coat.HotMetal.Shaded(0.7f);
        Spin(shop.Hull, Coat.GearPaint, Length, [new(0, 0.85f), new(0.12f, 0.7f), new(0.18f, 0.35f)]);
        Spin(shop.Hull, steel, Length, [new(0.1f, 0.3f), new(0.3f, 0.6f), new(0.6f, 0.85f), new(1, 1)]);
        // The inner wall, listed from the exit forward and closed at the axis at 0.2, so that one
        // can look into the bell but not through it.
        Spin(shop.Hull, Coat.Structure, Length, [new(1, 1), new(0.6f, 0.8f), new(0.3f, 0.5f), new(0.2f, 0)]);
        // Each hoop is a low ridge around the bell: the one at 0.8 rises from 0.91 to 0.965 of the
        // radius and falls back to 0.93, within 0.03 of the length.
        foreach (var hoop in new Vector2[] { new(0.45f, 0.74f), new(0.62f, 0.86f), new(0.8f, 0.93f), new(0.98f, 1) })
            Spin(
                shop.Hull,
                steel.Shaded(1.5f),
                Length,
                [hoop - new Vector2(0.015f, 0.02f), hoop + new Vector2(0, 0.035f), hoop + new Vector2(0.015f, 0)]);
    }

    void BuildCylinders()
    {
        const int Cylinders = 9;
        // These parts are sized in metres from the cowl's radius, so they call Lathe directly
        // instead of Spin, which would scale by Length and Radius.
        var radius = engines.CowlRadius;
        var crankcase = centre - Vector3.UnitZ * (0.62f * radius);
        var pen = shop.Hull.Pen(side, Coat.HotMetal.Shaded(1.2f));
        pen.Lathe(
            centre,
            -Vector3.UnitZ,
            10,
            [new(-0.05f, 0), new(0, 0.12f * radius), new(0.3f * radius, 0.16f * radius), new(0.55f * radius, 0.36f * radius)]);
        for (var cylinder = 0; cylinder < Cylinders; cylinder++)
        {
            // Sine for x and cosine for y put the first cylinder upright, with the others 40
            // degrees apart. Each tube starts on the axis, where the crankcase hides its inner
            // end.
            var (sin, cos) = float.SinCosPi(2f * cylinder / Cylinders);
            pen.Tube(crankcase, crankcase + new Vector3(sin, cos, 0) * (0.76f * radius), 0.23f * radius, segments: 8);
        }
    }
}
