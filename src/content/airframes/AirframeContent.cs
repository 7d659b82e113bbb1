namespace Ringway.Content.Airframes;

/// <summary>The shared materials and engine visuals that the assembly step fits to every airframe.</summary>
public static class AirframeContent
{
    public static void Register(Resources resources)
    {
        resources.Register(ResourcePaths.CommonItems + "WheelMaterial", () => AirframeMaterials.Plain("WheelMaterial"));
        resources.Register(ResourcePaths.CommonItems + "Cromo", () => AirframeMaterials.Plain("Cromo"));
        resources.Register(ResourcePaths.CommonItems + "Glass", AirframeMaterials.Glass);
    }
}
