/*
 * A colour has two forms that convert into each other implicitly: floats to calculate with and
 * bytes to store. Multiplying does not limit the channels, so a product may exceed 1 until the
 * conversion to Color32 clamps it. Hex fills the bytes first and reaches the floats through the
 * same conversion.
 */
using System.Globalization;

namespace Ringway.Engine;

/// <summary>A colour as the screen shows it (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text)
    {
        if (text is not ['#', ..] || text.Length is not (7 or 9)
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            throw new FormatException($"'{text}' is not a colour of the form #rrggbb or #rrggbbaa");

        // Six digits carry no alpha, so an opaque one is appended: #ff8000 becomes ff8000ff, which
        // splits into 255, 128, 0 and 255.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        return new Color32((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
    }

    /// <summary>
    /// The factor is held between 0 and 1, so 1.5 gives the second colour and not one beyond it.
    /// </summary>
    public static Color Lerp(Color from, Color to, float factor) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(factor)));

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Lighter or darker, with the same alpha.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>
    /// Scales alpha along with the rest, unlike Shaded.
    /// </summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());
}

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color32(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static implicit operator Color(Color32 color) => Color.From(new Vector4(color.R, color.G, color.B, color.A) / 255);

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to the nearest byte: 0.5 gives 127.5,
    /// then 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
