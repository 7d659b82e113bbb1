namespace Ringway.Game;

/// <summary>Keeps the ground's detail drawn as far as the main camera sees.</summary>
public sealed class RenderTerrain : Component
{
    Material[] materials = [];

    protected override void OnStart()
    {
        materials = TerrainScript.MaterialsOf(Find<KxGameManager>()?.terrainParts);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Camera.Main(World) is not { } camera)
            return;
        foreach (var material in materials)
            material.Set("_BaseMapDistance", camera.Far);
    }
}
