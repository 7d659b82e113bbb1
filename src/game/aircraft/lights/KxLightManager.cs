namespace Ringway.Game;

/// <summary>Passes the cabin and landing-light switches on to the aircraft's materials.</summary>
public sealed class KxLightManager : Component
{
    const string CabinLights = "_Lights", LandingLight = "_LandingLight";

    public Material? materialAviao;
    public SceneObject? cabine, cabineLow;
    public bool landingLights = true, passagenrsLights = true;

    Material? matCabineLow;

    /// <summary>The cabin and its moving parts, which have a material of their own.</summary>
    MeshRenderer[]? cabinParts;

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
        cabinParts ??= [.. (cabine?.GetAllInChildren<MeshRenderer>(includeHidden: true) ?? []).Where(part => part.Material?.Shader == "Cockpit")];
        foreach (var part in cabinParts)
            part.Material!.Set(CabinLights, cabin);
        (matCabineLow ??= cabineLow?.Get<Renderer>()?.Material)?.Set(CabinLights, cabin);
    }
}
