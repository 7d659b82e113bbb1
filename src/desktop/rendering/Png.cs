/*
 * Encodes a texture's pixels through Skia, from a flipped copy that leaves the picture itself
 * untouched.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ringway.Desktop;

/// <summary>Writes pictures as PNG: 24-bit where every pixel is opaque, else with alpha.</summary>
public static class Png
{
    const int QuickCompression = 3;

    public static unsafe byte[] Encode(Texture picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var topDown = new Color32[width * height];
        // Textures store the bottom row first, PNG the top one: with three rows, row 0 goes to row
        // 2.
        for (var row = 0; row < height; row++)
            picture.Pixels.AsSpan(row * width, width).CopyTo(topDown.AsSpan((height - 1 - row) * width));

        var alpha = Array.TrueForAll(topDown, pixel => pixel.A == byte.MaxValue) ? SKAlphaType.Opaque : SKAlphaType.Unpremul;
        // The pixmap only points at the array, which must stay pinned until the encoding is done.
        fixed (byte* bytes = MemoryMarshal.AsBytes(topDown.AsSpan()))
        {
            using var pixels = new SKPixmap(new(width, height, SKColorType.Rgba8888, alpha), (nint)bytes);
            using var file = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
            return file!.ToArray();
        }
    }
}
