namespace Ringway.Content.Ui;

/// <summary>The theme's buttons and dialogs.</summary>
public static class Controls
{
    const float CaptionHeight = 36;
    const float RepeatAfterSeconds = 0.4f, RepeatEverySeconds = 0.06f;

    /// <summary>A button with nothing on it yet.</summary>
    public static Button BlankButton(this SceneObject parent, string name, Place place, Action? click, Color? color = null)
    {
        var button = parent.Picture(name, place, Theme.Tile, color ?? Theme.Raised).Node.Add<Button>();
        button.Clicked += click;
        return button;
    }

    /// <summary>A button with a text, and perhaps an icon before it. The primary one of a screen is amber.</summary>
    public static Button Button(
        this SceneObject parent, string name, Place place, string text, Action? click, bool primary = false, string? icon = null)
    {
        var button = parent.BlankButton(name, place, click, primary ? Theme.Accent : Theme.Raised);
        var ink = primary ? Theme.OnAccent : Theme.Ink;
        if (icon is not null)
            button.Node.Icon(icon, Place.Left(28, 0, 56, 56), ink);
        button.Node.Label("Text", Place.Fill(icon is null ? 16 : 92, 4, 16, 4), text, Theme.Body, ink, bold: true);
        return button;
    }

    /// <summary>A button with an icon, and perhaps a caption under it.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, Place place, string icon, Action? click, string? caption = null, Color? color = null)
    {
        var button = parent.BlankButton(name, place, click, color);
        button.Node.Emblem(Theme.Icon(icon), caption);
        return button;
    }

    /// <summary>Makes a button click again and again while it is held, so that a far value is soon reached.</summary>
    public static void Repeating(this Button button) =>
        button.Holding(() => button.Schedule(button.Click, RepeatAfterSeconds, RepeatEverySeconds), () => button.Cancel(button.Click));

    public static void Holding(this PointerTarget control, Action pressed, Action released)
    {
        control.Pressed += pressed;
        control.Released += released;
    }

    public static void Holding(this PointerTarget control, Action<bool> held) => control.Holding(() => held(true), () => held(false));

    /// <summary>Fills a control with a picture over a caption, and returns the picture.</summary>
    public static Image Emblem(this SceneObject control, Sprite sprite, string? caption, Color? color = null)
    {
        var size = control.Require<UiRect>().Size;
        var below = caption is null ? 0 : CaptionHeight;
        var side = MathF.Round(Math.Min(Math.Min(size.X, size.Y - below) * 0.66f, sprite.Size.Y));
        if (caption is not null)
            control.Label("Text", Place.Center(0, -side / 2 - 4, size.X - 12, CaptionHeight), caption, Theme.Caption, color, bold: true);
        return control.Picture("Icon", Place.Center(0, below / 2 + (below > 0 ? 2 : 0), side, side), sprite, color);
    }

    /// <summary>A tile that sinks and gets an amber edge while it is on.</summary>
    public static Toggle Choice(this SceneObject parent, string name, Place place, ToggleGroup? group = null, Color? color = null)
    {
        var tile = parent.Picture(name, place, Theme.Tile, color ?? Theme.Raised).Node;
        var mark = tile.Picture("Chosen", Place.Fill(), Theme.Tile, Theme.Solid with { A = 0.85f }).Node;
        mark.Picture("Edge", Place.Fill(), Theme.Frame, Theme.Accent);
        return tile.Add(new Toggle { Group = group, OnMark = mark });
    }

    /// <summary>Dims the screen and takes every press that misses what is put on it.</summary>
    public static SceneObject Veil(this SceneObject parent, string name) =>
        parent.Area(name, Place.Fill()).Add(new Image { Color = Theme.Veil, BlocksPointer = true }).Node;

    /// <summary>A titled box in the middle of a veil. It returns the box; show and hide its parent, which has the name.</summary>
    public static SceneObject Dialog(this SceneObject parent, string name, string title, float width, float height, string frameName = "Frame")
    {
        var frame = parent.Veil(name).Panel(frameName, Place.Sized(width, height), Theme.Solid);
        frame.Label("Title", Place.TopBand(44, 72, margin: 48), title, Theme.Heading, bold: true);
        frame.Picture("Rule", Place.Top(0, 132, 120, 6), null, Theme.Accent);
        return frame;
    }
}
