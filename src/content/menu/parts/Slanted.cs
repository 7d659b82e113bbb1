using Ringway.Content.Ui;
using SkiaSharp;

namespace Ringway.Content.Menu;

/// <summary>The menu's own kind of button, which leans to the right.</summary>
static class Slanted
{
    /// <summary>Units to the right for each unit up.</summary>
    const float Lean = (float)MenuPictures.TileSlant / MenuPictures.TileHeight;

    public static readonly Color Night = Color.Hex("#0b1422e6");

    public static Sprite Drawing(string name) => Sprites.Svg("Menu/" + name);

    /// <summary>The game's name, over a shadow that lifts it from a bright sky.</summary>
    public static void Wordmark(this SceneObject parent, Place place)
    {
        var drop = place.SizeDelta.Y / 32;
        parent.Picture(
            "WordmarkShadow",
            place with { Position = place.Position + new Vector2(drop, -drop) },
            Drawing("wordmark"),
            Night with { A = 0.6f });
        parent.Picture("Wordmark", place, Drawing("wordmark"));
    }

    /// <summary>Makes a rectangle a button that only its leaning shape takes presses for, and that lights up under the mouse.</summary>
    public static Button AsSlantedButton(this SceneObject node, Action click)
    {
        var rect = node.Require<UiRect>();
        var button = node.Add(new Button { HitShape = point => Holds(rect.Size, point - rect.Box.Min) });
        button.Clicked += click;
        node.Picture("Hover", Place.Fill(), Plate(rect.Size, Color.White)).Node.Add(new HoverLight { target = button });
        return button;
    }

    /// <summary>A leaning plate of one colour, perhaps with an icon and a text on it.</summary>
    public static Sprite Plate(Vector2 size, Color color, string? icon = null, string text = "", Color ink = default, float fontSize = Theme.Body)
    {
        var resources = World.Current.Resources;
        var drawing = icon is null ? null : Sprites.Document(resources, "Icons/" + icon);
        return resources.Shared($"Plate {size} {color} {icon} {text}", () => Sprites.Painted("Plate", size.X, size.Y, canvas =>
        {
            using var outline = Outline(size);
            using var fill = Art.Fill(color);
            canvas.DrawPath(outline, fill);
            if (drawing is not null)
                Inscribe(canvas, size, drawing, text, ink, fontSize);
        }));
    }

    public static SKPath Outline(Vector2 size) =>
        Art.Polygon(new(size.Y * Lean, 0), new(size.X, 0), new(size.X - size.Y * Lean, size.Y), new(0, size.Y));

    static void Inscribe(SKCanvas canvas, Vector2 size, string icon, string text, Color ink, float fontSize)
    {
        using var font = new SKFont(Art.Bold, fontSize) { Subpixel = true, SkewX = -Lean / 2 };
        using var paint = Art.Fill(ink);
        var (side, gap) = (fontSize * 1.3f, fontSize * 0.35f);
        font.ScaleX = Math.Min(1, (size.X - 2 * size.Y * Lean - side - gap) / font.MeasureText(text));
        var left = (size.X - side - gap - font.MeasureText(text)) / 2;
        canvas.DrawText(text, left + side + gap, (size.Y + fontSize * 0.74f) / 2, SKTextAlign.Left, font, paint);

        using var tint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ink.ToSkia(), SKBlendMode.SrcIn) };
        canvas.SaveLayer(tint);
        Art.DrawSvg(canvas, icon, SKRect.Create(left, (size.Y - side) / 2, side, side));
        canvas.Restore();
    }

    static bool Holds(Vector2 size, Vector2 point) => point.X >= point.Y * Lean && point.X <= size.X - (size.Y - point.Y) * Lean;
}
