using System.Runtime.InteropServices;

namespace Ringway.Desktop;

/// <summary>One draw: a renderer's mesh or, without one, a run of the queue's own triangles.</summary>
readonly record struct DrawItem(Material Material, MeshRenderer? Renderer, DrawBatch Batch, float Distance, int Sequence);

/// <summary>What one view sees, in the order to draw it: the opaque from near to far, the blended from far to near.</summary>
sealed class DrawQueue
{
    static readonly Comparison<DrawItem> NearFirst = (a, b) => Compare(a, b, a.Distance.CompareTo(b.Distance));
    static readonly Comparison<DrawItem> FarFirst = (a, b) => Compare(a, b, b.Distance.CompareTo(a.Distance));

    readonly List<DrawItem> opaque = [];
    readonly List<DrawItem> blended = [];

    /// <summary>For triangles that name no material.</summary>
    public static Material Sprite { get; } = new("Sprite", "Sprite") { Blend = Blend.Alpha };

    public DrawList Triangles { get; } = new();
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);
    public bool IsEmpty => opaque.Count + blended.Count == 0;

    /// <param name="skipSolids">Leaves out the meshes that <see cref="GatherSolids"/> gives.</param>
    public void Gather(Camera camera, in View view, in QualityProfile quality, bool meshesOnly = false, bool skipSolids = false)
    {
        Clear();
        foreach (var renderer in camera.World.FindAll<MeshRenderer>())
            if (Shows(camera, renderer) && !(skipSolids && IsSolid(renderer)))
                AddMesh(renderer, view, view, quality);
        foreach (var renderer in camera.World.FindAll<DynamicRenderer>())
            if (!meshesOnly && Shows(camera, renderer))
                AddTriangles(renderer, camera, view);

        opaque.Sort(NearFirst);
        blended.Sort(FarFirst);
    }

    /// <summary>The meshes that hide all that is behind them.</summary>
    public void GatherSolids(Camera camera, in View view, in QualityProfile quality)
    {
        Clear();
        foreach (var renderer in camera.World.FindAll<MeshRenderer>())
            if (Shows(camera, renderer) && IsSolid(renderer))
                AddMesh(renderer, view, view, quality);
        opaque.Sort(NearFirst);
    }

    /// <summary>What casts a shadow into the light's view, at the level of detail at which the camera sees it.</summary>
    public void GatherCasters(Camera camera, in View view, in View light, in QualityProfile quality)
    {
        Clear();
        foreach (var renderer in camera.World.FindAll<MeshRenderer>())
            if (renderer.CastsShadows && Shows(camera, renderer))
                AddMesh(renderer, view, light, quality);
    }

    /// <summary>Lets go of everything, so that the queue keeps no finished scene alive.</summary>
    public void Clear()
    {
        opaque.Clear();
        blended.Clear();
        Triangles.Clear();
    }

    static bool IsSolid(MeshRenderer renderer) =>
        renderer.Material is { Blend: Blend.Opaque } material && !material.Variant.Contains("CUTOUT");

    static bool Shows(Camera camera, Renderer renderer) => renderer.Enabled && (camera.CullingMask & 1 << renderer.Node.Layer) != 0;

    static int Compare(in DrawItem a, in DrawItem b, int byDistance) =>
        a.Material.Order != b.Material.Order ? a.Material.Order.CompareTo(b.Material.Order)
        : byDistance != 0 ? byDistance
        : a.Sequence.CompareTo(b.Sequence);

    void AddMesh(MeshRenderer renderer, in View view, in View frustum, in QualityProfile quality)
    {
        if (renderer.Material is not { } material || renderer.MinQuality > quality.Level)
            return;

        var bounds = renderer.WorldBounds;
        var distance = view.DistanceTo(bounds);
        var detail = distance / quality.DetailRange;
        if (bounds.IsEmpty || detail < renderer.MinDistance || detail >= renderer.MaxDistance || !frustum.MaySee(bounds))
            return;
        if (renderer.Mesh.TriangleCount == 0)
            return;

        Add(material, renderer, default, material.Blend == Blend.Opaque ? distance : Vector3.Distance(bounds.Center, view.Eye));
    }

    void AddTriangles(DynamicRenderer renderer, Camera camera, in View view)
    {
        var (firstVertex, firstBatch) = (Triangles.Vertices.Length, Math.Max(Triangles.Batches.Length - 1, 0));
        Triangles.Use(null);
        renderer.Draw(Triangles, camera);

        var bounds = Bounds.Empty;
        foreach (ref readonly var vertex in Triangles.Vertices[firstVertex..])
            bounds = bounds.Including(vertex.Position);
        if (bounds.IsEmpty || !view.MaySee(bounds))
            return;

        // The list may have joined this renderer's first triangles to the batch before them.
        foreach (var batch in Triangles.Batches[firstBatch..])
            if (Math.Max(batch.First, firstVertex) is var first && batch.First + batch.Count - first is > 0 and var count)
                Add(batch.Material ?? Sprite, null, batch with { First = first, Count = count }, Vector3.Distance(bounds.Center, view.Eye));
    }

    void Add(Material material, MeshRenderer? renderer, DrawBatch batch, float distance)
    {
        var items = material.Blend == Blend.Opaque ? opaque : blended;
        items.Add(new(material, renderer, batch, distance, items.Count));
    }
}
