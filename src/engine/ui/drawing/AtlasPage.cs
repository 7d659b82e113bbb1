namespace Ringway.Engine;

/// <summary>A picture on a page, with a rim of its own edge pixels: its place, and how to paint it again.</summary>
public sealed record AtlasPicture(int Left, int Bottom, int Width, int Height, Func<Color32[]> Paint)
{
    /// <summary>The picture's pixels with one repeated pixel all round, which makes its edge filter as if it were clamped.</summary>
    public Color32[] Framed(Color32[] pixels)
    {
        var (across, framed) = (Width + 2, new Color32[(Width + 2) * (Height + 2)]);
        for (var y = -1; y <= Height; y++)
            for (var x = -1; x <= Width; x++)
                framed[(y + 1) * across + x + 1] = pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        return framed;
    }

    /// <summary>The pixels within the rim.</summary>
    public Color32[] Unframed(Color32[] framed)
    {
        var pixels = new Color32[Width * Height];
        for (var y = 0; y < Height; y++)
            framed.AsSpan((y + 1) * (Width + 2) + 1, Width).CopyTo(pixels.AsSpan(y * Width));
        return pixels;
    }
}

/// <summary>
/// A page of small pictures, of which we keep only those that the renderer has yet to be given: each goes to it alone, by
/// its rectangle. Should the renderer need the whole page again, every picture on it is painted anew.
/// </summary>
public sealed class AtlasPage : Texture
{
    public const int Size = 1024;

    /// <summary>The rows of <see cref="Blank"/>, a band of an empty page.</summary>
    public const int BlankRows = 32;

    readonly List<AtlasPicture> pictures = [];
    readonly List<(AtlasPicture Picture, Color32[] Framed)> changes = [];
    int sentVersion = -1;

    /// <summary>The page as a whole is never painted: the renderer is given its pictures one by one.</summary>
    public AtlasPage(bool mipMaps) : base("Atlas", Size, Size, () => throw new InvalidOperationException("An atlas page has no pixels of its own"))
    {
        (MipMaps, Wrap) = (mipMaps, TextureWrap.Clamp);
    }

    // White, so that filtering at the edge of a white picture adds no dark fringe.
    public static Color32 Empty { get; } = new(255, 255, 255, 0);

    public static Color32[] Blank { get; } = Enumerable.Repeat(Empty, Size * BlankRows).ToArray();

    /// <summary>Puts a picture on the page, given its pixels as painted.</summary>
    public void Put(AtlasPicture picture, Color32[] pixels)
    {
        changes.Add((picture, picture.Framed(pixels)));
        pictures.Add(picture);
        MarkChanged();
    }

    /// <summary>A picture's pixels, kept while the renderer has yet to be given them, or else painted again.</summary>
    public Color32[] PixelsOf(AtlasPicture picture) =>
        changes.Find(change => change.Picture == picture) is { Framed: { } framed } ? picture.Unframed(framed) : picture.Paint();

    /// <summary>
    /// What was put on the page since the renderer was given the version it has, framed; from the start, for a renderer
    /// that was given none. Null if the renderer's version is not the one that was last sent.
    /// </summary>
    public IEnumerable<(AtlasPicture Picture, Color32[] Framed)>? ChangesSince(int version) => version == sentVersion ? changes : null;

    /// <summary>Every picture on the page, painted anew and framed.</summary>
    public IEnumerable<(AtlasPicture Picture, Color32[] Framed)> PaintedAnew() =>
        pictures.Select(picture => (picture, picture.Framed(picture.Paint())));

    /// <summary>The renderer's copy is up to date, so that what it was sent can go.</summary>
    public void Sent()
    {
        sentVersion = Version;
        changes.Clear();
    }
}
