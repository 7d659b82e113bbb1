using Ringway.Content.Ui;
using SkiaSharp;

namespace Ringway.Content.Menu;

/// <summary>The renders of our own aircraft, cities and clouds that the menu shows. <c>./lab.sh pictures</c> remakes the files.</summary>
public static class MenuPictures
{
    public const string Folder = "Menu/Pictures";
    public const string Extension = ".webp";
    public const string GroupPrefix = "package";
    public const string CityPrefix = "city";
    public const string AirplanePrefix = "preview_";
    public const string SkyName = "sky";
    public const string LoadingAirplaneName = "loading";

    /// <summary>The size of a strip's buttons. Five of them and an open one just fill the screen's width.</summary>
    public const int TileWidth = 504, TileHeight = 240;

    /// <summary>How far a button's top is shifted against its bottom. What exceeds the buttons' overlap is the gap between them.</summary>
    public const int TileSlant = 88;

    public static void Register(Resources resources)
    {
        var files = resources.Files;
        resources.RegisterFolder(Folder + "/", name => files.Exists(FileOf(name)) ? Picture(name, files.ReadBytes(FileOf(name))) : null);
        resources.RegisterFolder(Folder + "/", name => files.Exists(FileOf(name)) ? Panorama(Art.Decode(name, files.ReadBytes(FileOf(name)))) : null);
    }

    public static string FileOf(string name) => $"{Folder}/{name}{Extension}";

    public static Sprite[] StartingWith(Resources resources, string prefix) =>
        [.. resources.Files.List(Folder, $"{prefix}*{Extension}")
            .Select(file => resources.TryLoad<Sprite>(file[..^Extension.Length]))
            .OfType<Sprite>()];

    public static Sprite? Named(Resources resources, string name) => resources.TryLoad<Sprite>($"{Folder}/{name}");

    /// <summary>The clouds all round the showroom.</summary>
    public static Texture? Sky(Resources resources) => resources.TryLoad<Texture>($"{Folder}/{SkyName}");

    /// <summary>It is only ever magnified, so it needs no smaller copies.</summary>
    static Texture Panorama(Texture decoded)
    {
        (decoded.MipMaps, decoded.Wrap, decoded.DrawnOnly) = (false, TextureWrap.Repeat, true);
        return decoded;
    }

    /// <summary>
    /// An airplane is a cut-out and stays as it is; a group or a city is cut to a button's shape. A damaged file counts as missing.
    /// </summary>
    static Sprite? Picture(string name, byte[] file)
    {
        if (SKImage.FromEncodedData(file) is not { } image)
            return null;

        return name.StartsWith(GroupPrefix) || name.StartsWith(CityPrefix)
            ? Sprites.Painted(name, TileWidth, TileHeight, canvas => PaintTile(canvas, image))
            : Sprites.Painted(name, image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, Art.Smooth));
    }

    static void PaintTile(SKCanvas canvas, SKImage image)
    {
        var whole = new SKRect(0, 0, TileWidth, TileHeight);
        using var outline = Slanted.Outline(new(TileWidth, TileHeight));
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawImage(image, whole, Art.Smooth);

        // Dark enough at the foot to carry a caption.
        using var fade = SKShader.CreateLinearGradient(
            new(0, TileHeight * 0.55f), new(0, TileHeight), [(Theme.Glass with { A = 0 }).ToSkia(), Theme.Glass.ToSkia()], SKShaderTileMode.Clamp);
        using var shade = new SKPaint { Shader = fade };
        canvas.DrawRect(whole, shade);
    }
}
