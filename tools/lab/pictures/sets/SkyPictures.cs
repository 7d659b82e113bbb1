/*
 * Shows the sky over New York's terrain without a flight, one game for each wanted row of the
 * table, and then from within a real flight. In the first part the camera stays above the origin
 * while the terrain is shifted beneath it, and only height, heading and weather vary.
 */
using Ringway.Content.Skies;

namespace Ringway.Lab;

/// <summary>The four weathers and the hours of the day over New York's harbour, from below the clouds and from among them.</summary>
public sealed class SkyPictures : IPictureSet
{
    /// <summary>
    /// Months count from 0.
    /// </summary>
    const int June = 5;

    static readonly (string Name, float Hour, int Clouds, float Height, float Heading)[] Views =
    [
        ("clear", 12, 0, 400, 30),
        ("few", 12, 1, 400, 30),
        ("scattered", 14, 2, 400, 30),
        ("storm", 14, 3, 400, 30),
        ("among_clouds", 15.5f, 2, 1350, 30),
        ("above_clouds", 10, 2, 3500, 30),
        ("dawn", 5, 2, 400, 45),
        ("evening", 18.2f, 2, 500, 280),
        ("sunset", 19.25f, 2, 500, 290),
        ("twilight", 19.9f, 1, 400, 330),
        ("night", 22, 2, 500, 190),
        ("storm_at_night", 23, 3, 400, 30),
    ];

    public string Name => "sky";

    public void Take(Studio studio)
    {
        foreach (var (name, hour, clouds, height, heading) in Views.Where(view => studio.Wants(view.Name)))
        {
            using var game = studio.NewGame().SetWeather(hour, clouds, month: June);
            var terrain = GameDriver.Content.Load<Template>(ResourcePaths.Terrain("newyork")).Create();
            terrain.Add<TerrainScript>();
            terrain.Position = new(4600, 0, 4500);
            SkyContent.AddSky();
            SkyContent.AddCloudSystem();
            SkyContent.AddReflections(game.World, onStart: true);

            var eye = new Vector3(0, height, 0);
            // The camera looks 15 degrees down from above 2000, which only the row at 3500
            // reaches, and 6 degrees up from anywhere lower.
            var dip = height > 2000 ? 15 : -6;
            // The target is one unit from the eye, as only the direction matters.
            studio.TakeFrom(game.Step(), name, eye, eye + Angles.Euler(dip, heading, 0).Turn(Vector3.UnitZ));
        }

        if (studio.Wants("flight"))
            TakeInFlight(studio);
    }

    /// <summary>Rain on the runway and at speed, and the fog inside a cloud, through the game's own camera.</summary>
    static void TakeInFlight(Studio studio)
    {
        using var game = studio.NewGame().SetWeather(14, clouds: 3, month: June).StartFlight("leerjet_45").SkipFlyIn();
        // Taken before the launch, so the rain is seen from a standing aircraft first.
        studio.Take(game.Run(3), "flight_rain_parked");
        studio.Take(game.Launch().Run(2), "flight_rain");
        // Moves the aircraft to the middle of a cloud's collider instead of flying there. It comes
        // last because the flight does not go back to where it was.
        game.Aircraft.Node.Position = game.Find<KxCloud>().Node.Require<BoxCollider>().WorldBounds.Center;
        studio.Take(game.Run(0.5f), "flight_in_cloud");
    }
}
