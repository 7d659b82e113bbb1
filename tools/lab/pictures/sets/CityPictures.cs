/*
 * Photographs every city in the catalogue under four lights, with one game for each city and light
 * that has a wanted shot. Shots lists the views: two or three worked out from the runways, then
 * the city's rows of the fixed table. For each shot the terrain is moved under the camera rather
 * than the camera over the terrain, because the weather is laid out around the origin.
 */
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>Each city from its first runway, on short final and at its famous views, at noon, dusk and night and in a storm.</summary>
public sealed class CityPictures : IPictureSet
{
    /// <summary>Places are (latitude, longitude, height).</summary>
    static readonly (string City, string Name, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("newyork", "view", new(40.683f, -74.035f, 400), new(40.73f, -73.998f, 0)),
        ("newyork", "park", new(40.806f, -73.957f, 400), new(40.77f, -73.974f, 0)),
        ("sanfrancisco", "view", new(37.822f, -122.503f, 400), new(37.812f, -122.46f, 0)),
        ("sanfrancisco", "bay", new(37.812f, -122.372f, 400), new(37.785f, -122.415f, 0)),
        ("sanfrancisco", "hills", new(37.56f, -122.53f, 450), new(37.53f, -122.48f, 0)),
        ("riodejaneiro", "view", new(-22.953f, -43.138f, 400), new(-22.947f, -43.19f, 200)),
        ("riodejaneiro", "beaches", new(-22.99f, -43.17f, 400), new(-22.972f, -43.215f, 100)),
        ("sydney", "view", new(-33.851f, 151.235f, 400), new(-33.858f, 151.2f, 0)),
        ("sydney", "west", new(-33.9f, 151.3f, 700), new(-33.89f, 151.24f, 0)),
        ("sydney", "suburb", new(-33.9f, 151.08f, 60), new(-33.897f, 151.085f, 0)),
    ];

    /// <summary>Dusk is the hour at which the sun stands just above the horizon.</summary>
    static readonly (string Name, float Hour, bool Storm)[] Lights =
        [("noon", 12.5f, false), ("dusk", 18.7f, false), ("night", 23, false), ("storm", 15, true)];

    public string Name => "cities";

    public void Take(Studio studio)
    {
        foreach (var city in CityCatalog.All(GameDriver.Content))
        {
            foreach (var (light, hour, storm) in Lights)
            {
                // The full name, such as newyork_park_dusk, is put together before filtering,
                // since that is what the studio is asked about.
                var shots = Shots(city)
                    .Select(shot => shot with { Name = $"{city.Key}_{shot.Name}_{light}" })
                    .Where(shot => studio.Wants(shot.Name))
                    .ToList();
                // Leaving here saves starting a game and loading the terrain for nothing.
                if (shots.Count == 0)
                    continue;

                using var game = studio.NewGame();
                Weather.Add(hour, storm);
                var terrain = GameDriver.Content.Load<Template>(ResourcePaths.Terrain(city.Key)).Create();
                // First throws if the terrain has no node with this ending, so each city's terrain
                // needs one.
                var aimPoint = terrain.Descendants().First(node => node.Name.EndsWith("_FDMK", StringComparison.Ordinal));
                game.Find<RunwayLights>().Create(null, aimPoint);
                foreach (var (name, eye, target) in shots)
                {
                    // Only X and Z are moved, so heights stay true. An eye at (4000, 400, -7000)
                    // puts the terrain at (-4000, 0, 7000) and the camera at (0, 400, 0).
                    terrain.Position = -eye with { Y = 0 };
                    // Rain is made afresh at each eye, and making it also runs the game for a
                    // second. It is destroyed after the picture so that it does not add to the
                    // next shot's.
                    var rain = storm ? Weather.RainAround(game, eye + terrain.Position) : null;
                    studio.TakeFrom(game, name, eye + terrain.Position, target + terrain.Position, fieldOfView: 50);
                    rain?.DestroyNow();
                }
            }
        }
    }

    static IEnumerable<(string Name, Vector3 Eye, Vector3 Target)> Shots(CityDefinition city)
    {
        var end = city.RunwayEnds[0];
        // This is null when no runway of the airport has an apron, and the airport view is then
        // left out.
        var apron = new AirportPlan(city, end.Airport).Runways.FirstOrDefault(runway => runway.Definition.ApronM is not null);
        yield return ("runway", end.At(-25).AtHeight(9), end.At(200).AtHeight(0));
        // Negative distances lie before the runway's end, so this eye is 800 out and 58 up.
        yield return ("final", end.At(-800).AtHeight(58), end.AimPoint.AtHeight(0));
        if (apron is { Definition.ApronM: [var from, _] })
            yield return ("airport", apron.At(from - 300, -150).AtHeight(130), apron.At(from + 350, apron.ApronEdge).AtHeight(0));
        foreach (var view in Views.Where(view => view.City == city.Key))
            yield return (view.Name, city.ToScene(view.Eye), city.ToScene(view.Target));
    }
}
