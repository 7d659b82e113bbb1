/*
 * Measures and paints single characters through Skia. Advances and cap height are taken at one
 * large size and divided by it, giving fractions of the font size, while Paint measures anew at
 * the real pixel size. Both go through Sized, so measured ink and drawn pixels share one setup.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Ringway.Content.Ui;

/// <summary>A typeface measured and painted by Skia.</summary>
public sealed class SkiaFont(SKTypeface typeface) : IFont
{
    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<char, float> advances = [];

    public float CapHeight { get; } = -Measure(typeface, 'H', MeasuringSize).Ink.Top / MeasuringSize;

    public float Advance(char character) =>
        advances.GetOrAdd(character, static (each, face) => Measure(face, each, MeasuringSize).Advance / MeasuringSize, typeface);

    public GlyphPicture Paint(char character, int pixelSize, float shift)
    {
        var ink = SKRectI.Ceiling(Measure(typeface, character, pixelSize).Ink, outwards: true);
        // The measured ink leaves out the shift, so this margin keeps a slightly shifted glyph
        // whole.
        ink.Inflate(2, 1);
        var pixels = Art.Pixels(ink.Width, ink.Height, canvas =>
        {
            using var font = Sized(typeface, pixelSize);
            using var white = Art.Fill(Color.White);
            canvas.DrawText(character.ToString(), shift - ink.Left, -ink.Top, SKTextAlign.Left, font, white);
        });
        // Skia's y runs down, so ink from -21 to 6 gives a height of 27 and a bottom of -6.
        return new(pixels, ink.Width, ink.Height, ink.Left, -ink.Bottom);
    }

    static (float Advance, SKRect Ink) Measure(SKTypeface typeface, char character, float size)
    {
        using var font = Sized(typeface, size);
        return (font.MeasureText(character.ToString(), out var ink), ink);
    }

    static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
}
