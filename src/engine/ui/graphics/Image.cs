/*
 * Paint draws a plain block without a sprite, nine quads for a sprite with a border, and a single
 * quad for any other. FillAmount, held between 0 and 1, sets how much of the width is covered, and
 * the painter lays the box on whole pixels where it can.
 */
namespace Ringway.Engine;

/// <summary>Draws a sprite, or a plain block of colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>The share that is drawn, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.SizeDelta += Sprite.Size - Rect.Size;
    }

    private protected override void Paint(CanvasPainter painter)
    {
        var box = Rect.Box;
        var filled = new UiBox(default, new(Maths.Clamp01(FillAmount), 1));
        if (Sprite is null)
        {
            painter.Block(painter.Snapped(box).Part(filled));
        }
        else if (Sprite.Border > 0)
        {
            // The box is narrowed before it is sliced, so a part-filled bar still ends in its
            // right rim instead of having it cut off.
            PaintSliced(painter, Sprite, box.Part(filled));
        }
        else
        {
            var stretch = box.Size / Sprite.Size;
            // The smaller ratio fits both ways: 100 by 50 in a box of 300 by 100 gives 3 and 2, so
            // it is drawn at 200 by 100.
            if (PreserveAspect)
                box = UiBox.Around(Rect.Pivot, Sprite.Size * (stretch = new(Math.Min(stretch.X, stretch.Y))));
            var region = painter.RegionOf(Sprite, Math.Max(stretch.X, stretch.Y));
            painter.Quad(painter.Snapped(box).Part(filled), region.Texture, region.Uv.Part(filled));
        }
    }

    static void PaintSliced(CanvasPainter painter, Sprite sprite, UiBox box)
    {
        box = painter.Snapped(box);
        var region = painter.RegionOf(sprite, 1);
        // A rim takes at most half the box: a border of 20 in a width of 30 gives 15 a side, and
        // Quad skips the empty middle.
        var rim = Vector2.Min(new(sprite.Border), box.Size / 2);
        var uvRim = new Vector2(sprite.Border) / sprite.Size * region.Uv.Size;
        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + rim, box.Max - rim, box.Max];
        ReadOnlySpan<Vector2> uvCuts = [region.Uv.Min, region.Uv.Min + uvRim, region.Uv.Max - uvRim, region.Uv.Max];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                painter.Quad(Cell(cuts, column, row), region.Texture, Cell(uvCuts, column, row));
        }
    }

    static UiBox Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
