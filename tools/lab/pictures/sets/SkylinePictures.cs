/*
 * Takes a table of hand-placed views, each in a new game with a clear sky at the row's hour. Eyes
 * and targets are given on the map, and the city turns them into scene positions. The terrain is
 * then moved so that the eye stands over the origin, where the sky and clouds are set up, and the
 * camera and its target move with it.
 */
using Ringway.Content.Cities;

namespace Ringway.Lab;

/// <summary>Each city's postcard views.</summary>
public sealed class SkylinePictures : IPictureSet
{
    /// <summary>
    /// Hours are decimal, so 14.5 is half past two in the afternoon.
    /// </summary>
    const float Day = 14.5f, Morning = 9.5f, Dusk = 18.9f, Night = 22.5f;

    /// <summary>The eye and the target are (latitude, longitude, metres above the sea).</summary>
    static readonly (string City, string Name, float Hour, Vector3 Eye, Vector3 Target)[] Views =
    [
        ("newyork", "harbour", Day, new(40.6868f, -74.0445f, 85), new(40.708f, -74.032f, 110)),
        ("newyork", "downtown", Day, new(40.696f, -74.018f, 400), new(40.718f, -74.001f, 100)),
        ("newyork", "bridges", Morning, new(40.7043f, -73.9905f, 110), new(40.708f, -74.006f, 90)),
        ("newyork", "midtown", Day, new(40.738f, -73.992f, 400), new(40.755f, -73.982f, 170)),
        ("newyork", "park", Morning, new(40.788f, -73.96f, 300), new(40.762f, -73.978f, 100)),
        ("newyork", "afar", Morning, new(40.725f, -73.92f, 450), new(40.735f, -73.99f, 100)),
        ("newyork", "suburb", Day, new(40.68f, -73.75f, 100), new(40.685f, -73.755f, 0)),
        ("newyork", "dusk", Dusk, new(40.745f, -74.022f, 250), new(40.753f, -73.985f, 150)),
        ("newyork", "night", Night, new(40.698f, -73.99f, 260), new(40.711f, -74.006f, 110)),
        ("sanfrancisco", "gate", Day, new(37.8295f, -122.4865f, 230), new(37.814f, -122.465f, 70)),
        ("sanfrancisco", "downtown", Morning, new(37.8025f, -122.4015f, 200), new(37.792f, -122.4005f, 110)),
        ("sanfrancisco", "bay", Morning, new(37.808f, -122.361f, 280), new(37.794f, -122.39f, 60)),
        ("sanfrancisco", "night", Night, new(37.799f, -122.371f, 200), new(37.792f, -122.396f, 80)),
        ("riodejaneiro", "statue", Day, new(-22.9514f, -43.2128f, 775), new(-22.951f, -43.19f, 400)),
        ("riodejaneiro", "beach", Morning, new(-22.986f, -43.181f, 220), new(-22.966f, -43.181f, 60)),
        ("riodejaneiro", "centre", Morning, new(-22.893f, -43.163f, 300), new(-22.915f, -43.185f, 100)),
        ("riodejaneiro", "stadium", Day, new(-22.906f, -43.235f, 250), new(-22.92f, -43.222f, 40)),
        ("riodejaneiro", "bridge", Day, new(-22.865f, -43.146f, 160), new(-22.873f, -43.165f, 30)),
        ("sydney", "harbour", Morning, new(-33.8545f, 151.2245f, 130), new(-33.857f, 151.21f, 60)),
        ("sydney", "opera", Morning, new(-33.857f, 151.2195f, 60), new(-33.8555f, 151.213f, 45)),
        ("sydney", "city", Day, new(-33.845f, 151.205f, 280), new(-33.861f, 151.211f, 60)),
        ("sydney", "night", Night, new(-33.849f, 151.222f, 160), new(-33.859f, 151.21f, 70)),
    ];

    public string Name => "skyline";

    public void Take(Studio studio)
    {
        // The city is part of the name because views such as "night" and "downtown" occur in more
        // than one city.
        foreach (var (key, name, hour, eye, target) in Views.Where(view => studio.Wants($"{view.City}_{view.Name}")))
        {
            using var game = studio.NewGame();
            // The same key picks the city and its terrain, so that map positions and scenery
            // agree.
            var city = CityCatalog.Get(game.World.Resources, key);

            Weather.Add(hour, storm: false);
            // The chained assignment gives shift the very value the terrain is moved by. Y is
            // zero, so heights above the sea stay as the table has them: an eye at (2000, 85, 500)
            // gives a shift of (-2000, 0, -500).
            var shift = game.World.Resources.Load<Template>(ResourcePaths.Terrain(key)).Create().Position = -city.ToScene(eye) with { Y = 0 };
            // Eye and target get the same shift, so the line of sight over the terrain is
            // unchanged. The step gives the newly made scene a frame before the picture.
            studio.TakeFrom(game.Step(), $"{key}_{name}", city.ToScene(eye) + shift, city.ToScene(target) + shift, fieldOfView: 50);
        }
    }
}
