namespace Ringway.Content.Ui;

/// <summary>The one look of the HUD and the menu: dark glass, white type, and amber for what is chosen or matters most.</summary>
public static class Theme
{
    /// <summary>The smallest type that is still easy to read in a window 1024 pixels wide.</summary>
    public const float Caption = 28;
    public const float Body = 36;
    public const float Heading = 56;

    /// <summary>The space between panels, and between a panel and the edge of the screen.</summary>
    public const float Gap = 24;

    public static readonly Color Glass = Color.Hex("#07101fd4");
    public static readonly Color Solid = Color.Hex("#101b2c");
    public static readonly Color Raised = Color.Hex("#394d6bec");
    public static readonly Color Sunken = Color.Hex("#00000070");
    public static readonly Color Veil = Color.Hex("#040810c4");
    public static readonly Color Accent = Color.Hex("#ffb52e");
    public static readonly Color OnAccent = Color.Hex("#141a24");
    public static readonly Color Ink = Color.White;
    public static readonly Color Muted = Color.Hex("#b4c2d4");
    public static readonly Color Good = Color.Hex("#4fd67f");
    public static readonly Color Danger = Color.Hex("#ff5f52");

    /// <summary>Rounded blocks that stretch, from the roundest corners to the tightest.</summary>
    public static Sprite Panel => Sprites.Svg("Shapes/panel", border: 30);

    public static Sprite Tile => Sprites.Svg("Shapes/tile", border: 20);

    public static Sprite Bar => Sprites.Svg("Shapes/bar", border: 8);

    /// <summary>The edge of a <see cref="Tile"/>.</summary>
    public static Sprite Frame => Sprites.Svg("Shapes/frame", border: 20);

    public static Sprite Disc => Sprites.Svg("Shapes/disc");

    public static Sprite Glow => Sprites.Svg("Shapes/glow");

    /// <summary>A white icon from "Art/Icons".</summary>
    public static Sprite Icon(string name) => Sprites.Svg("Icons/" + name);

    /// <summary>The sprites "0" to "9".</summary>
    public static Sprite[] Digits(float fontSize = Heading) => [.. "0123456789".Select(digit => Character(digit, fontSize))];

    public static Sprite Character(char character, float fontSize) =>
        World.Current.Resources.Shared($"Character {character}:{fontSize}", () => Sprites.Character(character.ToString(), character, fontSize));
}
