namespace Ringway.Engine;

/// <summary>A painted character. <paramref name="Left"/> and <paramref name="Bottom"/> lead from the pen to its corner, in pixels.</summary>
public readonly record struct GlyphPicture(Color32[] Pixels, int Width, int Height, int Left, int Bottom);

/// <summary>A typeface. Measures are in ems: multiply them by the font size.</summary>
public interface IFont
{
    /// <summary>The height of capitals and digits, by which a line is centred.</summary>
    float CapHeight { get; }

    float Advance(char character);

    /// <summary>Paints a character in white, with the pen <paramref name="shift"/> of a pixel to the right.</summary>
    GlyphPicture Paint(char character, int pixelSize, float shift);
}

/// <summary>The resource paths at which the content offers its typeface.</summary>
public static class Fonts
{
    public const string Regular = "Fonts/Regular";
    public const string Bold = "Fonts/Bold";
}
