/*
 * Supplies the surfaces that a material map refers to by name. Register adds a plain coloured
 * material for each pavement and a generated texture for each wash, and UsualTexture tells
 * ArchivePacker which wash to write for a slot.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.DevTools;

/// <summary>The runway materials and ground textures that a city's material map may name.</summary>
static class MappedSurfaces
{
    /// <summary>
    /// Both the texture's size and the divisor in Wash, so a change alters the sharpness but not
    /// the number of patches.
    /// </summary>
    const int WashPixels = 256;

    static readonly (string Path, string Color)[] Pavements =
    [
        ("Asphalt/asphalt_new", "#3c3c3f"), ("Asphalt/asphalt_old", "#5d5c5b"), ("Concrete/concrete_slabs", "#9b9891"),
        ("Dirt/dirt_packed", "#80664a"), ("Grass/grass_mown", "#5c7a3e"), ("Gravel/gravel_grey", "#87837b"),
        ("Snow/snow_packed", "#e6ebf0"),
    ];

    /// <summary>A ground texture tints the city's own colours, in patches that fade to white. A slot's first is its usual one.</summary>
    static readonly (string Slot, string Name, string Tint, int Patches)[] Washes =
    [
        ("_WaterTexture", LoadAirplaneBundle.WaterTexture, "#dcecf4", 3),
        ("_CityLow", "suburb", "#e4ecdc", 8),
        ("_CityHigh", "downtown", "#dcdce4", 12),
        ("_Barrenlands", "barren", "#f4e4cc", 6),
        ("_Wetlands", "marsh", "#c8d8c8", 16),
        ("_Forest", "forest_a", "#c8dcc0", 10),
        ("_Forest", "forest_b", "#ffb070", 10),
        ("_Farm", "farm", "#f0ecc4", 7),
    ];

    /// <summary>
    /// Finds the first match, so _Forest gives forest_a. A slot that is not in the table gives
    /// null.
    /// </summary>
    public static string UsualTexture(string slot) => Array.Find(Washes, wash => wash.Slot == slot).Name;

    public static void Register(Resources resources)
    {
        foreach (var (path, color) in Pavements)
            resources.Register(ResourcePaths.RunwayMaterials + path, () =>
                new Material(Path.GetFileName(path), Pavement.Shader) { Color = Color.Hex(color), Order = 2 }
                    .Enable("SLABS", path.EndsWith("slabs", StringComparison.Ordinal)));
        // A wash's place in the table is its noise seed, so inserting or moving a row changes the
        // pattern of those after it.
        foreach (var (seed, wash) in Washes.Index())
            resources.Register(ResourcePaths.GroundTextures + wash.Name, () => Wash(wash.Name, Color.Hex(wash.Tint), wash.Patches, seed));
    }

    /// <summary>
    /// The cast comes before the division to keep fractions: with 7 patches, pixel 128 is at 3.5,
    /// where whole numbers would give 3.
    /// </summary>
    static Texture Wash(string name, Color tint, int patches, int seed) => Texture.Generate(name, WashPixels, WashPixels, (x, y) =>
        Color.Lerp(
            Color.White,
            tint,
            Maths.SmoothStep(0.3f, 0.7f, Noise.Fractal((float)x * patches / WashPixels, (float)y * patches / WashPixels, 4, seed, patches))));
}
