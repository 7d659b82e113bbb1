namespace Ringway.Game;

// The chain of explosions that runs round the wreck for as long as it lies there.
public sealed partial class KxDestroyAircraft
{
    const int QuickExplosions = 3;
    const float QuickExplosionSeconds = 0.1f, SlowExplosionSeconds = 1;

    /// <summary>An explosion's size against the aircraft's, and the first one's against the others'.</summary>
    const float ExplosionScale = 0.25f, FirstExplosionScale = 1.5f;

    public List<SceneObject> pointsToExplode = [];

    Template explosion = null!;
    float explosionSize;
    int indiceExplosao;

    public void criarExplosao()
    {
        if (!isDestroyed)
            return;

        var point = pointsToExplode[indiceExplosao];
        var tumble = Angles.Euler(Random.Range(0, 360), Random.Range(0, 360), Random.Range(0, 360));
        var blast = explosion.Create(point.Position, point.Rotation * tumble).Require<Explosion>();
        blast.size = explosionSize * (indiceExplosao == 0 ? FirstExplosionScale : 1);

        indiceExplosao = (indiceExplosao + 1) % pointsToExplode.Count;
        Schedule(criarExplosao, after: indiceExplosao < QuickExplosions ? QuickExplosionSeconds : SlowExplosionSeconds);
    }

    void PrepareExplosions()
    {
        explosion = Resources.Load<Template>(ResourcePaths.CommonItems + "Explosion");
        var hub = pai.Require<AirplaneController>();
        var turbines = pai.GetAllInChildren<TurbineManager>();
        pointsToExplode =
        [
            pai.Child(AircraftNodes.CentreOfGravity),
            .. hub.aileronsLeft.Take(1),
            .. hub.rudders.Take(1),
            .. turbines.Where((_, i) => turbines.Length < 3 || i % 2 == 0).Select(turbine => turbine.Node),
            .. hub.aileronsRight.Take(1),
        ];
        explosionSize = pai.Require<AircraftInfo>().aircraftSize * ExplosionScale;
    }

    /// <summary>
    /// A chain left waiting would carry on beside the next crash's own. The next crash takes the points up where this one stopped.
    /// </summary>
    void EndExplosions()
    {
        Cancel(criarExplosao);
        foreach (var blast in World.FindAll<Explosion>())
            blast.Node.Destroy();
    }
}
