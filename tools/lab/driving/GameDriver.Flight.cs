namespace Ringway.Lab;

// Starting flights as the menu does, without going through it.
public sealed partial class GameDriver
{
    /// <summary>How long the opening camera flight keeps the HUD hidden.</summary>
    const float FlyInSeconds = 4.1f;

    public KxPlaneControl Aircraft => Find<KxPlaneControl>();

    /// <summary>A game on the runway of a mission, with the opening camera flight over and the HUD at hand.</summary>
    public static GameDriver InFlight(
        string airplane = "cezna_172", string city = "newyork", int mission = 1, Platform platform = Platform.Desktop) =>
        new GameDriver(platform).StartFlight(airplane, city, mission).SkipFlyIn();

    public GameDriver StartFlight(string airplane = "cezna_172", string city = "newyork", int mission = 1) =>
        StartFlight(airplane, Records.Mission(World.Resources, airplane, city, mission));

    /// <summary>A free flight between two runways, such as "KJFK 4L", of any cities.</summary>
    public GameDriver StartFlight(string airplane, string from, string to) => StartFlight(airplane, Records.FreeFlight(World.Resources, from, to));

    /// <summary>Opens the flight scene and runs its first frame.</summary>
    public GameDriver StartFlight(string airplane, DefinitionMission mission)
    {
        if (!World.Settings.Has(WeatherManager.prefixWeather + "VIRGIN"))
            SetWeather();
        MenuController.citiesDefinitions = Records.Cities(World.Resources);
        KxGameManager.currentAirplane = Records.Airplane(World.Resources, airplane);
        KxGameManager.currentMission = mission;
        KxGameManager.goToDestinationCity = false;
        World.Scenes.LoadAsync(SceneNames.Flight);
        return Step(2);
    }

    public GameDriver SkipFlyIn() => Run(FlyInSeconds);

    /// <summary>Stores the weather of the next flight, as the weather dialog does.</summary>
    /// <param name="clouds">0 clear, 1 few, 2 scattered, 3 storm.</param>
    public GameDriver SetWeather(float hour = 12, int clouds = 1, int windKnots = 0, int windFrom = 180, int turbulence = 0, int month = 0)
    {
        var afternoon = hour >= 13 ? 1 : 0;
        (string Key, int Value)[] values =
        [
            ("HOUR", (int)hour - 12 * afternoon), ("MINUTE", (int)(hour % 1 * 60)), ("AMPM", afternoon),
            ("MONTH", month), ("DAY", 15), ("YEAR", 2016), ("WEATHER", clouds), ("VISIBILITY", 50000),
            ("WIND_SPEED", windKnots), ("WIND_DIRECTION", windFrom), ("WIND_TEMPERATURE", 15), ("WIND_TURBULENCE", turbulence),
            ("VIRGIN", 1),
        ];
        foreach (var (key, value) in values)
            World.Settings.SetInt(WeatherManager.prefixWeather + key, value);
        return this;
    }
}
