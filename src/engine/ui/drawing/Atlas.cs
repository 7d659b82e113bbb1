namespace Ringway.Engine;

/// <summary>Where a picture lies in a texture.</summary>
readonly record struct AtlasRegion(Texture Texture, UiBox Uv);

/// <summary>Packs small pictures into a few large textures, shelf by shelf, so that a whole canvas draws in a batch or two.</summary>
sealed class Atlas(bool mipMaps)
{
    const int PageSize = AtlasPage.Size;
    const int LargestPacked = 512;

    readonly int margin = mipMaps ? 6 : 1;
    readonly List<Shelf> shelves = [];
    readonly HashSet<Texture> pages = [];
    readonly Dictionary<AtlasRegion, AtlasPicture> placed = [];
    AtlasPage? page;
    int pageTop;

    public int PageCount { get; private set; }

    /// <summary>The page that new pictures go on while they fit.</summary>
    public Texture? NewestPage => page;

    /// <param name="paint">Paints the same pixels again, should the whole page be needed once more.</param>
    /// <param name="newestFirst">Takes room on the newest page while there is any, before the room left on older ones.</param>
    public AtlasRegion Add(Color32[] pixels, int width, int height, Func<Color32[]> paint, bool newestFirst = false)
    {
        Bleed(pixels, width);
        if (Math.Max(width, height) > LargestPacked)
            return new(new("Large sprite", width, height, pixels) { MipMaps = mipMaps, Wrap = TextureWrap.Clamp }, UiBox.Unit);

        var (across, up) = (width + 2 * margin, height + 2 * margin);
        var shelf = (newestFirst ? ShelfFor(across, up, onNewestPage: true) : null) ?? ShelfFor(across, up, onNewestPage: false)!;
        return Pack(pixels, width, height, shelf, () =>
        {
            var again = paint();
            Bleed(again, width);
            return again;
        });
    }

    public bool Holds(Texture texture) => pages.Contains(texture);

    /// <summary>A picture on one of the pages, packed again onto the newest one if there is room left on it.</summary>
    public AtlasRegion? Copy(AtlasRegion region)
    {
        var (page, picture) = (region.Texture as AtlasPage, placed.GetValueOrDefault(region));
        if (page is null || picture is null || ShelfFor(picture.Width + 2 * margin, picture.Height + 2 * margin, onNewestPage: true) is not { } shelf)
            return null;
        return Pack(page.PixelsOf(picture), picture.Width, picture.Height, shelf, picture.Paint);
    }

    AtlasRegion Pack(Color32[] pixels, int width, int height, Shelf shelf, Func<Color32[]> paint)
    {
        var picture = new AtlasPicture(shelf.Used + margin, shelf.Bottom + margin, width, height, paint);
        shelf.Used += width + 2 * margin;
        shelf.Page.Put(picture, pixels);
        var (left, bottom) = (picture.Left, picture.Bottom);
        var region = new AtlasRegion(shelf.Page, new(new Vector2(left, bottom) / AtlasPage.Size, new Vector2(left + width, bottom + height) / AtlasPage.Size));
        placed[region] = picture;
        return region;
    }

    /// <summary>Gives each clear pixel the colour of a visible neighbour, for filtering to blend with.</summary>
    static void Bleed(Color32[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
                continue;
            pixels[i] = AtlasPage.Empty;
            foreach (var step in neighbours)
                if ((uint)(i + step) < pixels.Length && pixels[i + step].A > 0)
                    pixels[i] = pixels[i + step] with { A = 0 };
        }
    }

    /// <param name="onNewestPage">Takes only room on the newest page, and none if it is full.</param>
    Shelf? ShelfFor(int width, int height, bool onNewestPage)
    {
        foreach (var shelf in shelves)
            if ((!onNewestPage || shelf.Page == page) && shelf.Height >= height && shelf.Height <= 2 * height && shelf.Used + width <= PageSize)
                return shelf;

        if (page is null || pageTop + height > PageSize)
        {
            if (onNewestPage)
                return null;
            page = new(mipMaps);
            pages.Add(page);
            pageTop = 0;
            PageCount++;
        }
        shelves.Add(new(page, pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    sealed record Shelf(AtlasPage Page, int Bottom, int Height)
    {
        public int Used { get; set; }
    }
}
