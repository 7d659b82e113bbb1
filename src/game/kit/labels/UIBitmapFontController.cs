namespace Ringway.Game;

/// <summary>A font whose characters are sprites, each named by its decimal code: "65" for A.</summary>
public sealed class FontType
{
    public required string fontName;
    public required Sprite?[] fontCharacters;
    public Dictionary<char, Sprite>? dict;

    public Dictionary<char, Sprite> CreateDictionary() => dict = fontCharacters.OfType<Sprite>().ToDictionary(sprite => (char)int.Parse(sprite.Name));
}

/// <summary>Holds the bitmap fonts and, as its children, the glyph images that labels have given back.</summary>
public sealed class UIBitmapFontController : Component
{
    public FontType[] fonts = [];

    public string[] GetFontNames() => Array.ConvertAll(fonts, font => font.fontName);

    /// <summary>A glyph for the caller to take under its own object, or none when the font lacks the character.</summary>
    public SceneObject? GetSprite(char character, int fontIndex, Color color)
    {
        if (fonts.ElementAtOrDefault(fontIndex) is not { } font || !(font.dict ?? font.CreateDictionary()).TryGetValue(character, out var sprite))
            return null;

        var glyph = Node.Children is [var pooled, ..] ? pooled : new SceneObject("Glyph");
        var image = glyph.Get<Image>() ?? glyph.Add(new Image { PreserveAspect = true });
        (image.Sprite, image.Color) = (sprite, color);
        image.SetNativeSize();
        glyph.Shown = true;
        return glyph;
    }
}
