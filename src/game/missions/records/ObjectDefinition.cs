using System.Globalization;

namespace Ringway.Game;

/// <summary>
/// One record of a record file. Such a file is a run of blocks, <c>&lt;Tag&gt; ... &lt;/Tag&gt;</c>,
/// each holding key lines of the form <c>&lt;key="value"/&gt;</c>.
/// </summary>
public abstract class ObjectDefinition
{
    const string ValueEnd = "\"/";

    public abstract void SetValue(string name, string value);

    /// <summary>Appends a record for each block. On an error the records before it stay in the list.</summary>
    public static void LoadXmlIntoList<T>(string text, List<T> list) where T : ObjectDefinition, new()
    {
        var (tagStart, tagEnd) = (text.IndexOf('<'), text.IndexOf('>'));
        if (tagStart < 0 || tagEnd < tagStart)
            throw new FormatException("A record file must begin with a tag.");

        var tag = text[(tagStart + 1)..tagEnd];
        var (opening, closing) = ($"<{tag}>", $"</{tag}>");
        var rest = text.AsSpan();
        while (rest.IndexOf(opening) is >= 0 and var start && rest[start..].IndexOf(closing) >= 0)
        {
            var record = new T();
            rest = rest[(start + opening.Length)..];
            do
                record.ReadKeyLine(ref rest);
            while (!rest[Find(rest, "<")..].StartsWith(closing));

            rest = rest[(Find(rest, closing) + closing.Length)..];
            list.Add(record);
        }
    }

    /// <summary>The records of a text resource, in file order.</summary>
    public static List<T> Load<T>(Resources resources, string path) where T : ObjectDefinition, new()
    {
        var records = new List<T>();
        LoadXmlIntoList(resources.Load<TextResource>(path).Text, records);
        return records;
    }

    protected static int Integer(string value) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);

    protected static float Real(string value) =>
        float.Parse(value, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{value}' is not a finite number.");

    protected static bool Flag(string value) => value.AsKey() == "true";

    protected static FormatException Unexpected(string name) => new("Variable name : " + name + " not expected.");

    void ReadKeyLine(ref ReadOnlySpan<char> rest)
    {
        Take(ref rest, "<");
        var key = Take(ref rest, "=").ToString();
        Take(ref rest, "\"");
        SetValue(key, Take(ref rest, ValueEnd).ToString());
    }

    /// <summary>The text before a mark; reading goes on after the mark.</summary>
    static ReadOnlySpan<char> Take(scoped ref ReadOnlySpan<char> rest, string mark)
    {
        var taken = rest[..Find(rest, mark)];
        rest = rest[(taken.Length + mark.Length)..];
        return taken;
    }

    static int Find(ReadOnlySpan<char> rest, string mark) =>
        rest.IndexOf(mark) is >= 0 and var index ? index : throw new FormatException($"A record breaks off where {mark} should follow.");
}
