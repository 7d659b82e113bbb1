/*
 * Holds a platform test that counts everything but desktop as mobile, a static city list and a
 * prefix constant.
 */
namespace Ringway.Game;

public static class DevicePlatform { public static bool IsMobile() => World.Current.Device.Platform != Platform.Desktop; }
public sealed class MenuController : Component { public static List<DefinitionCity> citiesDefinitions = []; }
public sealed class WeatherManager : Component { public const string prefixWeather = "WEATHER_"; }
