using Ringway.Content.Gauges;

namespace Ringway.Content.Cockpits;

/// <summary>Packs the faces of a cockpit's panels into one picture, in rows, so that the whole cabin is one draw.</summary>
sealed class PanelAtlas
{
    const int Pixels = 2048;
    const float Margin = 12;

    /// <summary>A white spot of the picture, for what is coloured by its vertices alone.</summary>
    public static readonly Vector2 Blank = Vector2.Zero;

    readonly List<(Panel Panel, Vector2 Centre)> places = [];
    Vector2 next = new(0, 2 * Margin);
    float side, top;

    /// <summary>The picture's side in millimetres: the first panel is the widest, and sets it.</summary>
    float Side => Math.Max(side, top);

    public void Add(Panel panel)
    {
        var size = new Vector2(panel.Width, panel.Height) + new Vector2(2 * Margin);
        side = Math.Max(side, size.X);
        if (next.X + size.X > side)
            next = new(0, top);
        places.Add((panel, next + size / 2));
        top = Math.Max(top, next.Y + size.Y);
        next.X += size.X;
    }

    public Vector2 Uv(Panel panel, float x, float y) =>
        (places.Find(place => place.Panel == panel).Centre + new Vector2(x, y)) / new Vector2(side, top);

    public Texture ToTexture(string name)
    {
        var density = Pixels / Side;
        var (width, height) = ((int)(side * density), (int)(top * density));
        return Art.Paint(name, width, height, canvas =>
        {
            canvas.Translate(0, height);
            canvas.Scale(width / side, height / top);
            var pen = new Pen(canvas);
            pen.Box(0, 0, 3 * Margin, 3 * Margin, SkiaSharp.SKColors.White);
            foreach (var (panel, centre) in places)
                pen.At(centre.X, centre.Y, () => panel.Paint(pen));
        });
    }
}
