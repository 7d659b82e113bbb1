using System.Text;
using System.Text.RegularExpressions;

namespace Ringway.Desktop;

/// <summary>The text of a shader file with its includes filled in, each of them once.</summary>
public sealed partial class ShaderSource
{
    const string Folder = "Shaders/";

    readonly List<string> paths = [];

    public ShaderSource(ResourceFiles files, string shader)
    {
        var text = new StringBuilder();
        Append(text, files, shader + ".glsl");
        Text = text.ToString();
    }

    public string Text { get; }

    /// <summary>The numbers by which a compiler's messages call the files.</summary>
    public string Legend => string.Join(", ", paths.Select((path, number) => $"{number} = {path}"));

    /// <summary>Macros that the text never mentions change nothing, and leaving them out lets more materials share a program.</summary>
    public bool Mentions(string macro) => Text.Contains(macro, StringComparison.Ordinal);

    /// <summary>Whether a line other than a definition of the name uses it.</summary>
    public bool Reads(string name) =>
        Regex.IsMatch(Text, $@"^(?!\s*#define\s+{Regex.Escape(name)}\b).*\b{Regex.Escape(name)}\b", RegexOptions.Multiline);

    [GeneratedRegex("""^\s*#include\s+"([^"]+)""")]
    private static partial Regex Include { get; }

    void Append(StringBuilder text, ResourceFiles files, string path)
    {
        if (paths.Contains(path))
            return;

        var number = paths.Count;
        paths.Add(path);
        text.AppendLine($"#line 1 {number}");
        foreach (var (index, line) in files.ReadText(Folder + path).Split('\n').Index())
        {
            if (Include.Match(line) is not { Success: true } include)
            {
                text.AppendLine(line);
                continue;
            }
            Append(text, files, include.Groups[1].Value);
            text.AppendLine($"#line {index + 2} {number}");
        }
    }
}
