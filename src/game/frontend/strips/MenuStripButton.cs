namespace Ringway.Game;

/// <summary>One button of a <see cref="MenuStrip"/>, standing for one record.</summary>
public abstract class MenuStripButton : MenuPart
{
    /// <summary>Its own place in the strip's content.</summary>
    public float originalXPosition;

    public int myIndex;

    MenuStrip parentContainer = null!;

    /// <summary>The name of its record.</summary>
    public abstract string ItemName { get; }

    public void OnClick() => parentContainer.HandleItemClick(myIndex);

    public void AdjustVisibility(bool visible)
    {
        Node.Get<Image>()?.Enabled = visible;
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Shown = visible;
    }

    public void CheckVisibleAndAdjust() => AdjustVisibility(parentContainer.IsItemVisible(myIndex));

    internal void Place(MenuStrip parent, int index, float x)
    {
        (parentContainer, myIndex, originalXPosition) = (parent, index, x);
        Rect.AnchoredPosition = new(x, 0);
    }
}
