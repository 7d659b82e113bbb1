namespace Ringway.Engine;

/// <summary>Draws a text, shrunk where it would not fit its rectangle.</summary>
public sealed class Text : Graphic
{
    readonly TextLayout layout = new();
    IFont? font;

    public bool Bold { get; init; }

    public string Value { get; set; } = "";

    /// <summary>In canvas units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether a long line breaks at a blank before it is shrunk.</summary>
    public bool Wrap { get; set; }

    /// <summary>The font size that it is really drawn at.</summary>
    public float FittedSize => Arranged().FontSize;

    public int LineCount => Arranged().LineCount;

    private protected override void Paint(CanvasPainter painter) => Arranged().Paint(painter, Rect.Box, Align);

    TextLayout Arranged()
    {
        layout.Arrange(Value, font ??= Resources.Load<IFont>(Bold ? Fonts.Bold : Fonts.Regular), FontSize, Rect.Size, Wrap);
        return layout;
    }
}
