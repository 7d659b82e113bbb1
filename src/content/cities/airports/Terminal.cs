/*
 * Models the buildings and parked aircraft of one runway's apron as three meshes: walls, glass and
 * stands. Each is made on first use and kept. The builders work in a local frame, and Deferred
 * sets the transform that carries it into city coordinates. Positions along the runway all derive
 * from the apron's two ends, so hall, hangars, tower and gates move together, and LeadInLines uses
 * the same gates for the paint that Pavement lays.
 */
namespace Ringway.Content.Cities;

/// <summary>
/// The buildings behind an apron: a glazed hall under a curved roof, hangars, perhaps the tower, and aircraft at their stands.
/// They are made with x along the runway, and z away from it, from 0 at the hall's front.
/// </summary>
sealed class Terminal(RunwayPlan runway, bool hasTower)
{
    const float HallDepth = 50;
    const float HangarMetres = 90;

    static readonly Color Cladding = Color.Hex("#c9c7c0");
    static readonly Color Roof = Color.Hex("#dfe1e2");
    static readonly Color Steel = Color.Hex("#7f8a94");

    public Mesh Walls => field ??= Deferred("Terminal", BuildWalls);
    public Mesh Glass => field ??= Deferred("Glazing", BuildGlass);
    public Mesh Stands => field ??= Deferred("Stands", BuildStands);

    /// <summary>Everything at a small field is this much smaller.</summary>
    float Scale => runway.First.IsLong ? 1 : 0.55f;

    /// <summary>
    /// Requires a runway with an apron; AirportModel and LeadInLines check for that before they get
    /// here.
    /// </summary>
    float From => runway.Definition.ApronM![0];
    float To => runway.Definition.ApronM![1];
    /// <summary>
    /// The 90 m before the hall leave room for the tower, whose foot is 40 m in.
    /// </summary>
    float HallFrom => From + 90;
    /// <summary>
    /// Leaves 216 m for two hangars at a large field, so the apron must be longer than 306 m there
    /// for the hall to have any length.
    /// </summary>
    float HallTo => To - 2.4f * HangarMetres * Scale;
    float HallHeight => 17 * Scale;
    Vector3 TowerFoot => new(From + 40, 0, 15);
    float TowerHeight => 70 * Scale;

    /// <summary>
    /// Counts whole bays of 75 m and leaves the remainder at the far end. An apron from 300 to 1200
    /// m at a large field has its hall from 390 to 984 m, hence 7 gates, from 427.5 to 877.5 m.
    /// </summary>
    IEnumerable<float> Gates => Enumerable.Range(0, (int)((HallTo - HallFrom) / (75 * Scale))).Select(gate => HallFrom + (gate + 0.5f) * 75 * Scale);

    /// <summary>The painted lines from the taxiway to each stand.</summary>
    public static IEnumerable<Vector2[]> LeadInLines(RunwayPlan runway) => runway.Definition.ApronM is null ? []
        : new Terminal(runway, hasTower: false).Gates
            .Select(gate => (Vector2[])[runway.At(gate, runway.TaxiwayOffset), runway.At(gate, runway.ApronEdge - 10)]);

    Mesh Deferred(string name, Action<MeshBuilder> build) => MeshBuilder.Deferred(name, mesh =>
    {
        var origin = runway.At(0, runway.ApronEdge);
        // The origin is abreast of the first threshold, so the line between them is square to the
        // runway and points to the taxiway's side, whichever that is.
        var (along, outwards) = (runway.First.Direction, Vector2.Normalize(origin - runway.First.Threshold));
        // The rows are where local x, y and z point, then the origin. It lies at -0.2, below the
        // apron's -0.14, so that walls rise out of the paving without a gap.
        mesh.Transform = new(along.X, 0, along.Y, 0, 0, 1, 0, 0, outwards.X, 0, outwards.Y, 0, origin.X, -0.2f, origin.Y, 1);
        build(mesh);
    });

    void BuildWalls(MeshBuilder mesh)
    {
        mesh.Color = Cladding;
        mesh.Box(new((HallFrom + HallTo) / 2, HallHeight / 2, HallDepth / 2), new(HallTo - HallFrom, HallHeight, HallDepth));
        mesh.Color = Roof;
        // Rounds down, so bays are at least 110 m wide unless there is just one: a 594 m hall gets
        // 5 of 118.8 m.
        var bays = Math.Max((int)((HallTo - HallFrom) / 110), 1);
        for (var bay = 0; bay < bays; bay++)
            Vault(mesh, float.Lerp(HallFrom, HallTo, (bay + 0.5f) / bays), (HallTo - HallFrom) / bays, HallHeight, 7 * Scale, -6, HallDepth + 6);

        // At a large field the hangars span 9 to 99 m and 108 to 198 m back from the apron's end,
        // which leaves 18 m to the hall.
        for (var hangar = 0; hangar < 2; hangar++)
            Hangar(mesh, To - (0.6f + 1.1f * hangar) * HangarMetres * Scale, HangarMetres * Scale);
        // Only the tower may follow this return.
        if (!hasTower)
            return;
        mesh.Color = Cladding;
        mesh.Lathe(TowerFoot, Vector3.UnitY, [new(7, 0), new(4, TowerHeight * 0.5f), new(4.5f, TowerHeight - 7), new(8, TowerHeight)], sides: 10);
        // The roof starts 5 m above the shaft, and BuildGlass fills that gap with the cab. Heights
        // here and there must change together: shaft to 70 m, glass to 75, roof to 77.5 at a large
        // field.
        mesh.Cylinder(TowerFoot with { Y = TowerHeight + 5 }, TowerFoot with { Y = TowerHeight + 7.5f }, 10, 6, sides: 10);
        mesh.Cylinder(TowerFoot with { Y = TowerHeight + 7 }, TowerFoot with { Y = TowerHeight + 16 }, 0.5f, 0.2f, sides: 4, capped: false);
    }

    void BuildGlass(MeshBuilder mesh)
    {
        // Panes of 16.5 m every 18 m leave 1.5 m of wall between them, and stand 0.4 m off it so
        // that the surfaces don't coincide.
        for (var x = HallFrom + 10; x < HallTo - 8; x += 18)
            foreach (var z in (float[])[-0.4f, HallDepth + 0.4f])
                Pane(mesh, x, 16.5f, 0.3f * HallHeight, 0.9f * HallHeight, z);
        if (hasTower)
            mesh.Lathe(TowerFoot, Vector3.UnitY, [new(7.8f, TowerHeight), new(9.3f, TowerHeight + 5)], sides: 10);
    }

    void BuildStands(MeshBuilder mesh)
    {
        foreach (var (gate, x) in Gates.Index())
        {
            // Hashed from gate and heading rather than drawn at random, so a stand looks the same
            // whenever the mesh is built.
            var luck = Noise.Hash(gate, (int)runway.First.Heading);
            mesh.Color = Steel;
            // The bridge reaches from the hall's front to 24 m out, 8 m to the side of the
            // aircraft's nose. The post below it ends inside the box, so no gap shows.
            mesh.Box(new(x + 8 * Scale, 5 * Scale, -12 * Scale), new Vector3(3.5f, 3.2f, 24) * Scale);
            mesh.Box(new(x + 8 * Scale, 2 * Scale, -20 * Scale), new Vector3(1.2f, 4, 1.2f) * Scale);
            // From 0.75 up the stand stays empty. The same value sets the length, which therefore
            // stays under 62.5 m at a large field.
            if (luck < 0.75f)
                ParkedAirliner.Add(mesh, new(x, 0, -14 * Scale), (40 + 30 * luck) * Scale, gate + (int)runway.First.Heading);
        }
    }

    static void Hangar(MeshBuilder mesh, float x, float width)
    {
        var height = width / 5;
        mesh.Color = Cladding.Shaded(0.85f);
        mesh.Box(new(x, height / 2, HallDepth / 2), new(width, height, HallDepth + 20));
        mesh.Color = Steel;
        Vault(mesh, x, width, height, width / 8, -10, HallDepth + 10);
        mesh.Color = Steel.Shaded(0.55f);
        // The door stands 0.4 m before the hangar's front, which is at -10.
        Pane(mesh, x, width * 0.85f, 0, height * 0.88f, -10.4f);
    }

    /// <summary>An upright rectangle on the hall's front (z below 0) or back.</summary>
    static void Pane(MeshBuilder mesh, float x, float width, float bottom, float top, float z)
    {
        // A negative half swaps left and right for the back wall, which reverses the winding so
        // that the pane faces outwards there too.
        var half = z < 0 ? width / 2 : -width / 2;
        mesh.Quad(new(x - half, bottom, z), new(x - half, top, z), new(x + half, top, z), new Vector3(x + half, bottom, z));
    }

    /// <summary>An arched roof, closed at its front and back.</summary>
    static void Vault(MeshBuilder mesh, float x, float width, float eaves, float rise, float front, float back)
    {
        const int Facets = 6;
        mesh.Grid(Facets, 1, (facet, row) => Arch(facet, row == 0 ? front : back));
        // Fans out from one foot of the arch: five triangles close its seven points. The back
        // takes its corners in the opposite order, to face the other way.
        for (var facet = 1; facet < Facets; facet++)
        {
            mesh.Triangle(Arch(0, front), Arch(facet, front), Arch(facet + 1, front));
            mesh.Triangle(Arch(0, back), Arch(facet + 1, back), Arch(facet, back));
        }

        // Facets 0 and 6 are at the eaves and facet 3 at the full rise: with eaves at 17 and a
        // rise of 7, the crown is at 24.
        Vector3 Arch(int facet, float z) => new(x + width * ((float)facet / Facets - 0.5f), eaves + rise * MathF.Sin(MathF.PI * facet / Facets), z);
    }
}
