/*
 * Keeps mission progress and the last menu choices in the settings of the current World, which is
 * looked up anew at each call and so has to exist first. A status is stored as an integer under
 * airplane name, underscore and mission name; its getter and setter must build the same key.
 */
namespace Ringway.Game;

/// <summary>
/// These numbers are what the settings hold (Completed 0, Locked 1, Unlocked 2), so reordering
/// members would change the meaning of stored progress.
/// </summary>
public enum MissionStatus { Completed, Locked, Unlocked }

/// <summary>The stored progress through the missions, and what the menu had selected last.</summary>
public static class SettingsStore
{
    const string LastGroupKey = "LASTPLAYEDGROUP";
    const string LastAirplaneKey = "LASTPLAYEDAIRPLANE";
    const string LastCityKey = "LASTCITY";

    static Settings Settings => World.Current.Settings;

    public static void SetMissionStatus(string airplaneName, string missionName, MissionStatus status) =>
        Settings.SetInt($"{airplaneName}_{missionName}", (int)status);

    /// <summary>
    /// A mission without a stored status counts as Locked.
    /// </summary>
    public static MissionStatus GetMissionStatus(string airplaneName, string missionName) =>
        (MissionStatus)Settings.GetInt($"{airplaneName}_{missionName}", (int)MissionStatus.Locked);

    public static void SetLastAirplane(string airplaneGroupName, string airplaneName)
    {
        Settings.SetString(LastGroupKey, airplaneGroupName);
        Settings.SetString(LastAirplaneKey, airplaneName);
    }

    public static string GetLastAirplaneGroup() => Settings.GetString(LastGroupKey);

    public static string GetLastAirplane() => Settings.GetString(LastAirplaneKey);

    public static void SetLastCity(string city) => Settings.SetString(LastCityKey, city);

    public static string GetLastCity() => Settings.GetString(LastCityKey, "newyork");
}
