namespace Ringway.Content.Airframes;

/// <summary>The rough outside of an airframe, without gear or propellers: what can hit things.</summary>
static class HullShape
{
    /// <summary>Degrees nose up, beyond its attitude at rest, to which an aircraft can rotate on its wheels without a strike.</summary>
    const float ClearPitchDegrees = 16;

    const float GroundClearance = 0.45f;
    const int Slices = 8;

    /// <summary>The corners of every body, surface and engine, in drawing space.</summary>
    public static IEnumerable<Vector3> Outline(AircraftDefinition aircraft)
    {
        var bodies = aircraft.Shape.Bodies.SelectMany(Corners);
        var surfaces = aircraft.Shape.Surfaces.SelectMany(surface => surface.Sections)
            .SelectMany(row => new Vector3[] { new(row[0], row[1], -row[2]), new(row[0], row[1], -row[2] - row[3]) });
        var engines = aircraft.Engines.Positions.Select(engine => engine.Drawn()
            - Vector3.UnitY * (aircraft.Engines.Housing == EngineHousing.UnderWing ? aircraft.Engines.Radius : 0));
        return bodies.Concat(surfaces).Concat(engines).SelectMany(point => DrawingSpace.Sides().Select(side => point.OnSide(side)));
    }

    /// <summary>A closed mesh in the root's frame through the outline's outermost points, trimmed to clear the runway.</summary>
    public static MeshData Build(AircraftDefinition aircraft, Vector3 origin)
    {
        var mains = aircraft.Gear.Main.Contact;
        var slope = MathF.Tan((ClearPitchDegrees + (aircraft.Gear.TailWheel ? 2 : 0)) * Maths.RadiansPerDegree);
        Vector3[] points =
        [
            .. Outline(aircraft)
                .Select(point => origin + point with { Y = Math.Max(point.Y, GroundClearance + Math.Max(mains.Z - point.Z, 0) * slope) }),
        ];

        // Directions are stretched by the outline's size, so that a flat airframe keeps its belly and fin.
        var size = Bounds.Of(points).Size;
        var mesh = new MeshBuilder();
        mesh.Grid(2 * Slices, Slices, (around, along) =>
        {
            var (ring, z) = float.SinCosPi((float)along / Slices);
            var (x, y) = float.SinCosPi((float)around / Slices);
            var direction = new Vector3(x * ring, y * ring, z) / size;
            return points.MaxBy(point => Vector3.Dot(point, direction));
        });
        return mesh.ToData();
    }

    static IEnumerable<Vector3> Corners(Body body)
    {
        var loft = new BodyLoft(body);
        return body.Sections.SelectMany(section => Sampling.Even(0, 180, 4).Select(angle => loft.Point(section[0], angle)));
    }
}
