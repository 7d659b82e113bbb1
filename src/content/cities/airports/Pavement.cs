/*
 * Builds runways, taxiways, service roads, taxi lines, aprons and car parks, each as strips laid
 * by Ribbon along a centre line. The public methods choose paths, widths and levels, and hand the
 * work to MeshBuilder.Deferred as a callback. Where strips overlap, their different levels decide
 * which one shows, so a level can't be changed without regard to the others.
 */
namespace Ringway.Content.Cities;

/// <summary>The flat meshes of an airport. They lie in layers just under height 0, where the wheels roll, and just over the drawn ground.</summary>
static class Pavement
{
    public const string Shader = "Pavement";

    /// <summary>
    /// From here up to RunwayLevel each layer covers those before it. Runways come last because
    /// taxiways and their lines run in to the runway's centre line and must vanish beneath it.
    /// </summary>
    const float RoadLevel = -0.16f;
    const float ApronLevel = -0.14f;
    const float TaxiwayLevel = -0.11f;
    const float LineLevel = -0.08f;
    const float RunwayLevel = -0.06f;
    /// <summary>
    /// Keeps crossing runways out of one plane. Indexes 0, 1 and 2 lie at -0.06, -0.04 and -0.02,
    /// still below 0, and index 3 starts again at -0.06.
    /// </summary>
    const float CrossingStep = 0.02f;
    const float ShoulderMetres = 6;

    /// <summary>Wider than the paint, to leave the shader room to soften its edges.</summary>
    const float LineRibbonMetres = 3;

    /// <summary>
    /// The strip starts an overrun before the first threshold, and so does its count of metres,
    /// which puts 0 on the threshold itself.
    /// </summary>
    public static Mesh Runway(RunwayPlan plan, int index) => MeshBuilder.Deferred("Runway", mesh => Ribbon(
        mesh,
        [plan.First.At(-RunwayPlan.OverrunMetres), plan.Second.At(-RunwayPlan.OverrunMetres)],
        plan.First.Width + 2 * ShoulderMetres,
        RunwayLevel + index % 3 * CrossingStep,
        -RunwayPlan.OverrunMetres));

    public static Mesh Taxiways(AirportPlan airport, Vector2[][] roads) => MeshBuilder.Deferred("Taxiways", mesh =>
    {
        foreach (var road in roads)
            Ribbon(mesh, road, ServiceRoads.WidthMetres, RoadLevel);
        foreach (var runway in airport.Runways)
            foreach (var path in runway.Taxiways())
                Ribbon(mesh, path, runway.TaxiwayWidth, TaxiwayLevel);
    });

    public static Mesh Lines(AirportPlan airport) => MeshBuilder.Deferred("Taxi lines", mesh =>
    {
        foreach (var path in airport.Runways.SelectMany(runway => runway.Taxiways().Concat(Terminal.LeadInLines(runway))))
            Ribbon(mesh, path, LineRibbonMetres, LineLevel);
    });

    public static Mesh Aprons(AirportPlan airport) =>
        AlongAprons("Aprons", airport, runway => (runway.TaxiwayOffset, runway.ApronEdge + RunwayPlan.ForecourtMetres));

    /// <summary>
    /// Begins exactly where the apron ends, so the two can share a level: beside a long runway the
    /// apron covers 160 to 440 m from the centre line and the car park 440 to 525 m.
    /// </summary>
    public static Mesh CarParks(AirportPlan airport) => AlongAprons("Car parks", airport, runway =>
        (runway.ApronEdge + RunwayPlan.ForecourtMetres, runway.ApronEdge + RunwayPlan.ForecourtMetres + RunwayPlan.CarParkMetres));

    static Mesh AlongAprons(string name, AirportPlan airport, Func<RunwayPlan, (float Near, float Far)> edges) => MeshBuilder.Deferred(name, mesh =>
    {
        // Runways without an apron are passed over. The second pattern matches whatever edges
        // returns and just names its two values; the strip then runs midway between them.
        foreach (var runway in airport.Runways)
            if (runway.Definition.ApronM is [var from, var to] && edges(runway) is var (near, far))
                Ribbon(mesh, [runway.At(from, (near + far) / 2), runway.At(to, (near + far) / 2)], far - near, ApronLevel);
    });

    /// <summary>A strip along a path. Its uv is metres to the right of the path and along it.</summary>
    static void Ribbon(MeshBuilder mesh, Vector2[] path, float width, float level, float along = 0)
    {
        for (var i = 0; i < path.Length; i++)
        {
            // An inner point takes its direction from both neighbours, which shares a bend between
            // two segments; an end point takes it from its one segment. The two points compared
            // must differ, or there is no direction to normalise.
            var (behind, ahead) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var right = Plan.RightOf(Vector2.Normalize(ahead - behind)) * width / 2;
            // Adds nothing at the first point, where behind is the point itself, so the strip
            // starts at the value passed in.
            along += Vector2.Distance(behind, path[i]);
            var left = mesh.Vertex((path[i] - right).AtHeight(level), uv: new(-width / 2, along));
            mesh.Vertex((path[i] + right).AtHeight(level), uv: new(width / 2, along));
            // Each point adds its left vertex and then its right, so the previous pair is at left
            // - 2 and left - 1. Another vertex added between them would break this arithmetic.
            if (i > 0)
                mesh.Quad(left - 2, left, left + 1, left - 1);
        }
    }
}
