/*
 * Assembles an aircraft light from a small unlit lamp and two glowing quads, which it hands to
 * LightBlinking as the flare and the floor light. The lamp's mesh is shared by all lights.
 */
namespace Ringway.Content.Effects;

/// <summary>One outside light: the lamp, the flare round it, and the glow that it throws on the ground.</summary>
static class AircraftLight
{
    const float LampMetres = 0.045f, FlareMetres = 0.9f;

    static readonly Mesh Lamp = MeshBuilder.Deferred("Lamp", mesh => mesh.Ellipsoid(default, new(LampMetres), sides: 6));

    public static void Build(SceneObject light)
    {
        light.Add(new MeshRenderer { Mesh = Lamp, Material = new("Lamp", "Unlit") });
        var flare = Quad(light, "Flare", Glowing());
        flare.LocalScale = new(FlareMetres);
        light.Add(new LightBlinking { quadLight = flare, floorLight = Quad(light, "Floor", Glowing().Enable("POOL")) });
    }

    /// <summary>
    /// Gives a new material on each call, so that enabling POOL for the floor quad leaves the flare
    /// unchanged.
    /// </summary>
    static Material Glowing() => new("Flare", "Flare") { Blend = Blend.Additive, TwoSided = true };

    static SceneObject Quad(SceneObject light, string name, Material material) =>
        light.AddChild(name).Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = material }).Node;
}
