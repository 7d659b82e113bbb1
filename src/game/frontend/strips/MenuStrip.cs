namespace Ringway.Game;

/// <summary>A row of overlapping buttons in the scroll view on its object. Buttons scrolled out of sight are not drawn.</summary>
public abstract class MenuStrip : MenuPart
{
    protected const int leftOffsetPixels = MenuController.leftOffsetPixels;
    protected const int canvasX = MenuController.canvasX;

    protected ScrollView myScroll => field ??= Node.Require<ScrollView>();
    protected UiRect contentRectTransform => myScroll.Content;

    /// <summary>Where the content's left side lies in the strip: negative once it is scrolled.</summary>
    protected float ContentLeft => contentRectTransform.OffsetMin.X;

    public abstract bool IsItemVisible(int index);

    public abstract void OnDrag();

    public abstract void HandleItemClick(int itemIndex);
}

/// <summary>A strip together with its kind of button.</summary>
public abstract class MenuStrip<TButton> : MenuStrip where TButton : MenuStripButton
{
    public List<TButton> Buttons { get; } = [];

    /// <summary>Where the first button stands.</summary>
    protected abstract float FirstX { get; }

    /// <summary>The place in the strip beyond which a button cannot be seen.</summary>
    protected abstract float RightLimit { get; }

    protected float ButtonWidth => Buttons[^1].Rect.Width;

    /// <summary>Where one more button would stand.</summary>
    protected float NextX => Buttons is [.., var last] ? last.originalXPosition + leftOffsetPixels + last.Rect.Width : FirstX;

    /// <summary>By the button's own place, wherever it may have slid to.</summary>
    public override bool IsItemVisible(int index)
    {
        var left = ContentLeft + Buttons[index].originalXPosition;
        return left + Buttons[index].Rect.Width >= 0 && left <= RightLimit;
    }

    public override void OnDrag()
    {
        foreach (var button in Buttons)
            button.CheckVisibleAndAdjust();
    }

    protected TButton AddButton(Template template, string name)
    {
        var button = template.Create(contentRectTransform.Node).Require<TButton>();
        button.Node.Name = name;
        button.Place(this, Buttons.Count, NextX);
        Buttons.Add(button);
        return button;
    }

    /// <summary>The last button whose record has a stored name, or else the first of all.</summary>
    protected int IndexOfStored(string name) => Math.Max(Buttons.FindLastIndex(button => button.ItemName.AsKey() == name.AsKey()), 0);

    /// <summary>Sets how far the content reaches beyond the strip's right side.</summary>
    protected void SetOverhang(float overhang) => contentRectTransform.OffsetMax = contentRectTransform.OffsetMax with { X = overhang };

    /// <summary>Scrolls so that a button has so many others before it in view.</summary>
    protected void ScrollTo(int index, float buttonsBefore)
    {
        var (distance, overhang) = ((index - buttonsBefore) * (leftOffsetPixels + ButtonWidth), contentRectTransform.OffsetMax.X);
        if (distance > 0 && overhang > 0)
            myScroll.HorizontalPosition = Math.Min(distance, overhang) / overhang;
    }
}
