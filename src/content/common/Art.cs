using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Ringway.Content;

/// <summary>Makes deferred textures by painting, from SVG and from picture files. On the canvas y runs down.</summary>
public static class Art
{
    const string FontFamily = "B612";

    public static SKTypeface Regular { get; } = SKTypeface.FromFamilyName(FontFamily);
    public static SKTypeface Bold { get; } = SKTypeface.FromFamilyName(FontFamily, SKFontStyle.Bold);

    /// <summary>
    /// The painter keeps the pixels that it decodes from a picture file, and their smaller copies, in a cache of its own,
    /// for the next time the picture is drawn. Once a scene is built, nothing draws those files again, and the menu's
    /// pictures alone would hold about 19 MB through a flight.
    /// </summary>
    public static void ForgetDecoded() => SKGraphics.PurgeResourceCache();

    /// <summary>For drawing a picture at another size.</summary>
    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKColor ToSkia(this Color color)
    {
        Color32 bytes = color;
        return new(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    public static Color ToColor(this SKColor color) => new Color32(color.Red, color.Green, color.Blue, color.Alpha);

    /// <summary>Lighter or darker, and opaque.</summary>
    public static SKColor Shade(this SKColor color, float factor) =>
        new((byte)Math.Min(color.Red * factor, 255), (byte)Math.Min(color.Green * factor, 255), (byte)Math.Min(color.Blue * factor, 255));

    /// <summary>The bold face with its shapes left as they are, for lettering that is scaled.</summary>
    public static SKFont Lettering(float size) => new(Bold, size) { Subpixel = true, Hinting = SKFontHinting.None };

    public static SKPath Polygon(params IEnumerable<SKPoint> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners]);
        return outline.Detach();
    }

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) =>
        new() { Color = color.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = width };

    /// <param name="drawnOnly">For a picture that nothing reads: its pixels go once the renderer has them.</param>
    public static Texture Paint(
        string name, int width, int height, Action<SKCanvas> paint, TextureWrap wrap = TextureWrap.Clamp, bool drawnOnly = false) =>
        new(name, width, height, () => Pixels(width, height, paint)) { Wrap = wrap, DrawnOnly = drawnOnly };

    /// <summary>An SVG document stretched over the whole picture.</summary>
    public static Texture Svg(string name, int width, int height, Func<string> document) =>
        Paint(name, width, height, canvas => DrawSvg(canvas, document(), new(0, 0, width, height)));

    public static void DrawSvg(SKCanvas canvas, string document, SKRect area)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document) ?? throw new ResourceException("An SVG document could not be read");
        var fit = SKMatrix.CreateScaleTranslation(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height, area.Left, area.Top);
        canvas.DrawPicture(picture, in fit);
    }

    /// <summary>A PNG, JPEG or WebP picture.</summary>
    public static Texture Decode(string name, byte[] file)
    {
        var size = SKBitmap.DecodeBounds(file);
        if (size.IsEmpty)
            throw new ResourceException($"The picture '{name}' could not be read");

        return new(name, size.Width, size.Height, () =>
        {
            var pixels = new Color32[size.Width * size.Height];
            using var codec = SKCodec.Create(new MemoryStream(file));
            var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
            codec.GetPixels(new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pin.AddrOfPinnedObject());
            pin.Free();

            // A file's rows run from the top. Reversing the whole and then each row turns only the rows over.
            Array.Reverse(pixels);
            for (var row = 0; row < size.Height; row++)
                Array.Reverse(pixels, row * size.Width, size.Width);
            return pixels;
        })
        { Wrap = TextureWrap.Clamp };
    }

    /// <summary>Paints now, and gives the pixels as a texture holds them.</summary>
    public static Color32[] Pixels(int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        surface.Canvas.Scale(1, -1, 0, height / 2f);
        paint(surface.Canvas);

        var pixels = new Color32[width * height];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), pin.AddrOfPinnedObject(), format.RowBytes, 0, 0);
        pin.Free();
        return pixels;
    }
}
