/*
 * Draws a camera into an off-screen target, reads the result back as a texture, writes textures as
 * PNG files and resizes them. Capture produces the picture that WritePng encodes; both go through
 * the world's graphics and throw where there are none. ResizeTexture is static and works from the
 * source's pixel array alone, so it needs no world.
 */
namespace Ringway.Game;

/// <summary>What the screenshot tools share: taking a picture off screen, writing it, and resizing one.</summary>
public abstract class ScreenShotTool : Component
{
    /// <summary>A device that has fewer gives the most it has.</summary>
    protected const int Multisamples = 8;

    public enum ImageFilterMode { Nearest = 0, Bilinear = 1, Average = 2 }

    protected Camera MainCamera => Camera.Main(World) ?? throw new InvalidOperationException("The scene has no main camera");

    IGraphics Graphics => World.Graphics ?? throw new InvalidOperationException("A world that is not drawn has no screenshots");

    public static Texture ResizeTexture(Texture pSource, ImageFilterMode pFilterMode, int newWidth, int newHeight)
    {
        // Source pixels per new pixel. Going from 4x4 to 2x2 gives (2, 2); for i = 3 the point is
        // (2, 2), and Mean then averages columns and rows 1 and 2.
        var box = new Vector2((float)pSource.Width / newWidth, (float)pSource.Height / newHeight);
        var pixels = new Color32[newWidth * newHeight];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2((float)(i % newWidth) * pSource.Width / newWidth, (float)(i / newWidth) * pSource.Height / newHeight);
            pixels[i] = pFilterMode switch
            {
                ImageFilterMode.Nearest => PixelAt(pSource, MathF.Round(at.X), MathF.Round(at.Y)),
                ImageFilterMode.Bilinear => Interpolated(pSource, at),
                _ => Mean(pSource, at - box / 2, at + box / 2),
            };
        }
        return new(pSource.Name, newWidth, newHeight, pixels) { MipMaps = false };
    }

    protected Texture Capture(Camera camera, int width, int height)
    {
        var target = new RenderTarget(width, height, Multisamples);
        try
        {
            Graphics.Render(camera, target);
            return Graphics.ReadBack(target);
        }
        finally
        {
            // Runs even if rendering or reading back throws, so the target is not left allocated.
            Graphics.Release(target);
        }
    }

    protected void WritePng(Texture picture, string path)
    {
        File.WriteAllBytes(path, Graphics.EncodePng(picture));
        Log.Info("Wrote " + path);
    }

    /// <summary>
    /// Clamps the upper edge only, so callers must not pass negative coordinates. Enlarging relies
    /// on it: from 2 to 8 pixels wide, the last point is 1.75, which rounds to 2 and is brought
    /// back to column 1.
    /// </summary>
    static Color PixelAt(Texture source, float x, float y) =>
        source.Pixels[Math.Min((int)y, source.Height - 1) * source.Width + Math.Min((int)x, source.Width - 1)];

    static Color Interpolated(Texture source, Vector2 at)
    {
        return Color.Lerp(Along(MathF.Floor(at.Y)), Along(MathF.Ceiling(at.Y)), at.Y % 1);

        Color Along(float y) => Color.Lerp(PixelAt(source, MathF.Floor(at.X), y), PixelAt(source, MathF.Ceiling(at.X), y), at.X % 1);
    }

    static Color Mean(Texture source, Vector2 from, Vector2 to)
    {
        var (sum, count) = (Vector4.Zero, 0);
        // The range holds at least one pixel even when enlarging, which keeps count above zero for
        // the division.
        for (var y = Math.Max(MathF.Floor(from.Y), 0); y < Math.Min(to.Y, source.Height); y++)
            for (var x = Math.Max(MathF.Floor(from.X), 0); x < Math.Min(to.X, source.Width); x++, count++)
                sum += PixelAt(source, x, y).ToVector();
        return Color.From(sum / count);
    }
}
