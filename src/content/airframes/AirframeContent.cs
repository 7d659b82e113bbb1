/*
 * Registers three plain or glass materials and five engine templates under their resource paths. A
 * template is a callback that fits out an engine node: AddSpool gives it a TurbineManager, two
 * sound sources and a drawn mesh, and AddPropeller adds a blur disc to that. Engines share their
 * meshes, but each gets materials of its own.
 */
namespace Ringway.Content.Airframes;

/// <summary>The shared materials and engine visuals that the assembly step fits to every airframe.</summary>
public static class AirframeContent
{
    /// <summary>The assembly step loads the other engines by itself, but has to be handed this one.</summary>
    public const string FourBladedPropeller = ResourcePaths.CommonItems + "ENGINE_HELICE4";

    public static void Register(Resources resources)
    {
        resources.Register(ResourcePaths.CommonItems + "WheelMaterial", () => AirframeMaterials.Plain("WheelMaterial"));
        resources.Register(ResourcePaths.CommonItems + "Cromo", () => AirframeMaterials.Plain("Cromo"));
        resources.Register(ResourcePaths.CommonItems + "Glass", AirframeMaterials.Glass);

        resources.RegisterTemplate(
            ResourcePaths.CommonItems + "ENGINE_TURBINE",
            engine => AddSpool(engine, resources.Shared("fan", EngineMeshes.Fan)));
        resources.RegisterTemplate(ResourcePaths.CommonItems + "ENGINE_JET", engine =>
        {
            AddSpool(engine, resources.Shared("jet pipe", EngineMeshes.JetPipe));
            Effects.JetExhaust.Attach(engine);
        });
        resources.RegisterTemplate(ResourcePaths.CommonItems + "ENGINE_HELICE2", engine => AddPropeller(engine, 2));
        resources.RegisterTemplate(ResourcePaths.CommonItems + "ENGINE_HELICE3", engine => AddPropeller(engine, 3));
        resources.RegisterTemplate(FourBladedPropeller, engine => AddPropeller(engine, 4));
    }

    static MeshRenderer AddSpool(SceneObject engine, Mesh mesh)
    {
        engine.Add(new TurbineManager { starter = engine.Add<SoundSource>(), turningOff = engine.Add<SoundSource>() });
        // Made anew on each call, so a caller can change the returned renderer's material, as
        // AddPropeller does, without altering other engines.
        var material = AirframeMaterials.Plain("engine");
        material.TwoSided = true;
        return engine.AddChild(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    static void AddPropeller(SceneObject engine, int count)
    {
        var resources = engine.World.Resources;
        // The count is part of the shared key, as in "propeller 3"; without it, propellers with
        // different numbers of blades would ask for the same mesh.
        var blades = AddSpool(engine, resources.Shared($"propeller {count}", () => EngineMeshes.Propeller(count)));
        (blades.Material!.Blend, blades.Material.TwoSided) = (Blend.Alpha, false);
        // Both renderers blend by alpha, and the disc starts at alpha 0, so at first only the
        // blades show. HeliceChangeFade is handed both.
        var disc = engine.AddChild("graph").Add(new MeshRenderer
        {
            Mesh = resources.Shared($"propeller blur {count}", () => EngineMeshes.Blur(count)),
            Material = new("propeller blur", "Sprite") { Blend = Blend.Alpha, TwoSided = true, Color = Color.White with { A = 0 } },
        });
        disc.Material!.Enable("DAYLIT");
        engine.Add(new HeliceChangeFade { renderHelice = blades, renderSpin = [disc] });
    }
}
