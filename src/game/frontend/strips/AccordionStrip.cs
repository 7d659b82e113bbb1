namespace Ringway.Game;

/// <summary>
/// A strip that folds up onto the pressed button, which then opens a strip of its own beside it. First the buttons
/// to its right slide away one by one, then it moves to the left edge over the others. A second press unfolds them.
/// </summary>
public abstract class AccordionStrip<TButton> : MenuStrip<TButton> where TButton : AccordionButton
{
    const int None = -1;
    const int DrawingPosition = 2;

    static readonly Vector2 awayItemsPosition = new(-1000, 0);

    int selectedIndex = None;
    int movingItemIndex = None;
    int forceSelection = None;
    int movedAwayItems;
    float desiredX;
    bool restoringItemPositions;

    public TButton? Selected => selectedIndex == None ? null : Buttons[selectedIndex];
    public bool IsMoving => restoringItemPositions || movingItemIndex != None;

    protected override float FirstX => leftOffsetPixels;
    protected override float RightLimit => canvasX;

    /// <summary>The sign that more buttons are folded behind the open one.</summary>
    protected abstract SceneObject Marker { get; }

    /// <summary>The strip's left edge, in the content.</summary>
    float Edge => leftOffsetPixels - ContentLeft;

    public override void HandleItemClick(int itemIndex)
    {
        if (IsMoving)
            return;

        if (itemIndex == selectedIndex)
            Unfold();
        else if (selectedIndex == None)
            Fold(itemIndex);
    }

    /// <summary>Presses the open button, if there is one.</summary>
    public void Close() => Selected?.OnClick();

    /// <summary>Has a button pressed as soon as the strip has next unfolded.</summary>
    public void ForceSelection(int itemIndex) => forceSelection = itemIndex;

    /// <summary>The selected button has reached the edge.</summary>
    protected abstract void Open(TButton button);

    protected void FinishLayout()
    {
        Node.SiblingIndex = DrawingPosition;
        SetOverhang(NextX - canvasX - leftOffsetPixels);
        OnDrag();
    }

    protected override void OnFrame()
    {
        if (restoringItemPositions)
        {
            GlideBack();
        }
        else if (movingItemIndex != None)
        {
            var moving = Buttons[movingItemIndex];
            moving.Rect.SlideTo(new(desiredX, 0));
            if (moving.Rect.IsAt(new(desiredX, 0)))
                Arrive(moving);
        }
    }

    void Fold(int index)
    {
        myScroll.Enabled = false;
        var rightmost = index;
        while (rightmost + 1 < Buttons.Count && IsItemVisible(rightmost + 1))
            rightmost++;
        SetToMoveHide(rightmost);
        selectedIndex = index;
    }

    void SetToMoveHide(int index)
    {
        movingItemIndex = index;
        Buttons[index].Node.SiblingIndex = index == selectedIndex ? int.MaxValue : 0;
        if (index != selectedIndex && index > 0)
            desiredX = Buttons[index - 1].originalXPosition;
        else if (index == selectedIndex && movedAwayItems < index)
            desiredX = Math.Max(Buttons[index - movedAwayItems - 1].originalXPosition, Edge);
        else
            desiredX = Edge;
    }

    void Arrive(TButton button)
    {
        if (button != Selected)
        {
            Park(button);
            SetToMoveHide(movingItemIndex - 1);
        }
        else if (!button.Rect.IsAt(new(Edge, 0)))
        {
            Park(Buttons[selectedIndex - ++movedAwayItems]);
            SetToMoveHide(selectedIndex);
        }
        else
        {
            // The second of two buttons gets here in its first move, which runs behind its neighbour.
            button.Node.SiblingIndex = int.MaxValue;
            movingItemIndex = None;
            Open(button);
        }
    }

    static void Park(TButton button)
    {
        button.Rect.AnchoredPosition = awayItemsPosition;
        button.AdjustVisibility(false);
    }

    void Unfold()
    {
        var open = Buttons[selectedIndex];
        open.UnselectThisItem();
        var start = open.Rect.AnchoredPosition;
        foreach (var button in Buttons)
        {
            button.CheckVisibleAndAdjust();
            if (button.Rect.AnchoredPosition.X != button.originalXPosition)
                button.Rect.AnchoredPosition = start;
        }
        DrawInOrder();
        open.Node.SiblingIndex = int.MaxValue;
        (selectedIndex, movedAwayItems, restoringItemPositions) = (None, 0, true);
        Marker.Shown = false;
    }

    void GlideBack()
    {
        restoringItemPositions = false;
        foreach (var button in Buttons)
            restoringItemPositions |= button.Rect.SlideTo(new(button.originalXPosition, 0));
        if (restoringItemPositions)
            return;

        DrawInOrder();
        myScroll.Enabled = true;
        if (forceSelection != None)
            HandleItemClick(forceSelection);
        forceSelection = None;
    }

    void DrawInOrder()
    {
        foreach (var button in Buttons)
            button.Node.SiblingIndex = button.myIndex;
    }
}
