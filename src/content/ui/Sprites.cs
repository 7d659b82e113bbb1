using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ringway.Content.Ui;

/// <summary>Makes sprites from drawings, which stay sharp at any size.</summary>
public static class Sprites
{
    /// <summary>The file "Art/" + path + ".svg", whose width and height are the native size. A border makes it nine-sliced.</summary>
    public static Sprite Svg(string path, float border = 0)
    {
        var resources = World.Current.Resources;
        return resources.Shared($"{path}:{border}", () => FromDocument(Path.GetFileName(path), Document(resources, path), border));
    }

    /// <summary>The text of such a file. A damaged one is refused here, by name, rather than in the middle of drawing a frame.</summary>
    public static string Document(Resources resources, string path)
    {
        var document = resources.Files.ReadText($"Art/{path}.svg");
        try
        {
            XElement.Parse(document);
            return document;
        }
        catch (XmlException error)
        {
            throw new ResourceException($"The drawing '{path}' could not be read: {error.Message}", error);
        }
    }

    /// <summary>A sprite drawn in its own units, with y running down. Keep the result: each one is painted anew.</summary>
    public static Sprite Painted(string name, float width, float height, Action<SKCanvas> paint, float border = 0) =>
        new(name, new(width, height), (pixelsAcross, pixelsUp) => Art.Pixels(pixelsAcross, pixelsUp, canvas =>
        {
            canvas.Scale(pixelsAcross / width, pixelsUp / height);
            paint(canvas);
        }))
        { Border = border };

    /// <summary>One white character of the bold typeface, in a cell that suits a digit.</summary>
    public static Sprite Character(string name, char character, float fontSize)
    {
        var (width, height) = (MathF.Round(fontSize * 0.66f), fontSize);
        return Painted(name, width, height, canvas =>
        {
            using var font = Art.Lettering(fontSize);
            using var white = Art.Fill(Color.White);
            canvas.DrawText(character.ToString(), width / 2, height * 0.875f, SKTextAlign.Center, font, white);
        });
    }

    static Sprite FromDocument(string name, string document, float border)
    {
        var root = XElement.Parse(document);
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(document));

        // Reading a drawing takes far longer than painting it, so it is done ahead, off the game's thread.
        if (World.Current.Graphics is not null)
            Task.Run(() => drawing.Value);
        return Painted(name, Length("width"), Length("height"), canvas => canvas.DrawPicture(drawing.Value.Picture), border);

        float Length(string attribute) => float.TryParse((string?)root.Attribute(attribute), CultureInfo.InvariantCulture, out var length)
            ? length
            : throw new ResourceException($"The drawing '{name}' needs a plain number for its {attribute}");
    }
}
