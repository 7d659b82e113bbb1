using System.Globalization;

namespace Ringway.Game;

/// <summary>The small moves that gauges make with their parts.</summary>
static class GaugeParts
{
    /// <summary>Degrees counter-clockwise.</summary>
    public static void TurnTo(this UiRect part, float degrees) => part.Node.LocalEulerAngles = part.Node.LocalEulerAngles with { Z = degrees };

    public static void SlideToX(this UiRect part, float x) => part.Node.LocalPosition = part.Node.LocalPosition with { X = x };

    public static void SlideToY(this UiRect part, float y) => part.Node.LocalPosition = part.Node.LocalPosition with { Y = y };

    public static void StretchTo(this UiRect bar, float share) => bar.Node.LocalScale = bar.Node.LocalScale with { Y = share };

    /// <summary>Prints up to seven significant digits, and makes a string only when the figure has changed.</summary>
    public static void Show(this Text label, float value)
    {
        Span<char> digits = stackalloc char[16];
        // Without the rounding, 110 x 0.84 would read 92.39999.
        MathF.Round(value, 3).TryFormat(digits, out var length, "G7", CultureInfo.InvariantCulture);
        if (!digits[..length].SequenceEqual(label.Value))
            label.Value = new(digits[..length]);
    }
}
