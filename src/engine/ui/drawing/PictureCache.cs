namespace Ringway.Engine;

/// <summary>A character in an atlas, and its box around the pen in pixels.</summary>
readonly record struct Glyph(AtlasRegion Region, UiBox Box);

/// <summary>Paints each sprite and character once for each size it is drawn at.</summary>
sealed class PictureCache(bool mipMaps)
{
    const int LargestSprite = 2048;

    /// <summary>Things that grow and shrink leave unused sizes behind; past this many pages it is time to start afresh.</summary>
    const int MostPages = 12;

    readonly Atlas atlas = new(mipMaps);
    readonly Dictionary<(Sprite, int Width, int Height), AtlasRegion> sprites = [];
    readonly Dictionary<(IFont, char, int Size, float Shift), Glyph> glyphs = [];
    AtlasRegion? white;

    public bool IsOvergrown => atlas.PageCount > MostPages;

    public AtlasRegion White => white ??= MiddleOf(atlas.Add([Color.White], 1, 1));

    public AtlasRegion Sprite(Sprite sprite, float pixelsPerUnit)
    {
        if (sprite.Texture is { } texture)
            return new(texture, UiBox.Unit);

        var size = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new(LargestSprite));
        var (width, height) = ((int)size.X, (int)size.Y);
        if (!sprites.TryGetValue((sprite, width, height), out var region))
            sprites[(sprite, width, height)] = region = atlas.Add(sprite.Painter!(width, height), width, height);
        return region;
    }

    public Glyph Glyph(IFont font, char character, int pixelSize, float shift)
    {
        if (glyphs.TryGetValue((font, character, pixelSize, shift), out var glyph))
            return glyph;

        // Each addition uploads its page again, so a counting number gets all its digits at once.
        foreach (var each in char.IsAsciiDigit(character) ? "0123456789" : character.ToString())
        {
            var (pixels, width, height, left, bottom) = font.Paint(each, pixelSize, shift);
            glyphs[(font, each, pixelSize, shift)] = new(
                atlas.Add(pixels, width, height),
                new(new(left, bottom), new(left + width, bottom + height)));
        }
        return glyphs[(font, character, pixelSize, shift)];
    }

    static AtlasRegion MiddleOf(AtlasRegion region) => region with { Uv = new(region.Uv.Center, region.Uv.Center) };
}
