namespace Ringway.Content.Cities;

/// <summary>The cities of a resource tree: one for each definition file in its folder.</summary>
public static class CityCatalog
{
    public const string Folder = "Cities";

    /// <summary>In the menu's order.</summary>
    public static IReadOnlyList<CityDefinition> All(Resources resources) =>
        resources.Shared<CityDefinition[]>(
            Folder,
            () => [.. Keys(resources.Files).Select(key => Read(resources.Files, key)).OrderBy(city => city.MenuOrder)]);

    public static CityDefinition Get(Resources resources, string key) =>
        All(resources).FirstOrDefault(city => city.Key == key) ?? throw new ResourceException($"The city '{key}' is missing");

    public static string FileOf(string key) => $"{Folder}/{key}.toml";

    public static string CoastFileOf(string key) => $"{Folder}/{key}.coast";

    public static IEnumerable<string> Keys(ResourceFiles files) =>
        files.List(Folder, "*.toml").Select(path => Path.GetFileNameWithoutExtension(path));

    public static CityDefinition Read(ResourceFiles files, string key)
    {
        var path = FileOf(key);

        // Mission names are split at "_", and the flight scene knows its terrain by finding the key in its name.
        if (!key.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter)))
            throw new DefinitionException([$"{path}: the file's name may hold only lower-case letters and digits"]);
        if (Keys(files).FirstOrDefault(other => other != key && other.Contains(key)) is { } longer)
            throw new DefinitionException([$"{path}: the file's name must not be part of '{longer}'"]);

        var city = DefinitionFile.Read<CityDefinition>(files, path);
        city.Key = key;
        return city;
    }
}
