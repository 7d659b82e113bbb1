namespace Ringway.Game;

/// <summary>Passes the cabin and landing-light switches on to the aircraft's materials.</summary>
public sealed class KxLightManager : Component
{
    const string CabinLights = "_Lights", LandingLight = "_LandingLight";

    public Material? materialAviao;
    public SceneObject? cabine, cabineLow;
    public bool landingLights = true, passagenrsLights = true;

    Material? matCabineLow;

    /// <summary>The cabin's material, and the copy that its moving parts are drawn with before it.</summary>
    Material[]? cabinMaterials;

    protected override void OnStart() => Schedule(findSkydome, after: 0.1f, every: 1);

    public void turnLandingLights(bool state)
    {
        landingLights = state;
        updateAirplaneLights();
    }

    public void turnPassangerLights(bool state)
    {
        passagenrsLights = state;
        updateAirplaneLights();
    }

    /// <summary>Waits for the HUD, which holds the switches. An aircraft on show in the menu has none.</summary>
    void findSkydome()
    {
        if (Find<HUDBotoes>() is null)
            return;

        Cancel(findSkydome);
        Schedule(updateAirplaneLights, after: 0.1f, every: 0.5f);
    }

    void updateAirplaneLights()
    {
        var cabin = passagenrsLights ? 1 : 0;
        materialAviao?.Set(CabinLights, cabin).Set(LandingLight, landingLights ? 1 : 0);
        foreach (var material in cabinMaterials ??= CabinMaterials())
            material.Set(CabinLights, cabin);
        (matCabineLow ??= cabineLow?.Get<Renderer>()?.Material)?.Set(CabinLights, cabin);
    }

    Material[] CabinMaterials()
    {
        if (cabine?.Get<Renderer>()?.Material is not { } own)
            return [];
        var parts = cabine.GetAllInChildren<MeshRenderer>(includeHidden: true).Select(part => part.Material);
        return [.. parts.OfType<Material>().Where(material => material.Shader == own.Shader).Prepend(own).Distinct()];
    }
}
