/*
 * Setting the text hands the old glyph images back to the shared controller, then builds one row
 * per line and asks the controller for an image per character. The label's own layout stacks the
 * rows, while each row's layout spaces its characters. Colour and spacing changes restyle the
 * existing rows and glyphs without rebuilding them, and their stored values are used again when
 * the text next changes. Opacity fades run on the canvas group through a separate component.
 */
namespace Ringway.Game;

/// <summary>A label drawn with sprite glyphs: a row object for each line, a pooled image for each character.</summary>
public sealed class UIBitmapFont : Component
{
    /// <summary>
    /// The space is absent, so blanks at the ends of a line are kept. Trimming the whole text drops
    /// outer line breaks, but an empty line in the middle survives as an empty row. Trimming each
    /// line removes the "\r" of a Windows line ending.
    /// </summary>
    static readonly char[] charsToTrim = ['\t', '\r', '\a', '\b', '\f', '\v', '\n'];

    public UIBitmapFontController? fontController;
    public int fontIndex;

    string? _text = "";
    Color _color = Color.White;
    Vector2 _spacing;

    public string? text
    {
        get => _text;
        set
        {
            // Must come before the assignment, because UpdateText compares the new value with the
            // old _text.
            UpdateText(value, false);
            _text = value;
        }
    }

    public Color color { get => _color; set => UpdateColor(value); }

    /// <summary>Between characters and between lines.</summary>
    public Vector2 spacing { get => _spacing; set => UpdateSpacing(value); }

    /// <summary>
    /// Looks again once the cached controller has been destroyed. A controller created here has no
    /// fonts, so GetSprite returns null and the rows stay empty.
    /// </summary>
    UIBitmapFontController Controller =>
        fontController = fontController.IfAlive() ?? Find<UIBitmapFontController>()
            ?? new SceneObject(nameof(UIBitmapFontController)).Add<UIBitmapFontController>();

    LayoutGroup layoutGroup => Own<LayoutGroup>();
    CanvasGroup canvasGroup => Own<CanvasGroup>();
    UIBitmapFontCrossFade crossFade => Own<UIBitmapFontCrossFade>();
    IEnumerable<Image> Glyphs => Node.Children.SelectMany(row => row.GetAllInChildren<Image>());

    public void UpdateText(string? newText, bool forceUpdate)
    {
        // fontIndex is a plain field, so changing it redraws nothing; a forced update applies it
        // to the same text. Forcing null leaves one empty row.
        if (!forceUpdate && (newText is null || _text is null || newText == _text))
            return;

        _text = newText;
        // Comes before the rebuild so that the new text can reuse the images just returned.
        GiveBackGlyphs();
        foreach (var line in (newText ?? "").Trim(charsToTrim).Split('\n'))
        {
            var row = new SceneObject("Row", Node);
            row.Add<UiRect>();
            row.Add(new LayoutGroup { Align = Anchor.Top, Spacing = _spacing.X, FitsContent = true });
            foreach (var character in line.Trim(charsToTrim))
                Controller.GetSprite(character, fontIndex, _color)?.SetParent(row, keepWorldPose: false);
        }
    }

    public void UpdateColor(Color newColor)
    {
        if (newColor == _color)
            return;

        _color = newColor;
        canvasGroup.Alpha = newColor.A;
        foreach (var glyph in Glyphs)
            glyph.Color = newColor;
    }

    public void UpdateSpacing(Vector2 newSpacing)
    {
        _spacing = newSpacing;
        layoutGroup.Spacing = newSpacing.Y;
        foreach (var row in Node.Children)
            row.Require<LayoutGroup>().Spacing = newSpacing.X;
    }

    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        if (useAlpha)
            CrossFadeAlpha(targetColor.A, duration, ignoreTimeScale);
        foreach (var glyph in Glyphs)
            glyph.CrossFadeColor(targetColor, duration, ignoreTimeScale);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        crossFade.CrossFadeAlpha(canvasGroup, alpha, duration, ignoreTimeScale);

    protected override void OnCreate()
    {
        fontController = Controller;
        (layoutGroup.Vertical, layoutGroup.Align, layoutGroup.FitsContent) = (true, Anchor.Top, true);
        canvasGroup.BlocksPointer = false;
    }

    void GiveBackGlyphs()
    {
        // Glyphs must leave the row before it is destroyed, or they would go with it and be lost
        // to the pool. Both loops take the last child until none is left, so the row has to be
        // gone at once for the outer loop to move on.
        while (Node.Children is [.., var row])
        {
            while (row.Children is [.., var glyph])
            {
                glyph.Shown = false;
                glyph.SetParent(Controller.Node, keepWorldPose: false);
            }
            row.DestroyNow();
        }
    }

    /// <summary>
    /// Adds the component on first use, so the label's methods do not depend on OnCreate having
    /// run.
    /// </summary>
    T Own<T>() where T : Component, new() => Node.Get<T>() ?? Node.Add<T>();
}
