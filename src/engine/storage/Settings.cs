/*
 * Holds integers and strings in two dictionaries, filled from a JSON file at construction. Reads
 * and writes touch only memory; a setter that alters something marks it changed, and Save then
 * writes everything out. A file that cannot be read is moved aside and the run starts empty. If
 * even the move fails, path becomes null, which turns Save off.
 */
using System.Text.Json;

namespace Ringway.Engine;

/// <summary>Integers and strings that outlast the run, in one file that is only ever replaced whole.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// The two Respect options make a file that lacks a dictionary, or gives null for one, fail as
    /// a JsonException, so it is kept aside rather than failing at the first lookup.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Contents contents = new([], []);
    string? path;
    bool changed;
    bool failureReported;

    /// <summary>Reads the settings kept in a folder; without one they last only as long as this object.</summary>
    public Settings(string? folder = null)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return;

        try
        {
            contents = JsonSerializer.Deserialize<Contents>(File.ReadAllText(path), Format) ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            KeepAside(path, error.Message);
        }
    }

    public int GetInt(string key, int fallback = 0) => contents.Integers.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The nullability check on reading does not reach a dictionary's values, so a null can be
    /// stored under a key; it gives the fallback too.
    /// </summary>
    public string GetString(string key, string fallback = "") => contents.Strings.GetValueOrDefault(key) ?? fallback;

    public bool Has(string key) => contents.Integers.ContainsKey(key) || contents.Strings.ContainsKey(key);

    public void SetInt(string key, int value) => Set(contents.Integers, key, value);

    public void SetString(string key, string value) => Set(contents.Strings, key, value);

    /// <summary>Writes the file if anything changed. The world calls this at the end of every frame.</summary>
    public void Save()
    {
        if (!changed || path is null)
            return;

        // Cleared before the attempt, so a failing disk is not tried again each frame, only after
        // the next change.
        changed = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var draft = path + ".new";
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, contents, Format);
                // The draft must be on disk and closed before it takes the old file's place, or a
                // crash could leave a broken file under the real name.
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (!failureReported)
                Log.Warning($"Settings and progress cannot be stored in {path}: {error.Message}");
            failureReported = true;
        }
    }

    void Set<T>(Dictionary<string, T> values, string key, T value)
    {
        // Compares before the assignment below overwrites the old value. A first SetInt of 0
        // counts as a change, since the key was absent.
        changed |= !values.TryGetValue(key, out var old) || !EqualityComparer<T>.Default.Equals(old, value);
        values[key] = value;
    }

    void KeepAside(string unreadable, string reason)
    {
        // Takes the first free number: with unreadable-1 present, the file becomes unreadable-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{unreadable}.unreadable-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(unreadable, aside);
            Log.Warning($"The settings could not be read and are kept as {aside}: {reason}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The file may still be worth something, so it is not overwritten either.
            path = null;
            Log.Warning($"{unreadable} can be neither read nor moved, so nothing is stored in this run: {reason}");
        }
    }

    static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    sealed record Contents(Dictionary<string, int> Integers, Dictionary<string, string> Strings);
}
