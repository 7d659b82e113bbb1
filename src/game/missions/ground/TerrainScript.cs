namespace Ringway.Game;

/// <summary>Marks the terrain's root, under which everything on the ground hangs, and binds its materials to the game's own shaders.</summary>
public sealed class TerrainScript : Component
{
    public const string TerrainShader = "KestrinGames/Geotypic Terrain";
    public const string WaterShader = "KestrinGames/Water";

    static readonly string[] Channels = ["RED", "GREEN", "BLUE"];

    public List<SceneObject> childs = [];

    /// <summary>The materials of an object's direct children, in order and each once.</summary>
    public static Material[] MaterialsOf(SceneObject? parts) =>
        [.. (parts?.Children ?? []).Select(child => child.Get<Renderer>()?.Material).OfType<Material>().Distinct()];

    protected override void OnStart()
    {
        childs = [.. Node.Descendants()];
        foreach (var child in childs)
            if (child.Get<MeshRenderer>()?.Material is { } material)
                Rebind(material);
    }

    /// <summary>Shaders are found by name at each draw, so any other material already has the shader of its own name.</summary>
    static void Rebind(Material material)
    {
        var shader = material.Shader;
        if (shader.Contains("Geotypic"))
        {
            material.Shader = TerrainShader;
            if (Array.FindIndex(Channels, shader.Contains) is >= 0 and var channel)
                material.Set("_Channel", channel).Enable("_CHANNEL_" + Channels[channel]);
        }
        else if (shader.Contains("Water"))
        {
            material.Shader = WaterShader;
        }
    }
}
