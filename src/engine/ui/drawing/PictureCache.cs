using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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

    /// <summary>A white pixel, for plain blocks. Each lookup is given the texture of the list's last batch, to join it if it can.</summary>
    public AtlasRegion White(Texture? page) => MiddleOf((white = white is { } known ? Near(known, page) : atlas.Add([Color.White], 1, 1, () => [Color.White], Joins(page))).Value);

    public AtlasRegion Sprite(Sprite sprite, float pixelsPerUnit, Texture? page)
    {
        if (sprite.Texture is { } texture)
            return new(texture, UiBox.Unit);

        var size = Vector2.Clamp(Vector2.Round(sprite.Size * pixelsPerUnit), Vector2.One, new(LargestSprite));
        var (width, height) = ((int)size.X, (int)size.Y);
        ref var region = ref CollectionsMarshal.GetValueRefOrAddDefault(sprites, (sprite, width, height), out var known);
        return region = known ? Near(region, page) : atlas.Add(sprite.Painter!(width, height), width, height, Again(sprite.Painter!, width, height), Joins(page));
    }

    public Glyph Glyph(IFont font, char character, int pixelSize, float shift, Texture? page)
    {
        ref var known = ref CollectionsMarshal.GetValueRefOrNullRef(glyphs, (font, character, pixelSize, shift));
        if (!Unsafe.IsNullRef(ref known))
            return known = known with { Region = Near(known.Region, page) };

        // Each addition uploads its page again, so a counting number gets all its digits at once.
        foreach (var each in char.IsAsciiDigit(character) ? "0123456789" : character.ToString())
        {
            var (pixels, width, height, left, bottom) = font.Paint(each, pixelSize, shift);
            glyphs[(font, each, pixelSize, shift)] = new(
                atlas.Add(pixels, width, height, Again(font, each, pixelSize, shift), Joins(page)),
                new(new(left, bottom), new(left + width, bottom + height)));
        }
        return glyphs[(font, character, pixelSize, shift)];
    }

    /// <summary>
    /// A known picture, copied onto the page that the list is drawing from if that is the newest and the picture lies
    /// on an older one: what a frame draws gathers on one page, and draws as one batch.
    /// </summary>
    AtlasRegion Near(AtlasRegion region, Texture? page) =>
        Joins(page) && region.Texture != page && atlas.Holds(region.Texture) ? atlas.Copy(region) ?? region : region;

    /// <summary>
    /// Whether new pictures should go on the page the list draws from, to join its batch. A mip-mapped page is left as it
    /// is: there a picture's smaller levels depend on where its corner lies, and a copy would look otherwise at a distance.
    /// </summary>
    bool Joins(Texture? page) => !mipMaps && page is not null && page == atlas.NewestPage;

    // Apart from the methods above, so that a call that finds its picture made does not make a closure.
    static Func<Color32[]> Again(SpritePainter painter, int width, int height) => () => painter(width, height);

    static Func<Color32[]> Again(IFont font, char character, int pixelSize, float shift) => () => font.Paint(character, pixelSize, shift).Pixels;

    static AtlasRegion MiddleOf(AtlasRegion region) => region with { Uv = new(region.Uv.Center, region.Uv.Center) };
}
