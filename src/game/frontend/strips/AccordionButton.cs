namespace Ringway.Game;

/// <summary>A button of an <see cref="AccordionStrip{TButton}"/>, and the strip that it has opened.</summary>
public abstract class AccordionButton : MenuStripButton
{
    public required Text caption;

    protected MenuStrip? OpenStrip { get; private set; }

    /// <summary>Sends its open strip away.</summary>
    public void UnselectThisItem()
    {
        OpenStrip?.Node.Add<MoveRightAndDestroy>();
        OpenStrip = null;
    }

    /// <summary>Without a picture it keeps its template's.</summary>
    protected void Show(Sprite? picture, string displayName)
    {
        caption.Value = displayName;
        if (picture is not null)
            Node.Require<Image>().Sprite = picture;
    }

    /// <summary>Opens a strip between this button and the right of the screen, in place of any before it.</summary>
    protected T Open<T>(Template template) where T : MenuStrip
    {
        UnselectThisItem();
        var strip = template.Create(Node.Parent).Require<T>();
        var (x, width) = (Rect.AnchoredPosition.X, Rect.Width);
        strip.Node.SiblingIndex = 0;
        strip.Rect.SizeDelta = new(MenuController.canvasX - (2 * MenuController.leftOffsetPixels + width), 0);
        strip.Rect.AnchoredPosition = new(x + width + MenuController.leftOffsetPixels, 0);
        OpenStrip = strip;
        return strip;
    }
}

/// <summary>Carries a closed strip off the right of the screen.</summary>
public sealed class MoveRightAndDestroy : UiComponent
{
    // A strip on its way out must not take a choice.
    protected override void OnCreate() => Node.Add(new CanvasGroup { BlocksPointer = false });

    protected override void OnFrame()
    {
        Rect.AnchoredPosition += new Vector2(Slide.Speed * Time.Delta, 0);
        if (Rect.AnchoredPosition.X >= MenuController.canvasX)
            Node.Destroy();
    }
}
