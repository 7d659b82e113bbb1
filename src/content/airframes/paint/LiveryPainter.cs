/*
 * Paints the livery of an aircraft into one canvas, chart after chart. The public Paint fills the
 * background and the white rows, then sets up metres as drawing units and a clip for each chart in
 * turn. The private Paint for a chart lays down its colour, the ordinary marks, the structure from
 * PanelPainter, and last the glass, so that no panel line crosses a window. Cabin doors and
 * windows go only on the side charts of the first body. Marks, clip and text sizes all rely on the
 * metre scale set at the start.
 */
using SkiaSharp;

namespace Ringway.Content.Airframes;

/// <summary>Paints an aircraft's charts. The picture's alpha is low where a window lets the cabin's light out.</summary>
sealed class LiveryPainter(AircraftDefinition aircraft, SKCanvas canvas)
{
    const float CapitalHeight = 0.73f;
    /// <summary>
    /// Applied as a negative skew, which leans the letters to the right.
    /// </summary>
    const float LetteringSlant = 0.18f;

    static readonly Color CabinWindow = new(0.02f, 0.03f, 0.04f, 0.05f);
    static readonly Color CockpitWindow = new(0.02f, 0.03f, 0.04f);
    static readonly Color WindowFrame = new(0.72f, 0.75f, 0.79f);
    static readonly Color Seal = new(0.17f, 0.17f, 0.19f);
    static readonly Color DoorOutline = new(0.45f, 0.48f, 0.53f, 0.85f);

    /// <summary>
    /// Steps of 0.8 half turns are 144 degrees, so the points come at 0, 144, 288, 72 and 216
    /// degrees: the order in which a star is drawn in one stroke, beginning at the top.
    /// </summary>
    static readonly Vector2[] StarPoints =
        [.. Enumerable.Range(0, 5).Select(point => new Vector2(float.SinPi(point * 0.8f), float.CosPi(point * 0.8f)))];
    /// <summary>
    /// Charts run aft along x, so the tip at -1 points forward and the point at 0.25 is the notch
    /// in the tail.
    /// </summary>
    static readonly Vector2[] DartPoints = [new(-1, 0), new(0.7f, 0.7f), new(0.25f, 0), new(0.7f, -0.7f)];

    Livery Livery => aircraft.Livery;

    public void Paint(LiveryAtlas atlas)
    {
        canvas.Clear(Livery.Color.Shaded(0.8f).ToSkia());
        using var white = Art.Fill(Color.White);
        canvas.DrawRect(0, 0, atlas.Width, LiveryAtlas.WhiteRows, white);
        foreach (var chart in atlas.Charts)
        {
            var origin = chart.ToPixels(Vector2.Zero);
            var margin = new Vector2(LiveryAtlas.Margin / chart.PixelsPerMetre);
            canvas.Save();
            canvas.Translate(origin.X, origin.Y);
            // From here on a unit is a metre, x runs aft and y runs up; the negative scale undoes
            // the canvas's downward y.
            canvas.Scale(chart.PixelsPerMetre, -chart.PixelsPerMetre);
            // The clip reaches a margin beyond the chart, so paint bleeds past its edge, yet a
            // mark without a shape can't flood the neighbours.
            canvas.ClipRect(Box((chart.Min + chart.Max) / 2, chart.Size + 2 * margin));
            Paint(chart);
            canvas.Restore();
        }
    }

    void Paint(Chart chart)
    {
        var marks = Livery.Marks.Where(mark => mark.Covers(chart.Name, chart.Face)).ToLookup(mark => mark.Glass);
        canvas.DrawColor(chart.Color.ToSkia());
        foreach (var mark in marks[false])
            Paint(mark, chart);
        new PanelPainter(canvas, chart, Livery.Weathering).Paint(aircraft.Shape);
        // Glass marks are drawn twice: first as a plain stroke in the seal's colour, then as glass
        // on top, which leaves the stroke's outer half showing as a rim.
        foreach (var mark in marks[true])
            Paint(mark with { Glass = false, Color = Seal, Stroke = 0.03f }, chart, rounded: true);
        foreach (var mark in marks[true])
            Paint(mark, chart, rounded: true);
        if (chart.Name == aircraft.Shape.Bodies[0].Name && chart.Face == Face.Side)
            PaintCabin(chart);
    }

    void Paint(Mark mark, Chart chart, bool rounded = false)
    {
        using var paint = mark.Glass ? Glazing(CockpitWindow) : mark.Stroke > 0 ? Art.Stroke(mark.Color, mark.Stroke) : Art.Fill(mark.Color);
        using var rounding = rounded ? SKPathEffect.CreateCorner(0.07f) : null;
        using var softening = mark.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, mark.Blur) : null;
        using var path = OutlineOf(mark);
        paint.PathEffect = rounding;
        paint.MaskFilter = softening;
        paint.StrokeJoin = SKStrokeJoin.Round;
        // The first shape that is set wins: outline, then text, then disc. A mark with none of
        // them covers the whole clip, that is the chart and its margin.
        if (path is not null)
            canvas.DrawPath(path, paint);
        else if (mark.Text is not null)
            PaintText(mark, chart, paint);
        else if (mark.Disc > 0)
            canvas.DrawCircle(mark.At.X, mark.At.Y, mark.Disc, paint);
        else
            canvas.DrawPaint(paint);
    }

    void PaintText(Mark mark, Chart chart, SKPaint paint)
    {
        const float FontSize = 100;
        using var font = Art.Lettering(FontSize);
        (font.ScaleX, font.SkewX) = (mark.Stretch, -LetteringSlant);
        // Makes a capital mark.Size metres high: for 1.46 m the scale is 1.46 / (0.73 * 100) =
        // 0.02.
        var scale = mark.Size / (CapitalHeight * FontSize);
        canvas.Save();
        canvas.Translate(mark.At.X, mark.At.Y);
        // The negative y turns the letters upright again in the flipped chart. A chart seen from
        // behind is mirrored, so x is mirrored too and the text still reads forwards.
        canvas.Scale(chart.FromBehind ? -scale : scale, -scale);
        canvas.DrawText(mark.Text, 0, 0, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    void PaintCabin(Chart chart)
    {
        using var glass = Glazing(CabinWindow);
        using var frame = Art.Stroke(WindowFrame, 0.06f);
        // At least 1.6 pixels wide, so the line survives on a coarse chart: at 40 pixels a metre
        // it is 0.04 m instead of 0.025 m.
        using var outline = Art.Stroke(DoorOutline, Math.Max(0.025f, 1.6f / chart.PixelsPerMetre));
        SKRect[] doors = [.. Livery.Doors.SelectMany(row => row.Aft.Select(aft => Box(new(aft, row.Sill + row.Size.Y / 2), row.Size)))];
        foreach (var door in doors)
        {
            canvas.DrawRoundRect(door, door.Width / 6, door.Width / 6, outline);
            canvas.DrawRoundRect(Box(new(door.MidX, door.MidY + door.Height / 8), new(0.16f, 0.26f)), 0.08f, 0.08f, glass);
        }

        foreach (var row in Livery.Windows)
            for (var aft = row.From; aft <= row.To; aft += row.Pitch)
            {
                // A window needs a quarter of the pitch free on either side; one whose widened box
                // touches a door is left out. The pitch must be above zero for the loop to end.
                var room = Box(new(aft, row.Up), row.Size + new Vector2(row.Pitch / 2, 0));
                if (doors.Any(room.IntersectsWith))
                    continue;
                using var window = new SKRoundRect(Box(new(aft, row.Up), row.Size), row.Size.X * 0.42f);
                // The frame goes first, centred on the window's edge; the glass then replaces its
                // inner half, so 0.03 m of it stays visible.
                canvas.DrawRoundRect(window, frame);
                canvas.DrawRoundRect(window, glass);
            }
    }

    /// <summary>
    /// Src replaces the pixel together with its alpha. With ordinary blending, the cabin window's
    /// alpha of 0.05 would hardly change the opaque paint beneath, and the picture would not mark
    /// it as a window.
    /// </summary>
    static SKPaint Glazing(Color color) => new() { Color = color.ToSkia(), IsAntialias = true, BlendMode = SKBlendMode.Src };

    static SKRect Box(Vector2 centre, Vector2 size) => SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    static SKPath Emblem(Vector2[] points, Vector2 centre, float radius) => Art.Polygon(points.Select(point => (SKPoint)(centre + point * radius)));

    static SKPath? OutlineOf(Mark mark) => mark switch
    {
        { Path: { } path } => SKPath.ParseSvgPathData(path),
        { Star: > 0 } => Emblem(StarPoints, mark.At, mark.Star),
        { Dart: > 0 } => Emblem(DartPoints, mark.At, mark.Dart),
        _ => null,
    };
}
