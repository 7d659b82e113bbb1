/*
 * Turns the shared AirframeModel of an aircraft into the scene nodes of one copy. Build makes the
 * Airframe first, then AddPart walks the part tree, giving each part a node and listing it in
 * Airframe.Parts; the animation, the debris and any cargo follow. Meshes and livery textures
 * belong to the shared model, while nodes and paint materials are made on each call.
 * PreparationJobs works on the same shared models, ahead of Build.
 */
namespace Ringway.Content.Airframes;

/// <summary>Sets an aircraft's model up under its root: the nodes, the take that moves them, its cargo and its debris.</summary>
public static class AirframeBuilder
{
    public static Airframe Build(AircraftDefinition aircraft, SceneObject root)
    {
        var resources = root.World.Resources;
        var model = AirframeModel.Of(aircraft, resources);
        var measures = model.Measures;
        var modelNode = root.AddChild(AircraftNodes.Model);
        var airframe = new Airframe
        {
            Definition = aircraft,
            Measures = measures,
            Model = modelNode,
            Pivot = modelNode.AddChild(AircraftNodes.Pivot, new(0, (measures.Nose.Y + measures.Tail.Y) / 2, 0)),
            Debris = root.AddChild("debris"),
            Hull = model.Hull,
            Material = AirframeMaterials.Paint(aircraft, model.Livery),
        };

        var drawing = modelNode.AddChild("drawing", measures.Origin);
        // The root is passed as its own parent, which gives it a zero offset and no hinge. The
        // take below is recorded from the airframe, whose Parts list is empty until this has run.
        AddPart(airframe, model, model.Root, model.Root, drawing);
        modelNode.Add(new AnimationPlayer(AirframeTake.Record(airframe)));
        AddDebris(airframe, model);
        if (aircraft.Shape.Cargo is { } cargo)
            AddCargo(airframe, cargo, drawing);
        return airframe;
    }

    /// <summary>Work that a scene load can do ahead, on other threads.</summary>
    public static IEnumerable<Action> PreparationJobs(AircraftDefinition aircraft, Resources resources, IGraphics? graphics = null)
    {
        yield return () => AirframeModel.Of(aircraft, resources).Livery.PrepareFor(graphics);
        yield return () => AirframeModel.Of(aircraft, resources).Meshes.ToList().ForEach(mesh => mesh.Prepare());
        if (aircraft.Shape.Cargo is not { } cargo)
            yield break;
        // The cargo is drawn as one mesh, so its livery and Whole are enough; the meshes of its
        // parts are not needed.
        yield return () => ModelOf(cargo, resources).Livery.Prepare();
        yield return () => ModelOf(cargo, resources).Whole.Prepare();
    }

    static AirframeModel ModelOf(Cargo cargo, Resources resources) =>
        AirframeModel.Of(new Fleet(resources).Get(cargo.Aircraft), resources, stowed: true);

    // A part with axes of its own hangs from a mount that has them, so that its own node rests unturned.
    static void AddPart(Airframe airframe, AirframeModel model, Part part, Part parent, SceneObject parentNode)
    {
        var toParent = Quaternion.Conjugate(parent.Axes);
        var node = parentNode.AddChild(part.Name, toParent.Turn(part.Pivot - parent.Pivot));
        // The hinge takes only the difference from the parent: with the parent turned 20 degrees
        // and the part 30 about the same axis, it turns 10. Children hang from the inner node, so
        // they follow its motion.
        if (part.Axes != parent.Axes)
        {
            (node.Name, node.LocalRotation) = ("hinge", toParent * part.Axes);
            node = node.AddChild(part.Name);
        }

        if (model.MeshOf(part) is { } mesh)
            node.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = part.Role == PartRole.Glass ? AirframeMaterials.Glass() : airframe.Material,
                CastsShadows = part.Role is not (PartRole.Glass or PartRole.Chrome or PartRole.Engine),
            });
        if (part.Motions.Exists(motion => motion.Vanish))
            node.Add<GearStowage>();
        airframe.Parts.Add((part, node));
        foreach (var child in part.Children)
            AddPart(airframe, model, child, part, node);
    }

    /// <summary>
    /// Piece centres are in drawing space but the debris node hangs from the root, hence the added
    /// Origin. The renderers start disabled, so an intact aircraft shows no wreck.
    /// </summary>
    static void AddDebris(Airframe airframe, AirframeModel model) => airframe.Debris.Add(new Wreckage(
    [
        .. model.Wreck.Select(piece => airframe.Debris.AddChild("piece", model.Measures.Origin + piece.Centre)
            .Add(new MeshRenderer { Mesh = piece.Mesh, Material = airframe.Material, Enabled = false })),
    ]));

    /// <summary>
    /// The cargo's node is not entered in Parts, so Airframe.Meshes leaves it out.
    /// </summary>
    static void AddCargo(Airframe airframe, Cargo cargo, SceneObject drawing)
    {
        var model = ModelOf(cargo, drawing.World.Resources);
        airframe.ExtraMaterial = AirframeMaterials.Paint(model.Aircraft, model.Livery);
        var node = drawing.AddChild("SPACE01", cargo.At.Drawn());
        node.LocalEulerAngles = new(-cargo.Pitch, 0, 0);
        node.Add(new MeshRenderer { Mesh = model.Whole, Material = airframe.ExtraMaterial, CastsShadows = true });
    }
}
