/*
 * Paints a top-down silhouette of the aircraft into a texture and fades the shadow as the aircraft
 * climbs. Build makes the camera, the outline quad and the components; OnStart then collects the
 * opaque meshes and has Trace draw them once. After that OnAfterFrame changes only the material's
 * strength, so parts that move later do not alter the outline.
 */
using SkiaSharp;

namespace Ringway.Content.Effects;

/// <summary>Gives the aircraft's shadow its outline, as the shadow camera sees it from above, and fades it with height.</summary>
sealed class GroundShadow : Component
{
    const int Pixels = 512;
    const float BlurPixels = 1.6f;

    /// <summary>The share of the camera's view that the outline is printed over: the quad is that much smaller than the view.</summary>
    const float Framing = 2.5f / 3;
    const float FadedMetres = 260;

    public required Camera Above;
    public required Material Material;

    SceneObject? aircraft;

    public static void Build(SceneObject shadow)
    {
        shadow.Add<KxShadow>();
        // This camera draws nothing itself; its orthographic size serves here as the measure for
        // the outline's scale.
        var above = shadow.AddChild("Camera").Add(new Camera { Orthographic = true, CullingMask = 0, Clear = ClearMode.Nothing, Enabled = false });
        var material = new Material("Shadow", "GroundShadow") { Blend = Blend.Alpha, TwoSided = true, Order = -1 };
        var outline = shadow.AddChild("Outline");
        outline.Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = material, Enabled = false });
        outline.Add(new ShadowManager { collisionLayers = ~Layers.Mask(GameLayers.Aircraft, GameLayers.Clouds) });
        outline.Add(new GroundShadow { Above = above, Material = material });
    }

    protected override void OnStart()
    {
        aircraft = Node.GetInParents<KxPlaneControl>()?.Node;
        // Multiplying by the inverse puts each part in the aircraft's own frame, so the outline
        // does not depend on where the aircraft stands or faces. Without a parent aircraft, a
        // model node or an invertible matrix, no outline is painted.
        if (aircraft?.FindChild(AircraftNodes.Model) is not { } model || !Matrix4x4.Invert(aircraft.WorldMatrix, out var toAircraft))
            return;
        (Mesh Mesh, Matrix4x4 Pose)[] parts =
        [
            .. model.GetAllInChildren<MeshRenderer>()
                .Where(part => part is { Enabled: true, Material.Blend: Blend.Opaque })
                .Select(part => (part.Mesh, part.Node.WorldMatrix * toAircraft)),
        ];
        // The width of ground that the texture spans. An orthographic size of 9 gives 2 * 9 * 2.5
        // / 3 = 15 m.
        var metres = 2 * Above.OrthographicSize * Framing;
        Material.Texture = Art.Paint("Shadow", Pixels, Pixels, canvas => Trace(canvas, parts, metres), drawnOnly: true);
    }

    protected override void OnAfterFrame()
    {
        // Full strength at the shadow's own height, half at 130 m and none from 260 m up.
        if (aircraft is { IsAlive: true })
            Material.Set("_Strength", 1 - Maths.Clamp01((aircraft.Position.Y - Node.Position.Y) / FadedMetres));
    }

    static void Trace(SKCanvas canvas, (Mesh Mesh, Matrix4x4 Pose)[] parts, float metres)
    {
        using var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(BlurPixels, BlurPixels) };
        using var solid = Art.Fill(Color.Black);
        // All parts go into one layer that is blurred on Restore, so only the outer edge softens
        // and no seams show between overlapping parts.
        canvas.SaveLayer(soft);
        foreach (var (mesh, pose) in parts)
        {
            // Dividing by the span turns metres into shares of the picture, with the aircraft's
            // origin at pixel (256, 256). Z is subtracted because image rows run downwards, which
            // puts the nose at the top.
            var corners = mesh.Data.Indices.Select(index => Vector3.Transform(mesh.Data.Positions[index], pose) / metres);
            canvas.DrawVertices(
                SKVertexMode.Triangles,
                [.. corners.Select(corner => new SKPoint((0.5f + corner.X) * Pixels, (0.5f - corner.Z) * Pixels))],
                null,
                solid);
        }
        canvas.Restore();
    }
}
