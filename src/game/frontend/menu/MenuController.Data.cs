/*
 * Reads record files and looks up pictures for the menu's parts, turning failures into an error
 * dialog and an empty list or null. Callers therefore need no exception handling, but must cope
 * with having nothing to show. Airports are cached by city.
 */
namespace Ringway.Game;

// The menu's records and pictures. One that is missing is named to the player, and the rest of the menu goes on without it.
public sealed partial class MenuController
{
    readonly Dictionary<string, List<DefinitionAirport>> airportsDefinitions = [];
    /// <summary>
    /// Keys already reported, so that a picture asked for repeatedly raises the dialog once.
    /// </summary>
    readonly HashSet<string> missingPictures = [];

    public void ReportProblem(string message)
    {
        Log.Error(message);
        ShowErrorMessage(message);
    }

    /// <summary>The records of a file, in file order; none when it cannot be read.</summary>
    public List<T> ReadRecords<T>(string path) where T : ObjectDefinition, new()
    {
        try
        {
            // Only the exception types listed below are turned into an empty list; others still
            // reach the caller.
            return ObjectDefinition.Load<T>(Resources, path);
        }
        catch (Exception error) when (error is ResourceException or FormatException or OverflowException or IOException)
        {
            ReportProblem($"The file '{path}' could not be read.\n{error.Message}");
            return [];
        }
    }

    public List<DefinitionAirport> AirportsOf(string city)
    {
        var key = city.AsKey() + "_airports";
        // Stores the result even when the read failed and gave an empty list, so a broken file is
        // reported once per city.
        return airportsDefinitions.TryGetValue(key, out var airports)
            ? airports
            : airportsDefinitions[key] = ReadRecords<DefinitionAirport>(RecordPaths.Airports(city));
    }

    public static DefinitionCity? CityNamed(string name) => citiesDefinitions.Find(city => city.name.AsKey() == name.AsKey());

    public Sprite? GroupPicture(string group) => Picture(airplaneGroupsTexturesDictionary, "package" + group.AsKey());

    public Sprite? CityPicture(string city) => Picture(citiesTexturesDictionary, "city" + city.AsKey());

    public Sprite? AirplanePicture(string airplane)
    {
        var key = "preview_" + airplane;
        if (airplaneTexturesDictionary.TryGetValue(key, out var picture))
            return picture;

        Log.Error($"Sprite \"{key} not found !");
        Log.Error("menuController.airplaneTexturesDictionary does not contain " + key);
        ShowErrorMessage(MissingPicture(key));
        return null;
    }

    Sprite? Picture(Dictionary<string, Sprite> pictures, string key)
    {
        // Add runs only after a failed lookup and answers false for a key it already holds, which
        // silences repeats. The picture is then null.
        if (!pictures.TryGetValue(key, out var picture) && missingPictures.Add(key))
            ReportProblem(MissingPicture(key));
        return picture;
    }

    static string MissingPicture(string key) => $"The picture '{key}' is missing.";
}
