using System.Globalization;

namespace Ringway.Game;

/// <summary>How the game compares names and writes numbers.</summary>
public static class GameText
{
    /// <summary>A name as it is compared and built into paths: lower-cased and trimmed.</summary>
    public static string AsKey(this string name) => name.ToLowerInvariant().Trim();

    /// <summary>Up to seven significant digits, without trailing zeros.</summary>
    public static string ToText(this float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>Up to seven significant digits, without trailing zeros.</summary>
    public static string ToText(this double number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);
}
