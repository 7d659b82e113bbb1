/*
 * Draws a city's chart at one pixel for each grid cell. The airports are painted first, on a clear
 * canvas; then each pixel's ground colour is worked out from shore distance, zoning and slope,
 * faded near the border, and laid beneath what the canvas holds there. Rows run in parallel, which
 * works because each writes only its own pixels.
 */
using SkiaSharp;

namespace Ringway.Content.Cities;

/// <summary>The chart of a city's square for the HUD and the pause panel: dark, so that the markers over it stand out.</summary>
static class Minimap
{
    const int Size = MapGrid.SquareCells;
    const float RunwayWidthPixels = 4;
    const float LabelPixels = 15;

    /// <summary>The chart fades over this margin into the colour of what lies beyond it.</summary>
    const float MarginPixels = 90;

    public static readonly Color Uncharted = Color.Hex("#1b2c40");

    static readonly Color Water = Color.Hex("#14324d");
    static readonly Color Woods = Color.Hex("#2c4d3c");
    static readonly Color Fields = Color.Hex("#4b6248");
    static readonly Color Sand = Color.Hex("#a39a72");
    static readonly Color Suburb = Color.Hex("#4c565a");
    static readonly Color City = Color.Hex("#626a71");
    static readonly Color Road = Color.Hex("#8b9296");

    public static Texture Of(CityGround ground) => new(ground.City.Key + "_minimap", Size, Size, () =>
    {
        var pixels = Art.Pixels(Size, Size, canvas => PaintAirports(canvas, ground));
        var (inland, heights, zones) = (ground.Inland, ground.Heights, ground.Zones);
        Parallel.For(0, Size, row =>
        {
            for (var column = 0; column < Size; column++)
            {
                var (x, y) = (column + MapGrid.RimCells, row + MapGrid.RimCells);
                // The shoreline is softened over one cell: the land's share is 0 half a cell
                // offshore, 0.5 on the shore and 1 half a cell inland. Farther in the share
                // exceeds 1, so this counts on Color.Lerp to limit it.
                var chart = inland[x, y] < -MapGrid.CellMetres
                    ? Water
                    : Color.Lerp(Water, Land(heights, zones, x, y), 0.5f + inland[x, y] / MapGrid.CellMetres);
                // Fading comes before the airports are blended in, so their marks keep full
                // strength in the margin.
                if (Math.Min(Math.Min(row, column), Size - 1 - Math.Max(row, column)) is var toEdge && toEdge < MarginPixels)
                    chart = Color.Lerp(Uncharted, chart, Maths.SmoothStep(0, MarginPixels, toEdge));
                ref var pixel = ref pixels[row * Size + column];
                // The mark is made opaque and its alpha becomes the blend share, so smoothed edges
                // mix with the ground and the chart has no holes.
                pixel = pixel.A == 0 ? chart : Color.Lerp(chart, pixel with { A = 255 }, pixel.A / 255f);
            }
        });
        return pixels;
    })
    { DrawnOnly = true, Wrap = TextureWrap.Clamp };

    static Color Land(Field heights, ZoningMap zones, int x, int y)
    {
        var (cover, builtUp) = (zones.Cover[x, y], zones.BuiltUp[x, y]);
        var color = builtUp > 0 ? zones.Uses[x, y] > LandUse.Suburb ? City : Suburb
            : cover > Cover.Dry ? Sand : Color.Lerp(Woods, Fields, (float)cover / Cover.Mown);
        // Draws the road along the town's edge: its share peaks at 0.6 where builtUp is minus the
        // road's width and is gone 30 metres to either side.
        color = Color.Lerp(color, Road, 0.6f - Math.Abs(builtUp + Zoning.RoadWidthMetres) / 50);
        // Ground that rises towards the south-east is brightened, as if lit from the north-west.
        return color.Shaded(1 + Math.Clamp(Vector2.Dot(heights.Slope(x, y), new(0.7f, -0.7f)), -0.4f, 0.5f));
    }

    static void PaintAirports(SKCanvas canvas, CityGround ground)
    {
        using var runway = Art.Stroke(Color.White, RunwayWidthPixels);
        using var letters = Art.Fill(Color.White);
        using var font = new SKFont(Art.Bold, LabelPixels);
        foreach (var airport in ground.Airports)
        {
            foreach (var plan in airport.Runways)
                canvas.DrawLine(ToPixel(plan.First.Threshold), ToPixel(plan.Second.Threshold), runway);
            var below = ToPixel(airport.Centre with { Y = airport.Fence.Min(corner => corner.Y) });
            canvas.DrawText(airport.Definition.Code, below.X, below.Y + LabelPixels, SKTextAlign.Center, font, letters);
        }
    }

    /// <summary>
    /// The map's origin falls on the chart's middle; y is subtracted because canvas y grows
    /// downwards.
    /// </summary>
    static SKPoint ToPixel(Vector2 point) => new(Size / 2 + point.X / MapGrid.CellMetres, Size / 2 - point.Y / MapGrid.CellMetres);
}
