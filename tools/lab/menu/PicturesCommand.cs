/*
 * Paints each picture on a canvas of its own and writes it as a WebP file over the previous one.
 * Run hands Make a name, a size and a paint action, and Make calls the action only if the name
 * passes the match, so skipped pictures cost no rendering. Aircraft and cities come from
 * MenuPhotographer, and the clouds from CloudSea by way of Panorama. The group tiles read the
 * sky's file back from disk, so the sky has to be made before them.
 */
using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Menu;
using SkiaSharp;

namespace Ringway.Lab;

/// <summary>Remakes the menu's picture files from the game's own aircraft, cities and clouds.</summary>
public sealed class PicturesCommand : ILabCommand
{
    const int TileWidth = MenuPictures.TileWidth * 3 / 2;
    const int TileHeight = MenuPictures.TileHeight * 3 / 2;
    const int SkyWidth = 5120;
    /// <summary>
    /// The encoder takes this as its quality, so a higher number means larger files, not smaller
    /// ones.
    /// </summary>
    const int Compression = 88;
    const string LoadingAirplane = "boing_777";

    public string Name => "pictures";
    public string Usage => "[--match TEXT]: remakes the menu's pictures of the aircraft, their groups, the cities and the clouds";

    static ResourceFiles Files => GameDriver.Content.Files;

    public bool Run(Arguments arguments)
    {
        var match = arguments.Text("match") ?? "";
        arguments.Done();

        using var studio = new Studio { Quality = 5 };
        var camera = new MenuPhotographer(studio);
        var fleet = new Fleet(GameDriver.Content);
        // This stays first because DrawClouds reads the finished file. If the match leaves the sky
        // out, the group tiles use the one already on disk.
        Make(MenuPictures.SkyName, SkyWidth, (int)(SkyWidth / Showroom.SkyAspect), (canvas, area) =>
            Draw(canvas, Panorama((int)area.Width, (int)area.Height), area));
        Make(MenuPictures.LoadingAirplaneName, 1400, 630, (canvas, area) =>
            Fit(canvas, camera.CutOut(fleet.Get(LoadingAirplane), new(0.9f, 0.2f, 0.55f)), area));
        foreach (var aircraft in fleet.All)
            Make(MenuPictures.AirplanePrefix + aircraft.Key, 600, 270, (canvas, area) =>
                Fit(canvas, camera.CutOut(aircraft, new(-0.8f, 0.36f, 0.66f)), area));
        foreach (var (index, group) in fleet.Groups.Index())
            Make(MenuPictures.GroupPrefix + group.Key, TileWidth, TileHeight, (canvas, area) =>
            {
                // Each group starts at another part of the turn: with five groups, index 2 starts
                // at 2.2 / 5 = 0.44 of the panorama's width.
                DrawClouds(canvas, area, turn: (index + 0.2f) / fleet.Groups.Length);

                // Not the first member, whose own button stands right beside this one.
                var members = fleet.All.Where(aircraft => aircraft.Group == group.Key).OrderBy(aircraft => aircraft.MenuOrder).ToArray();
                // The middle index is 2 of five members and 1 of two; a lone member is index 0 and
                // so is shown after all. A group without members would fail here.
                Fit(
                    canvas,
                    camera.CutOut(members[members.Length / 2], new(-0.6f, 0.24f, 0.8f)),
                    new(area.Width * 0.2f, area.Height * 0.1f, area.Width * 0.8f, area.Height * 0.72f));
            });
        // Rendered at twice the tile's width and height and then shrunk, which smooths the edges.
        foreach (var city in CityCatalog.All(GameDriver.Content))
            Make(MenuPictures.CityPrefix + city.Key, TileWidth, TileHeight, (canvas, area) =>
                Draw(canvas, camera.Postcard(city, 2 * TileWidth, 2 * TileHeight), area));
        return true;

        void Make(string name, int width, int height, Action<SKCanvas, SKRect> paint)
        {
            // The match is case-sensitive, and the empty default is contained in every name.
            if (!name.Contains(match, StringComparison.Ordinal))
                return;

            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            paint(surface.Canvas, new(0, 0, width, height));
            using var file = surface.Snapshot().Encode(SKEncodedImageFormat.Webp, Compression);
            File.WriteAllBytes(Files.FullPath(MenuPictures.FileOf(name)), file.AsSpan());
            Output.Result(new { Picture = name, Bytes = file.Size });
        }
    }

    /// <summary>The clouds all round, on a cylinder, with north at its left edge.</summary>
    static SKImage Panorama(int width, int height)
    {
        // The iterations share the clouds, which are only read, and each writes just its own
        // pixel, so their order does not matter.
        var clouds = new CloudSea(Showroom.Sun);
        var pixels = new Color32[width * height];
        Parallel.For(0, pixels.Length, i =>
        {
            var (x, y) = (i % width, i / width);
            var (east, north) = MathF.SinCos(x * MathF.Tau / width);
            // A row spans the same Tau / width as a column, so shapes keep their proportions at
            // the horizon. Row height * SkyHorizon looks level and rows count upward, as ToImage
            // expects: at a width of 5120, 100 rows higher gives a slope of 0.123, about 7
            // degrees.
            var ray = new Vector3(east, (y - height * Showroom.SkyHorizon) * MathF.Tau / width, north).Normalized();
            pixels[i] = Color.From(new(clouds.ColorToward(ray, Noise.Hash(x, y)), 1));
        });
        return MenuPhotographer.ToImage(new("Clouds", width, height, pixels));
    }

    /// <summary>A stretch of the panorama, from some share of a full turn, with more sky than cloud.</summary>
    static void DrawClouds(SKCanvas canvas, SKRect area, float turn)
    {
        using var sky = SKImage.FromEncodedData(Files.ReadBytes(MenuPictures.FileOf(MenuPictures.SkyName)));
        // The source has the size of the area, so the sky is copied pixel for pixel, leaving out
        // its top fifth.
        canvas.DrawImage(sky, SKRect.Create(turn * sky.Width, sky.Height * 0.2f, area.Width, area.Height), area, Art.Smooth);
    }

    static void Fit(SKCanvas canvas, SKImage image, SKRect area) => Draw(canvas, image, area.AspectFit(image.Info.Size));

    /// <summary>
    /// Takes over the image and disposes it, so callers can pass a fresh one inline but must not
    /// use it afterwards. It stretches the image to the area; Fit keeps the proportions.
    /// </summary>
    static void Draw(SKCanvas canvas, SKImage image, SKRect area)
    {
        using (image)
            canvas.DrawImage(image, area, Art.Smooth);
    }
}
