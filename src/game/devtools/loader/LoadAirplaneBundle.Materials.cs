/*
 * Dresses a city's scene tree from a text map. ReloadChildrenMaterials parses the text into a
 * dictionary, then SetPreviousMaterial walks the tree from the top, filling texture slots on the
 * tiles right under the terrain node and giving named nodes a ready-made material. A broken line
 * or a slot without an entry throws up to ReloadChildrenMaterials and stops the walk, while a
 * missing texture or runway material is logged and passed over.
 */
namespace Ringway.Game;

// Dressing a terrain by its material map, whose lines are "tile/slot/texture" and "node/runway material".
public sealed partial class LoadAirplaneBundle
{
    public const string WaterTexture = "Geotypic-Water";

    static readonly string[] WaterSlots = ["_WaterTexture"];
    static readonly string[] LandSlots = [.. WaterSlots, "_CityLow", "_CityHigh", "_Barrenlands", "_Wetlands", "_Forest", "_Farm"];

    /// <summary>
    /// A shader other than the water shader counts as land, which needs all seven slots mapped
    /// instead of one.
    /// </summary>
    public static IReadOnlyList<string> SlotsOf(Material material) => material.Shader == TerrainScript.WaterShader ? WaterSlots : LandSlots;

    public static Material? GetMaterialByName(string name) => KxGameManager.GetMaterialByName(name);

    /// <summary>A fault in the map is logged, and ends the work where it stands.</summary>
    public void ReloadChildrenMaterials(string materials, SceneObject map, string cityName)
    {
        try
        {
            // The whole text is parsed before any node is touched, so a malformed or repeated line
            // changes nothing. A missing slot shows up only during the walk, when earlier tiles
            // are already dressed.
            SetPreviousMaterial(map, Parse(materials), cityName);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"The material map of '{cityName}' {error.Message}");
        }
    }

    public void SetPreviousMaterial(SceneObject parent, IReadOnlyDictionary<string, string> materials, string cityName)
    {
        if (parent.Name.Equals(cityName + "_terrain", StringComparison.OrdinalIgnoreCase))
            foreach (var tile in parent.Children)
                if (tile.Get<Renderer>() is { } renderer)
                    FillSlots(tile, renderer.OwnMaterial, materials);

        // The walk reaches the terrain's tiles here too, after their slots are filled, so a
        // two-part line with a tile's name replaces the filled material. Unlike the terrain's
        // name, this lookup heeds case.
        if (parent.Get<Renderer>() is not null && materials.TryGetValue(parent.Name, out var name))
        {
            if (GetMaterialByName(name) is { } material)
                Dress(parent, material);
            else
                Log.Error($"The runway material '{name}' is missing");
        }
        foreach (var child in parent.Children)
            SetPreviousMaterial(child, materials, cityName);
    }

    static Dictionary<string, string> Parse(string text)
    {
        var materials = new Dictionary<string, string>();
        foreach (var line in text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            // "a/_Forest/pine" becomes key "a/_Forest" with value "pine", and "b/asphalt" becomes
            // key "b" with value "asphalt". Of four or more parts the first two count as node and
            // material. The messages begin with a verb because the handler puts the map's name
            // before them.
            var (key, value) = line.Split('/') switch
            {
                [var node, var slot, var texture] => ($"{node}/{slot}", texture),
                [var node, var material, ..] => (node, material),
                _ => throw new InvalidDataException($"gives no value for '{line}'"),
            };
            if (!materials.TryAdd(key, value))
                throw new InvalidDataException($"names '{key}' twice");
        }
        return materials;
    }

    void FillSlots(SceneObject tile, Material material, IReadOnlyDictionary<string, string> materials)
    {
        Dress(tile, material);
        foreach (var slot in SlotsOf(material))
        {
            // A water tile must have its line as well, though the texture named there gives way to
            // WaterTexture.
            var mapped = materials.GetValueOrDefault($"{tile.Name}/{slot}") ?? throw new InvalidDataException($"lacks '{tile.Name}/{slot}'");
            var name = material.Shader == TerrainScript.WaterShader ? WaterTexture : mapped;
            // Trimming removes the '\r' that a Windows line ending leaves on the name. A name that
            // fails the containment check is never loaded and counts as a missing texture.
            var texture = ResourceFiles.IsContained(name.Trim()) ? Resources.TryLoad<Texture>(ResourcePaths.GroundTextures + name.Trim()) : null;
            if (texture is null)
                Log.Error(ResourcePaths.GroundTextures + name);
            material.Set(slot, texture);
        }
    }

    /// <summary>An object has a renderer for each of its levels of detail.</summary>
    static void Dress(SceneObject node, Material material) => Array.ForEach(node.GetAll<Renderer>(), renderer => renderer.Material = material);
}
