/*
 * Gathers the meshes and materials of one airport and hangs them in the scene. Construction
 * prepares runways, paving, lamps and terminals from the plan; AddTo then makes one object at the
 * airport's centre and puts the pieces under it. Pavement, AirfieldLamps and Terminal supply
 * geometry in city coordinates, which the local function Part shifts back. The static materials
 * are shared by all airports.
 */
namespace Ringway.Content.Cities;

/// <summary>One airport as scene objects. Its own object stands in its middle, neither turned nor scaled, and is named by its code.</summary>
sealed class AirportModel(AirportPlan plan, Vector2[][] roads)
{
    const float BuildingsVisibleMetres = 14_000;
    const float DetailsVisibleMetres = 2500;

    static readonly Material Asphalt = new("Taxiway", Pavement.Shader) { Color = Color.Hex("#5d5c5b"), Order = 2 };
    static readonly Material Concrete = new Material("Apron", Pavement.Shader) { Color = Color.Hex("#9b9891"), Order = 3 }.Enable("SLABS");
    /// <summary>
    /// Reads Asphalt's colour, so Asphalt must stay declared above it.
    /// </summary>
    static readonly Material Cars = new Material("Car park", Pavement.Shader) { Color = Asphalt.Color, Order = 3 }.Enable("CARS");
    static readonly Material Paint =
        new Material("Taxi lines", Pavement.Shader) { Color = Color.Hex("#e0b428"), Blend = Blend.Alpha, Order = -20 }.Enable("LINE");
    static readonly Material Walls = new Material("Airport walls", "Lit").Set("_NightEmission", Color.Hex("#74644e"));
    static readonly Material Glass = new Material("Airport glass", "Lit") { Color = Color.Hex("#52708a") }
        .Set("_Gloss", 0.85f).Set("_Reflection", 0.25f).Set("_NightEmission", new Color(2.3f, 1.3f, 0.7f));

    readonly RunwayModel[] runways = [.. plan.Runways.Select((runway, index) => new RunwayModel(runway, index))];
    readonly Mesh taxiways = Pavement.Taxiways(plan, roads);
    readonly Mesh aprons = Pavement.Aprons(plan);
    readonly Mesh carParks = Pavement.CarParks(plan);
    readonly Mesh lines = Pavement.Lines(plan);
    readonly Mesh taxiLamps = AirfieldLamps.Taxiways(plan, roads);
    /// <summary>
    /// The index is taken after the filter, so the tower goes to the first runway that has an
    /// apron, even if that is the second in the plan. Terminal reads ApronM unchecked and relies on
    /// this filter.
    /// </summary>
    readonly Terminal[] terminals =
        [.. plan.Runways.Where(runway => runway.Definition.ApronM is not null).Select((runway, index) => new Terminal(runway, hasTower: index == 0))];

    public void AddTo(SceneObject root)
    {
        var airport = root.AddChild(plan.Definition.Code, plan.Centre.AtHeight(0));
        foreach (var runway in runways)
            runway.AddTo(airport);
        Part("Taxiways", taxiways, Asphalt);
        Part("Aprons", aprons, Concrete);
        // Parts given no distance, like the paving above, have no limit; car parks end at 7 km,
        // lines at 2.5 km and taxiway lamps at 5 km.
        Part("CarParks", carParks, Cars, BuildingsVisibleMetres / 2);
        Part("Lines", lines, Paint, DetailsVisibleMetres);
        Part("TaxiLamps", taxiLamps, AirfieldLamps.Steady, DetailsVisibleMetres * 2);
        foreach (var terminal in terminals)
        {
            // Terminal keeps its mesh once made, so the renderer and the collider share one.
            Part("Terminal", terminal.Walls, Walls, BuildingsVisibleMetres, castsShadows: true).Add(new MeshCollider { Mesh = terminal.Walls });
            Part("Glazing", terminal.Glass, Glass, BuildingsVisibleMetres / 2);
            Part("Stands", terminal.Stands, Walls, DetailsVisibleMetres, castsShadows: true);
        }

        // The meshes are made in the city's metres.
        SceneObject Part(string name, Mesh mesh, Material material, float visibleMetres = float.PositiveInfinity, bool castsShadows = false)
        {
            // Cancels the airport's own offset: with the airport at x 3000 the part sits at -3000,
            // and a vertex at x 3100 ends up at 3100. A turned or scaled airport would break this.
            var part = airport.AddChild(name, -airport.LocalPosition);
            part.Add(new MeshRenderer { Mesh = mesh, Material = material, MaxDistance = visibleMetres, CastsShadows = castsShadows });
            return part;
        }
    }
}
