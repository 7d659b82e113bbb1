/*
 * Finds, reads and checks the aircraft files, and puts them in menu order. An aircraft's key is
 * its file name without the extension, and Get turns it into a path, under which the parsed
 * definition is shared. Parse also makes the checks that need the rest of the fleet: the group and
 * the cargo.
 */
namespace Ringway.Content.Airframes;

/// <summary>A heading in the menu under which aircraft are listed.</summary>
public sealed record AircraftGroup
{
    public required string Key { get; init; }
    public required string DisplayName { get; init; }
}

/// <summary>The aircraft definitions of a resource tree, each read when it is first asked for.</summary>
public sealed class Fleet(Resources resources)
{
    public const string Folder = "Aircraft";
    const string GroupsFile = "Fleet.toml";

    public AircraftGroup[] Groups => resources.Shared(GroupsFile, () => DefinitionFile.Read<GroupList>(resources.Files, GroupsFile)).Groups;

    /// <summary>
    /// Lists the folder at each call, without reading or checking the files in it.
    /// </summary>
    public string[] Keys => [.. resources.Files.List(Folder, "*.toml").Select(path => Path.GetFileNameWithoutExtension(path))];

    /// <summary>Group by group, in the order of the menu.</summary>
    public AircraftDefinition[] All =>
        [.. Keys.Select(Get)
            .OrderBy(aircraft => Array.FindIndex(Groups, group => group.Key == aircraft.Group))
            .ThenBy(aircraft => aircraft.MenuOrder)];

    public static string FileOf(string key) => $"{Folder}/{key}.toml";

    /// <summary>
    /// True for a file that exists, even if Get would reject its contents.
    /// </summary>
    public bool Has(string key) => resources.Files.Exists(FileOf(key));

    public AircraftDefinition Get(string key) => resources.Shared(FileOf(key), () => Parse(key, resources.Files.ReadText(FileOf(key))));

    /// <summary>
    /// Works on the text it is given and shares nothing; the key only names the file in messages
    /// and becomes the definition's Key.
    /// </summary>
    public AircraftDefinition Parse(string key, string text)
    {
        var aircraft = DefinitionFile.Parse<AircraftDefinition>(FileOf(key), text) with { Key = key };
        // Gathered first, so that a wrong group and a missing cargo are reported together.
        List<string> problems = [];
        if (!Groups.Any(group => group.Key == aircraft.Group))
            problems.Add($"{FileOf(key)}: group: must be one of the groups in {GroupsFile}");
        // Looks only for the cargo's file. Loading it here would never end for two aircraft that
        // name each other.
        if (aircraft.Shape.Cargo is { } cargo && !Has(cargo.Aircraft))
            problems.Add($"{FileOf(key)}: shape.cargo.aircraft: there is no {FileOf(cargo.Aircraft)}");
        return problems.Count == 0 ? aircraft : throw new DefinitionException(problems);
    }

    sealed record GroupList
    {
        public required AircraftGroup[] Groups { get; init; }
    }
}
