/*
 * Sets up a fresh game for each picture, places a main camera through Aim, and has the studio
 * capture the screen. CutOut captures an aircraft twice, on black and on white, works out each
 * pixel's opacity from the difference and crops to what is covered. Postcard captures a city's
 * terrain under a sky once, as it is. The caller owns the images returned and must dispose them.
 */
using System.Runtime.InteropServices;
using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Menu;
using SkiaSharp;

namespace Ringway.Lab;

/// <summary>Renders the aircraft and cities for the menu, framed by their own definitions.</summary>
sealed class MenuPhotographer(Studio studio)
{
    const int CutOutWidth = 2400, CutOutHeight = 1500;
    const float CutOutDistanceInSizes = 3;
    const float CutOutDegrees = 17;

    /// <summary>
    /// Texture rows run from the bottom up and Skia's from the top down, so the rows are reversed.
    /// </summary>
    public static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes<Color32>([.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)]));

    /// <summary>An aircraft in flight, in the showroom's light, on nothing and with no margin.</summary>
    public SKImage CutOut(AircraftDefinition aircraft, Vector3 seenFrom)
    {
        using var game = studio.NewGame();
        Showroom.Light(game.World.Lighting);
        // For a viewer on the negative X side the light is mirrored too, so light and view keep
        // the same relation on either flank.
        game.World.Lighting.LightDirection *= new Vector3(Math.Sign(seenFrom.X), 1, 1);
        var airframe = AirframeBuilder.Build(aircraft, new(aircraft.Key));
        AircraftPictures.FitEngines(airframe);
        airframe.Pose("Gear", 1);

        // At three sizes' distance, 17 degrees span about 0.9 of the aircraft's size. The margin
        // left over is cropped at the end.
        var bounds = airframe.Measures.Bounds;
        var camera = Aim(bounds.Center + seenFrom.Normalized() * (CutOutDistanceInSizes * airframe.Measures.Size), bounds.Center, CutOutDegrees);
        camera.Clear = ClearMode.Color;
        // Capture lets no time pass, so the two shots differ only in their background, which Matte
        // depends on.
        var onBlack = studio.Capture(game, CutOutWidth, CutOutHeight).Pixels;
        camera.Background = Color.White;
        var onWhite = studio.Capture(game, CutOutWidth, CutOutHeight).Pixels;

        Color32[] pixels = [.. onBlack.Zip(onWhite, Matte)];
        using var whole = ToImage(new(aircraft.Key, CutOutWidth, CutOutHeight, pixels));
        return whole.Subset(Covered(pixels));
    }

    public SKImage Postcard(CityDefinition city, int width, int height)
    {
        // A city without a view of its own gets one of its first runway end, from a height of 150,
        // at hour 15.
        using var game = studio.NewGame();
        var runway = city.RunwayEnds[0];
        var (eye, target, fieldOfView, hour) = city.Postcard is { } view
            ? (city.ToScene(view.Eye), city.ToScene(view.Target), view.FieldOfView, view.Hour)
            : (runway.At(-800).AtHeight(150), runway.AimPoint.AtHeight(0), 30, 15);

        // Month 6 for northern latitudes and 12 for the others puts the picture in the local
        // summer.
        var sky = new SceneObject("Sky").Add<Sky>();
        (sky.Hour, sky.Latitude, sky.Month) = (hour, city.Latitude, city.Latitude > 0 ? 6 : 12);
        var ground = GameDriver.Content.Load<Template>(ResourcePaths.Terrain(city.Key)).Create();
        // The city is shifted so that the eye stands over the origin at its own height. Eye and
        // target get the same shift below, so the view stays the same.
        ground.Position = -eye with { Y = 0 };
        Aim(eye + ground.Position, target + ground.Position, fieldOfView);
        return ToImage(studio.Capture(game, width, height));
    }

    static Camera Aim(Vector3 eye, Vector3 target, float fieldOfView)
    {
        var node = new SceneObject("Camera") { Position = eye };
        node.LookAt(target);
        return node.Add(new Camera { FieldOfView = fieldOfView, Far = 45_000, IsMain = true });
    }

    /// <summary>How much of the background shows through a pixel tells its opacity.</summary>
    static Color32 Matte(Color32 onBlack, Color32 onWhite)
    {
        // A pixel alike on both is opaque. Green of 50 on black and 178 on white gives 1 -
        // 128/255, about 0.5, and the colour is then brightened by 1/alpha to undo the darkening
        // by the black; at zero opacity that would divide by zero.
        var alpha = 1 - (onWhite.G - onBlack.G) / 255f;
        return alpha > 0 ? ((Color)onBlack).Shaded(1 / alpha) with { A = alpha } : Color.Clear;
    }

    /// <summary>
    /// The smallest rectangle round the pixels with any opacity, in ToImage's flipped rows: index 0
    /// lies at y 1499. Aggregate throws if there is no such pixel.
    /// </summary>
    static SKRectI Covered(Color32[] pixels) => pixels.Index()
        .Where(pixel => pixel.Item.A > 0)
        .Select(pixel => SKRectI.Create(pixel.Index % CutOutWidth, CutOutHeight - 1 - pixel.Index / CutOutWidth, 1, 1))
        .Aggregate(SKRectI.Union);
}
