/*
 * Offers extension methods that place pictures, plain blocks, text and a horizon on a parent, with
 * x and y measured from the parent's middle. The gauge builders call them and keep the returned
 * parts for their components.
 */
using Ringway.Content.Ui;
using SkiaSharp;

namespace Ringway.Content.Gauges;

/// <summary>The pieces that gauges are put together from, all placed by their middles.</summary>
static class GaugeLayout
{
    public static Image Show(this SceneObject parent, Drawing drawing, float x = 0, float y = 0, SKColor? tint = null) =>
        parent.Picture(drawing.Name, Place.Center(x, y, drawing.Width, drawing.Height), drawing.Sprite, tint?.ToColor());

    public static Image Block(this SceneObject parent, string name, float x, float y, float width, float height, SKColor color) =>
        parent.Picture(name, Place.Center(x, y, width, height), null, color.ToColor());

    /// <summary>
    /// The text starts empty, for the gauge to fill in. Its box is half as high again as the type:
    /// 24 for size 16.
    /// </summary>
    public static Text Figure(this SceneObject parent, string name, float x, float y, float width, float size, SKColor color) =>
        parent.Label(name, Place.Center(x, y, width, size * 1.5f), "", size, color.ToColor(), bold: true);

    /// <summary>Sky and earth with the pitch ladder, centred in a window.</summary>
    public static UiRect Horizon(this SceneObject window, float x = 0, float y = 0)
    {
        const float Width = FlightDisplayArt.HorizonWidth;
        // The offset sits on the parent Axis, so a gauge can move the returned Horizon without
        // knowing it.
        var horizon = window.Area("Axis", Place.Center(x, y, 0, 0)).Area("Horizon", Place.Sized(Width, Width));
        // Centred a quarter up and half as high as the whole, the sky's lower edge meets the earth
        // at zero.
        horizon.Block("Sky", 0, Width / 4, Width, Width / 2, Inks.Sky);
        horizon.Block("Earth", 0, -Width / 4, Width, Width / 2, Inks.Earth);
        horizon.Show(FlightDisplayArt.HorizonLine);
        horizon.Show(FlightDisplayArt.PitchLadder);
        return horizon.Require<UiRect>();
    }
}
