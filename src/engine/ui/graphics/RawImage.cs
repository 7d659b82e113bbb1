namespace Ringway.Engine;

/// <summary>Draws a window of a texture, or nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The window, in texture widths and heights from the bottom left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    private protected override void Paint(CanvasPainter painter)
    {
        if (Texture is not null)
            painter.Quad(Rect.Box, Texture, new(UvRect.Min, UvRect.Max));
    }
}
