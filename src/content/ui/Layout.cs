namespace Ringway.Content.Ui;

/// <summary>The plain pieces that screens are built from. Each adds one child to a parent.</summary>
public static class Layout
{
    /// <summary>Makes an object the root of a screen, 2560 units wide.</summary>
    public static Canvas AsScreen(this SceneObject root, int sortOrder = 0)
    {
        root.Add<UiRect>();
        root.Add<CanvasScaler>();
        return root.Add(new Canvas { SortOrder = sortOrder });
    }

    public static SceneObject Area(this SceneObject parent, string name, Place place) => place.ApplyTo(new(name, parent)).Node;

    public static SceneObject Hidden(this SceneObject node)
    {
        node.Shown = false;
        return node;
    }

    /// <summary>A sprite, or a plain block for none. It lets presses through.</summary>
    public static Image Picture(this SceneObject parent, string name, Place place, Sprite? sprite, Color? color = null) =>
        parent.Area(name, place).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Image Icon(this SceneObject parent, string icon, Place place, Color? color = null) =>
        parent.Picture("Icon", place, Theme.Icon(icon), color);

    /// <summary>A pane of dark glass that stops presses.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, Place place, Color? color = null) =>
        parent.Area(name, place).Add(new Image { Sprite = Theme.Panel, Color = color ?? Theme.Glass, BlocksPointer = true }).Node;

    public static Text Label(
        this SceneObject parent, string name, Place place, string value, float size = Theme.Body, Color? color = null,
        Vector2? align = null, bool bold = false, bool wrap = false) =>
        parent.Area(name, place)
            .Add(new Text { Value = value, FontSize = size, Color = color ?? Theme.Ink, Align = align ?? Anchor.Center, Bold = bold, Wrap = wrap });

    /// <summary>The small, quiet text that names a control or a figure.</summary>
    public static Text Caption(this SceneObject parent, Place place, string value, Vector2? align = null) =>
        parent.Label("Caption", place, value, Theme.Caption, Theme.Muted, align, bold: true);

    public static LayoutGroup Row(this SceneObject parent, string name, Place place, float spacing) =>
        parent.Area(name, place).Add(new LayoutGroup { Spacing = spacing });

    /// <summary>An area that hides whatever of its children lies outside it.</summary>
    public static SceneObject Window(this SceneObject parent, string name, Place place, MaskShape shape = MaskShape.Rectangle) =>
        parent.Area(name, place).Add(new Mask { Shape = shape }).Node;
}
