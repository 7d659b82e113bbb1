/*
 * Draws faint structure over one chart of the livery, in the metre units that LiveryPainter has
 * set on the canvas. Paint chooses between a surface, such as a wing, and a body found by the
 * chart's name. Both hand a grid and a function that places its points on the chart to
 * PaintPanels, which shades the cells and rules their edges; a surface adds streaks, ribs and
 * control outlines. Shade and Line do the drawing, with one dark colour whose alpha is the
 * darkness.
 */
using SkiaSharp;

namespace Ringway.Content.Airframes;

/// <summary>Draws the structure that shows through the paint: skin panels of slightly different shades, ribs and hinge lines.</summary>
sealed class PanelPainter(SKCanvas canvas, Chart chart, float weathering)
{
    static readonly Color Grime = new(0.11f, 0.11f, 0.13f);
    static readonly float[] SparFractions = [0, 0.14f, 0.38f, 0.62f];
    static readonly float[] StringerAngles = [0, 42, 72, 112, 142, 180];

    /// <summary>
    /// The fixed seed gives the same panels on each run. Streaks and panels draw from the same
    /// sequence, so changing the number or order of the draws changes the shades that come after.
    /// </summary>
    readonly Random random = new(1);

    /// <summary>
    /// The width in metres of 1.1 pixels, so these lines look equally thin at any chart scale.
    /// </summary>
    float Hairline => 1.1f / chart.PixelsPerMetre;

    public void Paint(Shape shape)
    {
        if (chart.Surface is { } surface)
            PaintSurface(surface, new(surface));
        else
            PaintBody(new(shape.Bodies.First(body => body.Name == chart.Name)));
    }

    void PaintBody(BodyLoft loft)
    {
        const float ShortestPanelledBody = 2.5f;
        if (loft.Length < ShortestPanelledBody)
            return;
        // The count grows with the root of the length, so long bodies get longer panels: 16 m
        // gives 12, 4 m gives 6.
        var frames = Sampling.Even(loft.Front, loft.Back, (int)(3 * MathF.Sqrt(loft.Length)));
        // A side chart plots height against the distance aft, the other faces plot the distance
        // from the centre line. The pattern with var always matches; it only gives the point a
        // name inside the expression.
        PaintPanels(
            frames,
            StringerAngles,
            (aft, angle) => loft.Point(aft, angle) is var point && chart.Face == Face.Side ? new(aft, point.Y) : new(aft, point.X));
    }

    void PaintSurface(Surface surface, SurfaceLoft loft)
    {
        // Z points forward, so its negative is the chart's x, which runs aft; the chart's y is the
        // position along the span.
        SKPoint Place(float along, float fraction) => new(-loft.Middle(along, fraction).Z, along);

        if (surface.BrightEdge && chart.Face == Face.Top)
        {
            // The wing box of a jet is a darker grey than the panels before and behind it.
            var span = Sampling.Even(loft.Root, float.Lerp(loft.Root, loft.LevelTip, 0.93f), 16);
            // Goes out along the spar at 0.14 of the chord and returns along the one at 0.62,
            // which closes the outline.
            Shade(
                span.Select(along => Place(along, SparFractions[1])).Concat(span.Reverse().Select(along => Place(along, SparFractions[^1]))),
                0.15f);
        }
        if (!loft.IsUpright)
            PaintStreaks(loft);

        // Ribs replace the panels altogether. They start at 0.05 of the chord and end at the
        // trailing edge, and the pitch must be above zero for the loop to end.
        if (surface.RibPitch is { } pitch)
            for (var along = loft.Root; along < loft.Tip; along += pitch)
                Line([Place(along, 0.05f), Place(along, 1)], 0.02f, 0.16f);
        else
            PaintPanels(Sampling.Even(loft.Root, loft.Tip, 1 + (int)(2.2f * MathF.Sqrt(loft.Tip - loft.Root))), SparFractions, Place);

        // A control that takes up the whole chord has no hinge line to show on a fixed skin.
        foreach (var control in surface.Controls.Where(control => control.Chord < 1))
        {
            var (front, back) = ControlBuilder.Extent(surface, control);
            // A slat meets the fixed skin at its rear edge, the other controls at their front one.
            var edge = control.Kind == ControlKind.Slat ? back : front;
            // Trailing controls are ruled only at their ends; the others also get joints about
            // every 2.2 m, so one of 5 m has 1 + 2 = 3 pieces.
            var panels = Sampling.Even(control.From, control.To, control.Trails ? 1 : 1 + (int)((control.To - control.From) / 2.2f));
            Line([.. Sampling.Even(control.From, control.To, 8).Select(along => Place(along, edge))], 1.3f * Hairline, 0.5f);
            foreach (var along in panels)
                Line([Place(along, front), Place(along, back)], 1.3f * Hairline, 0.5f);
        }
    }

    void PaintPanels(float[] rows, float[] columns, Func<float, float, SKPoint> place)
    {
        for (var row = 1; row < rows.Length; row++)
            for (var column = 1; column < columns.Length; column++)
            {
                // Intermediate points let the panel's long edges follow a curved outline.
                var run = Sampling.Even(rows[row - 1], rows[row], 3);
                SKPoint[] near = [.. run.Select(at => place(at, columns[column - 1]))], far = [.. run.Select(at => place(at, columns[column]))];
                Shade(near.Concat(far.Reverse()), 0.07f * weathering * random.NextSingle());
                Line([near[0], far[0]], Hairline, 0.24f * weathering);
                // Skips the first column's near edge, which is the body's top line or the wing's
                // leading edge.
                if (column > 1)
                    Line(near, Hairline, 0.18f * weathering);
            }
    }

    // Dirt that the airflow drags back from the hinges.
    void PaintStreaks(SurfaceLoft loft)
    {
        const int Streaks = 40;
        for (var i = 0; i < Streaks; i++)
        {
            // The product of two random numbers favours small values, averaging a quarter, so the
            // streaks crowd towards the root.
            var along = float.Lerp(loft.Root, loft.Tip, random.NextSingle() * random.NextSingle());
            var width = 0.02f * loft.Chord(along) * random.NextSingle();
            float from = -loft.Middle(along, 0.3f + 0.4f * random.NextSingle()).Z, to = -loft.Middle(along, 1).Z;
            // A triangle that starts as a point on the chord and widens to the trailing edge, by
            // up to 0.02 of the chord each way.
            Shade([new(from, along), new(to, along - width), new(to, along + width)], 0.08f * weathering);
        }
    }

    void Shade(IEnumerable<SKPoint> corners, float darkness)
    {
        using var area = Art.Polygon(corners);
        using var paint = Art.Fill(Grime with { A = darkness });
        canvas.DrawPath(area, paint);
    }

    void Line(SKPoint[] points, float width, float darkness)
    {
        using var paint = Art.Stroke(Grime with { A = darkness }, width);
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
    }
}
