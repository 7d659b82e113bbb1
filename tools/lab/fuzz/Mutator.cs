/*
 * Makes one random change to a text, drawing every choice from the dice it is given, so the order
 * of the draws decides the result. Spoil blanks the comments, rolls for a kind of change, and
 * passes through Replace, which picks a match of a pattern, or straight to Splice, which cuts,
 * inserts and describes the change.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ringway.Lab;

/// <summary>Spoils a text in one place. Most changes leave it well-formed, so that they get past the parser to whatever is built from it.</summary>
public sealed partial class Mutator(RandomSource dice)
{
    const int ShownLetters = 40, Depth = 50_000;

    static readonly string[] WildNumbers =
    [
        "0", "-1", "1", "0.0001", "360", "9999", "-9999", "1000000", "2147483647", "-2147483648", "1e30", "-1e30", "1e-30",
        "nan", "NaN", "Infinity",
    ];
    static readonly double[] Factors = [-1, 0.1, 0.5, 0.999, 1.002, 2, 10, 100];
    static readonly string[] WildTexts = ["\"\"", "\" \"", "\"../..\"", "\"İß_ı_\"", "\"{0}\"", $"\"{new string('W', 5000)}\""];
    /// <summary>
    /// The last three nest or chain 50,000 deep, which costs a recursive parser its stack.
    /// </summary>
    static readonly string[] Junk =
    [
        "<", ">", "\"", "=", "[", "}", "\n", "\0", "\uFFFD", "</", new('[', Depth), "a = " + new string('[', Depth),
        string.Concat(Enumerable.Repeat("a.", Depth)),
    ];

    /// <summary>
    /// Takes -12.5 whole, but leaves the digits in A320 and #123456 alone, since those belong to a
    /// name or a colour.
    /// </summary>
    [GeneratedRegex(@"(?<![\w#.])-?\d+(\.\d+)?(?!\w)")] private static partial Regex Number { get; }
    [GeneratedRegex("\"[^\"\n]*\"")] private static partial Regex Quoted { get; }
    /// <summary>
    /// Matches only a list with no list inside. The comma after it is included, so that doubling
    /// "[1, 2]," gives "[1, 2],[1, 2],".
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\],?")] private static partial Regex List { get; }
    [GeneratedRegex(@"^.+\n", RegexOptions.Multiline)] private static partial Regex Line { get; }
    [GeneratedRegex(@"^#.*", RegexOptions.Multiline)] private static partial Regex Comment { get; }

    /// <summary>The spoilt text, and a few words that tell the change.</summary>
    public (string Text, string Change) Spoil(string original)
    {
        // Only the comment's words go and its line break stays, so the line number in the
        // description still fits the file.
        var text = Comment.Replace(original, "");
        var anywhere = dice.Range(0, text.Length);
        // Rolls below 12 change a number: 3 puts in a wild one, 7 scales it, 11 copies one from
        // elsewhere in the text. A roll of 19 cuts off the rest of the text.
        return dice.Range(0, 20) switch
        {
            < 6 => Replace(Number, _ => dice.Pick(WildNumbers)),
            < 10 => Replace(Number, Scaled),
            < 12 => Replace(Number, _ => Some(Number)?.Value ?? ""),
            12 => Replace(Quoted, _ => dice.Pick(WildTexts)),
            13 => Replace(Quoted, _ => Some(Quoted)?.Value ?? ""),
            < 16 => Replace(List, list => dice.Pick(["", list + list, list.EndsWith(',') ? "[]," : "[]"])),
            < 18 => Replace(Line, line => dice.Pick(["", line + line])),
            18 => Splice(dice.Value < 0.5f ? anywhere : text.LastIndexOf('\n', Math.Max(anywhere - 1, 0)) + 1, 0, dice.Pick(Junk)),
            _ => Splice(anywhere, text.Length - anywhere, ""),
        };

        // Null when nothing matches; Replace then inserts junk at the random place instead, so a
        // file without lists is still spoilt.
        Match? Some(Regex pattern) => pattern.Matches(text) is { Count: > 0 } matches ? dice.Pick(matches) : null;

        (string, string) Replace(Regex pattern, Func<string, string> change) =>
            Some(pattern) is { } match ? Splice(match.Index, match.Length, change(match.Value)) : Splice(anywhere, 0, dice.Pick(Junk));

        (string, string) Splice(int at, int length, string with) => (
            text[..at] + with + text[(at + length)..],
            $"line {text.AsSpan(0, at).Count('\n') + 1}: '{Shown(text.Substring(at, length))}' became '{Shown(with)}'");
    }

    /// <summary>
    /// Keeps the report to one short line, even for junk of 50,000 letters.
    /// </summary>
    static string Shown(string text) => text[..Math.Min(text.Length, ShownLetters)].ReplaceLineEndings(" ");

    /// <summary>
    /// A whole number stays whole, so that it still parses as one: 7 times 0.1 is written as 1,
    /// while 2.5 times 10 is written as 25.0.
    /// </summary>
    string Scaled(string number) =>
        (double.Parse(number, CultureInfo.InvariantCulture) * dice.Pick(Factors))
            .ToString(number.Contains('.') ? "0.0#####" : "0", CultureInfo.InvariantCulture);
}
