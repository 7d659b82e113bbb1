namespace Ringway.Engine;

/// <summary>Where a picture lies in a texture.</summary>
readonly record struct AtlasRegion(Texture Texture, UiBox Uv);

/// <summary>Packs small pictures into a few large textures, shelf by shelf, so that a whole canvas draws in a batch or two.</summary>
sealed class Atlas(bool mipMaps)
{
    const int PageSize = 1024;
    const int LargestPacked = 512;

    // White, so that filtering at the edge of a white picture adds no dark fringe.
    static readonly Color32 Empty = new(255, 255, 255, 0);

    readonly int margin = mipMaps ? 6 : 1;
    readonly List<Shelf> shelves = [];
    readonly HashSet<Texture> pages = [];
    Texture? page;
    int pageTop;

    public int PageCount { get; private set; }

    /// <summary>The page that new pictures go on while they fit.</summary>
    public Texture? NewestPage => page;

    /// <param name="newestFirst">Takes room on the newest page while there is any, before the room left on older ones.</param>
    public AtlasRegion Add(Color32[] pixels, int width, int height, bool newestFirst = false)
    {
        Bleed(pixels, width);
        if (Math.Max(width, height) > LargestPacked)
            return new(new("Large sprite", width, height, pixels) { MipMaps = mipMaps, Wrap = TextureWrap.Clamp }, UiBox.Unit);

        var (across, up) = (width + 2 * margin, height + 2 * margin);
        return Pack(pixels, width, height, (newestFirst ? ShelfFor(across, up, onNewestPage: true) : null) ?? ShelfFor(across, up, onNewestPage: false)!);
    }

    public bool Holds(Texture texture) => pages.Contains(texture);

    /// <summary>A picture on one of the pages, packed again onto the newest one if there is room left on it.</summary>
    public AtlasRegion? Copy(AtlasRegion region)
    {
        var (min, max) = (region.Uv.Min * PageSize, region.Uv.Max * PageSize);
        var (left, bottom, width, height) = ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        if (ShelfFor(width + 2 * margin, height + 2 * margin, onNewestPage: true) is not { } shelf)
            return null;

        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
            region.Texture.Pixels.AsSpan((bottom + y) * PageSize + left, width).CopyTo(pixels.AsSpan(y * width));
        return Pack(pixels, width, height, shelf);
    }

    AtlasRegion Pack(Color32[] pixels, int width, int height, Shelf shelf)
    {
        var (left, bottom, target) = (shelf.Used + margin, shelf.Bottom + margin, shelf.Page.Pixels);
        shelf.Used += width + 2 * margin;

        // One repeated pixel all round makes the picture's edge filter as if it were clamped.
        for (var y = -1; y <= height; y++)
            for (var x = -1; x <= width; x++)
                target[(bottom + y) * PageSize + left + x] = pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
        shelf.Page.MarkChanged();
        return new(shelf.Page, new(new Vector2(left, bottom) / PageSize, new Vector2(left + width, bottom + height) / PageSize));
    }

    /// <summary>Gives each clear pixel the colour of a visible neighbour, for filtering to blend with.</summary>
    static void Bleed(Color32[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width];
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A > 0)
                continue;
            pixels[i] = Empty;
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
            page = new("Atlas", PageSize, PageSize, new Color32[PageSize * PageSize]) { MipMaps = mipMaps, Wrap = TextureWrap.Clamp };
            pages.Add(page);
            Array.Fill(page.Pixels, Empty);
            pageTop = 0;
            PageCount++;
        }
        shelves.Add(new(page, pageTop, height));
        pageTop += height;
        return shelves[^1];
    }

    sealed record Shelf(Texture Page, int Bottom, int Height)
    {
        public int Used { get; set; }
    }
}
