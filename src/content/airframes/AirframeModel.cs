/*
 * Holds what all copies of an aircraft have in common, built once per key through Of. The
 * constructor has a Workshop lay out the part tree and the atlas, rejects broken geometry, and
 * sets up meshes whose data comes from callbacks. Bake puts a part's vertices into its own frame
 * and shades them; BakeWhole joins the baked skin parts again into one mesh, which also goes to
 * Wreckage.Cut.
 */
namespace Ringway.Content.Airframes;

/// <summary>The meshes and the livery of one aircraft, shared by all its copies. Shading and painting wait until something is drawn.</summary>
sealed class AirframeModel
{
    readonly LiveryAtlas atlas;
    readonly Lazy<Occlusion> occlusion;
    readonly Dictionary<Part, Mesh> meshes;

    AirframeModel(AircraftDefinition aircraft, bool stowed)
    {
        var shop = new Workshop(aircraft, stowed);
        Aircraft = aircraft;
        Root = shop.Hull;
        atlas = shop.Atlas;
        Measures = new(aircraft);
        // The squared length is not finite if any coordinate is NaN or infinite, so one test
        // covers all three.
        var lost = Root.WithDescendants.FirstOrDefault(part =>
            part.Sheet.Vertices.Exists(vertex => !float.IsFinite(vertex.Position.LengthSquared())));
        if (lost is not null)
            throw new DefinitionException(
                [$"{Fleet.FileOf(aircraft.Key)}: shape: the part '{lost.Name}' folds over itself or lies off the body that carries it"]);

        Livery = Art.Paint(aircraft.Key + " livery", atlas.Width, atlas.Height, canvas => new LiveryPainter(aircraft, canvas).Paint(atlas));
        Livery.DrawnOnly = true;
        // This must stay lazy: Skin reads the meshes dictionary, which is assigned only in the
        // next statement. Lazy also lets bakes on several threads share one result.
        occlusion = new(() => new(Skin.Select(part => part.Sheet), Math.Max(Measures.Span, Measures.Length)));
        meshes = Root.WithDescendants.Where(part => part.Sheet.Indices.Count > 0)
            .ToDictionary(part => part, part => new Mesh(part.Name, () => Bake(part)));
        Whole = new(aircraft.Key, BakeWhole);
        Hull = new("hull", () => HullShape.Build(aircraft, Measures.Origin));
        Wreck = Wreckage.Cut(Whole, shop);
    }

    public AircraftDefinition Aircraft { get; }
    public Part Root { get; }
    public AirframeMeasures Measures { get; }
    public Texture Livery { get; }
    public Mesh Hull { get; }

    /// <summary>The skin in one piece, at rest, in drawing space.</summary>
    public Mesh Whole { get; }

    public (Vector3 Centre, Mesh Mesh)[] Wreck { get; }

    /// <summary>The wreck's too, so that a crash does not begin with a stutter.</summary>
    public IEnumerable<Mesh> Meshes => meshes.Values.Concat(Wreck.Select(piece => piece.Mesh));

    /// <summary>
    /// Serves both as what casts occlusion and as what goes into Whole, so wheels, glass, engines,
    /// spoilers and slats do neither.
    /// </summary>
    IEnumerable<Part> Skin => Root.WithDescendants.Where(part => meshes.ContainsKey(part)
        && part.Role is PartRole.Fixed or PartRole.Aileron or PartRole.Elevator or PartRole.Rudder);

    /// <summary>
    /// The flag is in the key because the stowed and the flying form of one aircraft are separate
    /// models.
    /// </summary>
    public static AirframeModel Of(AircraftDefinition aircraft, Resources resources, bool stowed = false) =>
        resources.Shared($"airframe {aircraft.Key} {stowed}", () => new AirframeModel(aircraft, stowed));

    public Mesh? MeshOf(Part part) => meshes.GetValueOrDefault(part);

    /// <summary>
    /// Undoes the part's pivot and axes, which its scene node applies again. With unturned axes and
    /// a pivot at (2, 0, 5), a vertex at (2, 0, 4) becomes (0, 0, -1). Light is looked up at the
    /// position before this change, in the rest pose, so it stays fixed when the part moves.
    /// </summary>
    MeshData Bake(Part part)
    {
        var vertices = part.Sheet.Vertices;
        var toLocal = Quaternion.Conjugate(part.Axes);
        return new(
            [.. vertices.Select(vertex => toLocal.Turn(vertex.Position - part.Pivot))],
            [.. vertices.Select(vertex => toLocal.Turn(vertex.Normal))],
            [.. vertices.Select(vertex => atlas.Uv(vertex))],
            [.. vertices.Select(vertex => (Color32)vertex.Coat.VertexColor.Shaded(LightAt(part, vertex)))],
            [.. part.Sheet.Indices]);
    }

    float LightAt(Part part, in SheetVertex vertex) =>
        part.Role is PartRole.Engine or PartRole.Glass or PartRole.Crew or PartRole.Wheel ? 1 : occlusion.Value.Light(vertex.Position, vertex.Normal);

    MeshData BakeWhole()
    {
        var whole = new MeshBuilder();
        foreach (var part in Skin)
        {
            // The reverse of Bake: turn first, then move. In the other order the pivot itself
            // would be turned about the drawing's origin.
            whole.Transform = Matrix4x4.CreateFromQuaternion(part.Axes) * Matrix4x4.CreateTranslation(part.Pivot);
            whole.Append(meshes[part].Data);
        }
        return whole.ToData();
    }
}
