/*
 * Probes every city in the catalogue for the ground, runways and obstacle-free routes that the
 * game relies on. The scene tests get a game and the city's map data from WithCity, drop rays
 * through Under, and compare what the colliders answer with what CityGround says. The route test
 * needs no scene, since RouteSurvey and Skyline work from the content alone, and the known places
 * are read from the map only. Every test shares GameDriver.Content, while each scene test disposes
 * of its own game.
 */
using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Content.Tests;

/// <summary>What the game's rules demand of every city, asked of the real scene objects and colliders.</summary>
public class CityRulesTests
{
    /// <summary>
    /// The keys come from the catalogue's files, so a city added there is put through all the tests
    /// that use this list.
    /// </summary>
    public static TheoryData<string> Cities => [.. CityCatalog.Keys(GameDriver.Content.Files)];

    [Theory, MemberData(nameof(Cities))]
    public void Every_runway_is_level_solid_ground_with_markers_that_point_down_it(string key)
    {
        using var game = WithCity(key, out var ground);
        foreach (var end in ground.City.RunwayEnds)
        {
            // Spaces in the name become underscores, so "KJFK 4L" is looked up as
            // "Runway_KJFK_4L_Threshold".
            var threshold = game.World.Find($"Runway_{end.Name.Replace(' ', '_')}_Threshold")!;
            // Single also demands that exactly one other threshold shares the parent, so the two
            // ends of a runway must be siblings.
            var opposite = threshold.Parent!.Children.Single(sibling => sibling != threshold && sibling.Name.Contains("Threshold"));
            // Local X has to run down the runway: going the runway's length along it must arrive
            // within half a metre of the other marker.
            Assert.InRange(Vector3.Distance(threshold.ToWorldPoint(new(end.Length, 0, 0)), opposite.Position), 0, 0.5f);
            // A missing grandparent yields the default tuple, whose null name and zero scale can't
            // match, so it fails here too.
            Assert.Equal((end.Airport.Code, Quaternion.Identity, Vector3.One), threshold.Parent.Parent is { } airport ? (airport.Name, airport.Rotation, airport.Scale) : default);

            // Starts ahead of the threshold, in the overrun, and probes every 40 m up to the far
            // end.
            for (var along = -RunwayPlan.OverrunMetres; along < end.Length; along += 40)
            {
                // One ray goes down the centre line and one 45 m beyond the edge, which is 75 m
                // aside on a runway 60 m wide.
                foreach (var aside in (float[])[0, end.Width / 2 + 45])
                {
                    var hit = Under(game, threshold.ToWorldPoint(new(along, 0, aside)));
                    // Every hit must lie 1.7 m below the same marker, to two decimals, which is
                    // what proves the strip level. The end's name stands on both sides only so
                    // that a failure shows which runway it was.
                    Assert.Equal((end.Name, GameLayers.Runway, 1.7f), (end.Name, hit?.Collider.Node.Layer, MathF.Round(threshold.Position.Y - hit!.Value.Point.Y, 2)));
                }
            }
        }
    }

    [Theory, MemberData(nameof(Cities))]
    public void No_level_of_detail_draws_ground_over_a_runway(string key)
    {
        using var game = WithCity(key, out var ground);
        var tiles = game.World.Find(key + "_terrain")!.GetAllInChildren<MeshRenderer>();
        // Twenty points for each end, from 0 to 95% of its length: every 150 m on a runway of 3000
        // m.
        var points = ground.City.RunwayEnds.SelectMany(end => Enumerable.Range(0, 20).Select(step => end.At(end.Length * step / 20, end.Width).AtHeight(0))).ToArray();
        // Bounds that don't grow when a point is included already hold it, so only the tiles
        // around a runway get a collider.
        foreach (var tile in tiles.Where(tile => points.Any(point => tile.Mesh.Bounds.Including(point) == tile.Mesh.Bounds)))
            tile.Node.Add(new MeshCollider { Mesh = tile.Mesh });
        // Tiles of all levels of detail are solid at once here, so a coarse one that rises over
        // the runway stops the ray more than 1 cm too high.
        Assert.All(points, point => Assert.InRange(Under(game, point)!.Value.Point.Y, -0.01f, 0.01f));
    }

    [Theory, MemberData(nameof(Cities))]
    public void Rays_find_the_ground_as_mapped_within_the_square_and_nothing_beyond_it(string key)
    {
        using var game = WithCity(key, out var ground);
        // Hidden so that rays meet the ground and not a roof.
        game.World.Find("Skyline")!.Shown = false;
        var random = new Random(1);
        for (var i = 0; i < 1500; i++)
        {
            // Each coordinate reaches 1.2 times the half size, so about three points in ten fall
            // outside the square and test its edge.
            var point = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 2.4f * CityDefinition.HalfSize;
            var hit = Under(game, point.AtHeight(0));
            Assert.Equal(Vector2.LessThanAll(Vector2.Abs(point), new(CityDefinition.HalfSize)), hit is not null);
            // Airport land still has to pass the edge check above, but is left out of the
            // comparison with the map.
            if (hit is null || ground.LandUseAt(point) == LandUse.Airport)
                continue;
            Assert.InRange(hit.Value.Point.Y - ground.HeightAt(point), -10, 10);
            // Near the shore the mesh and the map may disagree on what is water, so a band of 150
            // m to either side isn't judged.
            if (Math.Abs(ground.ShoreDistance(point)) > 150)
                Assert.Equal(ground.IsWater(point), hit.Value.Collider.Node.Layer == GameLayers.Water);
        }
    }

    [Theory, MemberData(nameof(Cities))]
    public void Only_landmark_towers_ever_stand_in_a_route_between_listed_runways_or_cities(string key)
    {
        var city = CityCatalog.Get(GameDriver.Content, key);
        var others = CityCatalog.All(GameDriver.Content).Where(other => other.Key != key).ToArray();
        var blocked = new List<string>();
        foreach (var route in RouteClass.All)
        {
            var survey = new RouteSurvey(GameDriver.Content, city, new() { climbRate = route.ClimbAngle, distanceToTakeoff = route.TakeOffRoll, flyingAltitude = route.Altitude, turnRadius = route.TurnRadius });
            var ends = city.RunwayEnds.Where(end => end.Listed && end.Length >= route.ShortestRunway).ToArray();
            // Each end is paired with every end, itself included, and with each other city both
            // ways: 4 ends and 3 other cities give 4 × (4 + 3 + 3) = 40 flights.
            var flights = ends.SelectMany(start => ends.Select(end => ($"{start.Name} to {end.Name}", survey.Between(start, end)))
                .Concat(others.Select(other => ($"{start.Name} to {other.Key}", survey.Out(start, other))))
                .Concat(others.Select(other => ($"{other.Key} to {start.Name}", survey.In(other, start)))));
            // Obstructions are gathered over all route classes before the assertion, so one run
            // lists every blocked flight.
            blocked.AddRange(flights.Where(flight => flight.Item2.Obstruction is { } point && !IsBesideTower(point)).Select(flight => $"{flight.Item1} at {flight.Item2.Obstruction:F0}"));
        }
        Assert.True(blocked.Count == 0, string.Join('\n', blocked));

        // Excuses an obstruction only where the skyline rises above 300 within a reach of 110; the
        // world's Z becomes the map point's second coordinate.
        bool IsBesideTower(Vector3 point) => Skyline.Of(GameDriver.Content, key).HighestNear(new(point.X, point.Z), reach: 110, floor: 300) > 300;
    }

    [Theory]
    [InlineData("newyork", 40.80, -73.982, LandUse.Water, 0)] // the Hudson, drawn by hand
    [InlineData("newyork", 40.45, -73.8, LandUse.Water, 0)]
    [InlineData("newyork", 40.755, -73.984, LandUse.Downtown, 0)]
    [InlineData("newyork", 40.761, -73.951, LandUse.Urban, 0)] // landfill within a hand-drawn river
    [InlineData("sanfrancisco", 37.82, -122.478, LandUse.Water, 0)]
    [InlineData("riodejaneiro", -22.9486, -43.1566, LandUse.Forest, 396)] // Sugarloaf, not shaved for the routes beside it
    [InlineData("sydney", -33.96, 151.18, LandUse.Airport, 0)] // a runway built out into the bay
    public void Known_places_are_what_they_should_be(string key, double latitude, double longitude, LandUse use, float height)
    {
        var ground = CityGround.Of(GameDriver.Content, key);
        var point = ground.City.ToLocal(latitude, longitude);
        Assert.Equal(use, ground.LandUseAt(point));
        // The tolerance is 8 m either way, so Sugarloaf passes from 388 to 404 m.
        Assert.InRange(ground.HeightAt(point) - height, -8, 8);
    }

    /// <summary>
    /// The driver is made before the template is created, because the tests then look the terrain
    /// up in that driver's world. The caller must dispose of the game.
    /// </summary>
    static GameDriver WithCity(string key, out CityGround ground)
    {
        var game = new GameDriver();
        GameDriver.Content.Load<Template>(ResourcePaths.Terrain(key)).Create();
        ground = CityGround.Of(GameDriver.Content, key);
        return game;
    }

    /// <summary>
    /// Replaces the point's height by 3000, so only X and Z matter, and gives null where the ray
    /// meets nothing.
    /// </summary>
    static RayHit? Under(GameDriver game, Vector3 point) => game.World.Physics.Raycast(point with { Y = 3000 }, -Vector3.UnitY, out var hit) ? hit : null;
}
