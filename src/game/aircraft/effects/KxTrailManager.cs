namespace Ringway.Game;

/// <summary>Draws a trail from an object that is held at the scene's origin once there is a terrain.</summary>
public sealed class KxTrailManager : Component
{
    public required Material matTrail;

    TerrainScript? terrainScript;

    protected override void OnStart()
    {
        Node.Add(new TrailRenderer { Material = matTrail });
        Schedule(findTerrain, after: 0.5f, every: 0.5f);
    }

    protected override void OnAfterFrame()
    {
        if (terrainScript is not null)
            Node.LocalPosition = default;
    }

    void findTerrain()
    {
        terrainScript = Find<TerrainScript>();
        if (terrainScript is null)
            return;

        Node.SetParent(null);
        Node.Rotation = Quaternion.Identity;
        Cancel(findTerrain);
    }
}
