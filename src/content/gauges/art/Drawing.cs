using Ringway.Content.Ui;
using SkiaSharp;

namespace Ringway.Content.Gauges;

/// <summary>One picture of an instrument, measured in the gauge's units and drawn about its middle.</summary>
sealed record Drawing(string Name, float Width, float Height, Action<Pen> Paint)
{
    const float TexturePixelsPerUnit = 1.5f;

    public Sprite Sprite => field ??= Sprites.Painted(Name, Width, Height, PaintOn);

    /// <summary>For pictures that repeat or are too long for a sprite.</summary>
    public Texture ToTexture(TextureWrap wrap = TextureWrap.Clamp) =>
        Art.Paint(Name, (int)(Width * TexturePixelsPerUnit), (int)(Height * TexturePixelsPerUnit), canvas =>
        {
            canvas.Scale(TexturePixelsPerUnit);
            PaintOn(canvas);
        }, wrap);

    void PaintOn(SKCanvas canvas)
    {
        canvas.Translate(Width / 2, Height / 2);
        Paint(new(canvas));
    }
}
