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
    Texture? page;
    int pageTop;

    public int PageCount { get; private set; }

    public AtlasRegion Add(Color32[] pixels, int width, int height)
    {
        Bleed(pixels, width);
        if (Math.Max(width, height) > LargestPacked)
            return new(new("Large sprite", width, height, pixels) { MipMaps = mipMaps, Wrap = TextureWrap.Clamp }, UiBox.Unit);

        var shelf = ShelfFor(width + 2 * margin, height + 2 * margin);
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

    Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= 2 * height && shelf.Used + width <= PageSize)
                return shelf;

        if (page is null || pageTop + height > PageSize)
        {
            page = new("Atlas", PageSize, PageSize, new Color32[PageSize * PageSize]) { MipMaps = mipMaps, Wrap = TextureWrap.Clamp };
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
