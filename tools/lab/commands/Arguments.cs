using System.Globalization;

namespace Ringway.Lab;

/// <summary>A command line that cannot be followed; the message says why.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command's name. Each is taken as it is asked for; <see cref="Done"/> refuses the rest.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove("--" + name);

    public string? Text(string name)
    {
        var index = words.IndexOf("--" + name);
        if (index < 0)
            return null;

        var value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value");
        words.RemoveRange(index, 2);
        return value;
    }

    public int? Integer(string name) => Text(name) is not { } text ? null
        : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new UsageException($"--{name} needs a whole number, not '{text}'");

    /// <summary>The next word that is no option. Ask for the options first.</summary>
    public string Word(string what)
    {
        var word = words.Find(word => !word.StartsWith("--", StringComparison.Ordinal)) ?? throw new UsageException($"{what} is missing");
        words.Remove(word);
        return word;
    }

    public void Done()
    {
        if (words.Count > 0)
            throw new UsageException($"'{words[0]}' is not understood");
    }
}
