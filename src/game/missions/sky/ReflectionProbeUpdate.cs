/*
 * Renders the cube map on a timer and passes the sky's light level to the terrain materials after
 * each frame. Initialize, run from OnStart or by an outside caller, starts the timer and collects
 * the materials; until then the frame update has none to change. StopProcessing ends only the
 * timed renders, not the city lights.
 */
namespace Ringway.Game;

/// <summary>Keeps the reflection cube map and the city's lights in step with the day.</summary>
public sealed class ReflectionProbeUpdate : Component
{
    const float SecondsBetweenRenders = 15;

    public Camera? rendercam;
    public CubeMap? cubemap;
    public bool shouldUpdateCityLights = true;
    public bool shouldUpdateCubemap = true;
    public bool shouldUpdateOnStart;

    SceneObject? terrainParts;
    Material[] terrainMaterials = [];

    public void Initialize()
    {
        rendercam?.Enabled = false;
        UpdateCubemap();
        // The direct call above fills the map at once, since the timer first fires after 15
        // seconds.
        if (shouldUpdateCubemap)
            Schedule(UpdateCubemap, after: SecondsBetweenRenders, every: SecondsBetweenRenders);

        terrainParts = Find<KxGameManager>()?.terrainParts;
        terrainMaterials = TerrainScript.MaterialsOf(terrainParts);
    }

    public void UpdateCubemap()
    {
        if (rendercam is null || cubemap is null)
            return;

        rendercam.Enabled = true;
        World.Graphics?.Render(rendercam, cubemap);
        rendercam.Enabled = false;
        World.Lighting.Reflection = cubemap;
    }

    public void StopProcessing() => Cancel(UpdateCubemap);

    protected override void OnStart()
    {
        if (shouldUpdateOnStart)
            Initialize();
    }

    protected override void OnAfterFrame()
    {
        if (shouldUpdateCityLights)
            UpdateCityLights();
    }

    void UpdateCityLights()
    {
        if (Find<Sky>() is not { } sky)
            return;

        // Full light gives 0, and a light of 0.25 gives 0.75.
        var night = 1 - sky.LightIntensity;
        foreach (var material in terrainMaterials)
            material.Set("_DayNightTime", night);
    }
}
