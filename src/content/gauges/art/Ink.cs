/*
 * Describes paint as a small immutable value and turns it into a Skia paint at the moment of
 * drawing. Stroke and Soft return changed copies, so they can be chained and a shared ink stays as
 * it was. A Pen calls Over with the bounds of its shape, and a plain colour converts to an ink by
 * itself. Inks holds the palette that the pictures draw from.
 */
using SkiaSharp;

namespace Ringway.Content.Gauges;

/// <summary>How a <see cref="Pen"/> fills a shape: a colour or a top-to-bottom blend, solid or outlined, sharp or soft.</summary>
public readonly record struct Ink(SKColor Top, SKColor? Bottom = null)
{
    /// <summary>Cuts a hole in what is already drawn.</summary>
    public static readonly Ink Eraser = new(SKColors.Black) { Mode = SKBlendMode.Clear };

    /// <summary>
    /// Zero, the default, means a filled shape; a width above zero means an outline.
    /// </summary>
    float StrokeWidth { get; init; }
    float Softness { get; init; }
    SKBlendMode? Mode { get; init; }

    public static implicit operator Ink(SKColor color) => new(color);

    public static Ink Shadow(float softness, byte alpha = 170) => new Ink(SKColors.Black.WithAlpha(alpha)).Soft(softness);

    public Ink Stroke(float width) => this with { StrokeWidth = width };

    public Ink Soft(float softness) => this with { Softness = softness };

    /// <summary>
    /// The area sets where a blend starts and ends; a single colour ignores it. With a blend the
    /// paint is opaque white, because the shader gives the colour and the paint's own alpha would
    /// thin it. The caller must dispose of the result.
    /// </summary>
    public SKPaint Over(SKRect area) => new()
    {
        IsAntialias = true,
        Color = Bottom is null ? Top : SKColors.White,
        IsStroke = StrokeWidth > 0,
        StrokeWidth = StrokeWidth,
        BlendMode = Mode ?? SKBlendMode.SrcOver,
        MaskFilter = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null,
        Shader = Bottom is { } bottom
            ? SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [Top, bottom], SKShaderTileMode.Clamp)
            : null,
    };
}

/// <summary>The colours of instrument markings, which mean the same in every cockpit.</summary>
public static class Inks
{
    public static readonly SKColor White = 0xFFF4F4EE;
    public static readonly SKColor Dim = 0xFFA4ABB4;
    public static readonly SKColor Black = 0xFF050608;
    public static readonly SKColor Screen = 0xFF080B10;
    public static readonly SKColor Tape = 0xFF3C424E;
    public static readonly SKColor Green = 0xFF35D662;
    public static readonly SKColor Yellow = 0xFFFFD532;
    public static readonly SKColor Amber = 0xFFFF9D22;
    public static readonly SKColor Red = 0xFFEE3A30;
    public static readonly SKColor Cyan = 0xFF45D4F5;
    public static readonly SKColor Magenta = 0xFFF465E6;
    public static readonly SKColor Sky = 0xFF2484D8;
    public static readonly SKColor Earth = 0xFF7C4C24;

    public static Ink Stroke(this SKColor color, float width) => new Ink(color).Stroke(width);
}
