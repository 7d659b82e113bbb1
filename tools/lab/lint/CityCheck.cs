/*
 * Builds each city's terrain in a game of its own and probes it with rays from above, comparing
 * what they hit with the city's definition and ground map. Problems gathers the findings of four
 * checks: the coast file's centre, the runways, the colliders, and the ground as drawn. All but
 * the coast check work on the same world, and the last one changes it, so their order matters.
 */
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>What the game's rules demand of every city, asked of its real scene objects and colliders.</summary>
public sealed class CityCheck : ILintCheck
{
    const float RunwayStepMetres = 40;
    const float WingRoomMetres = 45;
    const float ColliderErrorMetres = 10;
    /// <summary>
    /// Nearer to the shore than this, a collider may disagree with the map about land and water.
    /// </summary>
    const float ClearOfShoreMetres = 150;

    public IEnumerable<LintSubject> Subjects(Resources resources) =>
        CityCatalog.Keys(resources.Files).Select(key => new LintSubject(key, () => Problems(resources, key)));

    /// <summary>
    /// Returns a filled list, not a lazy sequence, because the checks need the game that is
    /// disposed of on return.
    /// </summary>
    static List<string> Problems(Resources resources, string key)
    {
        using var game = new GameDriver(resources: resources);
        var ground = CityGround.Of(resources, key);
        var terrain = resources.Load<Template>(ResourcePaths.Terrain(key)).Create();
        // Drawn ground must stay last: it leaves colliders on the terrain that the rays of the
        // other checks would hit. Taking one finding stops a single flaw from being reported at
        // hundreds of points.
        return
        [
            .. Coast(resources.Files, ground.City),
            .. ground.City.RunwayEnds.SelectMany(end => Runway(game.World, end)),
            .. Colliders(terrain, ground).Take(1),
            .. DrawnGround(terrain, ground.City).Take(1),
        ];
    }

    static IEnumerable<string> Coast(ResourceFiles files, CityDefinition city)
    {
        if (!files.ReadText(CityCatalog.CoastFileOf(city.Key)).Contains($"# Centre {city.Latitude:F3} {city.Longitude:F3}"))
            yield return "its coast was made for another centre: run tools/coastlines/make_coastlines.py";
    }

    static IEnumerable<string> Runway(World world, RunwayEnd end)
    {
        // Spaces become underscores, so an end named "AB 09" is sought as
        // "Runway_AB_09_Threshold".
        var threshold = world.Find($"Runway_{end.Name.Replace(' ', '_')}_Threshold")!;
        var opposite = threshold.Parent!.Children.Single(sibling => sibling != threshold && sibling.Name.Contains("Threshold"));
        // The runway must run along the threshold's own x axis: its length in that direction has
        // to end within half a metre of the other threshold.
        if (Vector3.Distance(threshold.ToWorldPoint(new(end.Length, 0, 0)), opposite.Position) > 0.5f)
            yield return $"the threshold of {end.Name} does not point at the other one";
        if (world.Find(end.Airport.Code) is not { Rotation.IsIdentity: true } airport || airport.Scale != Vector3.One || !threshold.IsUnder(airport))
            yield return $"{end.Name} needs an airport object that is neither turned nor scaled";

        // Starts one step before the threshold: a runway of 2000 m is probed from -40 m to 1920 m,
        // on the centre line and 45 m beyond one edge. Each ray must meet the runway layer first,
        // within a centimetre of the threshold's height less that of its marker.
        var level = Enumerable.Range(-1, (int)(end.Length / RunwayStepMetres))
            .SelectMany(step => (Vector2[])[end.At(step * RunwayStepMetres), end.At(step * RunwayStepMetres, end.Width / 2 + WingRoomMetres)])
            .All(point => Under(world, point) is { } hit && hit.Collider.Node.Layer == GameLayers.Runway
                && Math.Abs(threshold.Position.Y - RunwayEnd.MarkerHeight - hit.Point.Y) < 0.01f);
        if (!level)
            yield return $"{end.Name} is not level, solid and free of buildings";
    }

    /// <summary>Rays must find the ground as it is mapped within the square, and nothing beyond it.</summary>
    static IEnumerable<string> Colliders(SceneObject terrain, CityGround ground)
    {
        // A fixed seed probes the same points on every run, so a finding can be repeated.
        var random = new Random(1);
        for (var probe = 0; probe < 1500; probe++)
        {
            // Reaches 1.2 times the half size each way, so roughly three points in ten fall
            // outside the square and test that nothing is there.
            var point = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2.4f * CityDefinition.HalfSize;
            var hit = Under(terrain.World, point);
            // The null test binds tighter than the comparison, so this reports both a miss inside
            // the square and a hit outside it.
            if (Vector2.LessThanAll(Vector2.Abs(point), new(CityDefinition.HalfSize)) != hit is not null)
                yield return $"a ray at {point:F0} puts the city's edge in the wrong place";
            // A ray that met nothing, or something on another layer, says nothing about the
            // ground's height.
            if (hit is not { Collider.Node.Layer: var layer, Point.Y: var height } || (layer != GameLayers.Runway && layer != GameLayers.Water))
                continue;
            if (Math.Abs(height - ground.HeightAt(point)) > ColliderErrorMetres)
                yield return $"the collider at {point:F0} is far from the ground";
            if (Math.Abs(ground.ShoreDistance(point)) > ClearOfShoreMetres && ground.IsWater(point) != (layer == GameLayers.Water))
                yield return $"the collider at {point:F0} mistakes land for water, or water for land";
        }
    }

    /// <summary>Makes every level of detail solid, to learn whether any is drawn over a runway.</summary>
    static IEnumerable<string> DrawnGround(SceneObject terrain, CityDefinition city)
    {
        // Twenty points for each end, from its threshold to 95% of the length, a full width from
        // the centre line and so half a width outside the edge.
        var points = city.RunwayEnds.SelectMany(end => Enumerable.Range(0, 20).Select(step => end.At(end.Length * step / 20, end.Width))).ToArray();
        foreach (var tile in terrain.Child(city.Key + "_terrain").GetAllInChildren<MeshRenderer>())
            tile.Node.Add(new MeshCollider { Mesh = tile.Mesh });
        // A ray that hits nothing gives null, which is not greater than 0.01, so it counts as
        // clear.
        return points.Where(point => Under(terrain.World, point)?.Point.Y > 0.01f).Select(point => $"ground is drawn over the runway at {point:F0}");
    }

    /// <summary>
    /// The first thing met straight down from 3000 m, or null if there is none.
    /// </summary>
    static RayHit? Under(World world, Vector2 point) => world.Physics.Raycast(point.AtHeight(3000), -Vector3.UnitY, out var hit) ? hit : null;
}
