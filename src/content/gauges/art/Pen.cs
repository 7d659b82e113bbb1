/*
 * Wraps a canvas whose y runs down and lets callers work with y up, by negating y wherever a
 * position goes to Skia. Positions count from the current origin, which At moves for the length of
 * one callback, and such calls can be nested. Most shapes come down to Box, Line or Shape, which
 * make a paint from the ink and dispose of it after drawing.
 */
using SkiaSharp;

namespace Ringway.Content.Gauges;

/// <summary>
/// Draws instruments the way they are measured: the origin in the middle, y up, and bearings in degrees
/// clockwise from twelve o'clock.
/// </summary>
public sealed class Pen(SKCanvas canvas)
{
    const float CapHeight = 0.75f;

    /// <summary>
    /// Sine gives x and cosine y, because bearings start at the top: bearing 90 with radius 10
    /// gives (10, 0).
    /// </summary>
    public static (float X, float Y) Polar(float bearing, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return (sin * radius, cos * radius);
    }

    /// <summary>Draws with the origin moved, turned clockwise and scaled.</summary>
    public void At(float x, float y, Action draw, float bearing = 0, float scale = 1)
    {
        // The move comes before the turn and the scale, so x and y stay in the outer units and the
        // drawing turns about its new origin.
        canvas.Save();
        canvas.Translate(x, -y);
        canvas.RotateDegrees(bearing);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public void Box(float x, float y, float width, float height, Ink ink, float corner = 0)
    {
        var area = SKRect.Create(x - width / 2, -y - height / 2, width, height);
        using var paint = ink.Over(area);
        canvas.DrawRoundRect(area, corner, corner, paint);
    }

    /// <summary>
    /// A corner radius of half the side rounds the square into a circle.
    /// </summary>
    public void Disc(float x, float y, float radius, Ink ink) => Box(x, y, 2 * radius, 2 * radius, ink, radius);

    public void Arc(float radius, float from, float to, Ink ink)
    {
        var area = new SKRect(-radius, -radius, radius, radius);
        using var paint = ink.Over(area);
        // Skia counts angles from three o'clock, hence the 90 degrees taken off, and wants a sweep
        // instead of an end: 324 to 360 becomes 234 with a sweep of 36.
        canvas.DrawArc(area, from - 90, to - from, useCenter: false, paint);
    }

    public void Line(float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        using var paint = new Ink(color).Stroke(width).Over(default);
        canvas.DrawLine(x0, -y0, x1, -y1, paint);
    }

    public void Tick(float bearing, float inner, float outer, float width, SKColor color) =>
        At(0, 0, () => Line(0, inner, 0, outer, width, color), bearing);

    public void Shape(Ink ink, params (float X, float Y)[] corners)
    {
        using var path = Art.Polygon(corners.Select(corner => new SKPoint(corner.X, -corner.Y)));
        using var paint = ink.Over(path.Bounds);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Draws a shape from its right half, mirrored about the y axis.</summary>
    public void Symmetric(Ink ink, params (float X, float Y)[] half) =>
        Shape(ink, [.. half, .. Enumerable.Reverse(half).Select(corner => (-corner.X, corner.Y))]);

    public void Text(string text, float x, float y, float size, SKColor color, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = Art.Lettering(size);
        font.LinearMetrics = true;
        using var paint = new Ink(color).Over(default);
        // Here y is the middle of the capitals, not the baseline. At size 16 they count as 12
        // high, so the baseline goes 6 below y.
        canvas.DrawText(text, x, size * CapHeight / 2 - y, align, font, paint);
    }

    /// <summary>Writes an upright number on a dial.</summary>
    public void Numeral(int value, float bearing, float radius, float size, SKColor color)
    {
        var (x, y) = Polar(bearing, radius);
        Text(value.ToText(), x, y, size, color);
    }

    public void Screw(float x, float y, float radius)
    {
        Disc(x, y, radius * 1.2f, Inks.Black.WithAlpha(140));
        Disc(x, y, radius, new Ink(0xFF6A6E75, 0xFF2A2C30));
        // The slot's angle comes from the position, so screws in different places look turned by
        // hand, yet each is the same at every painting.
        At(x, y, () => Line(-radius * 0.8f, 0, radius * 0.8f, 0, radius * 0.35f, Inks.Black), bearing: x * 7 + y * 13);
    }
}
