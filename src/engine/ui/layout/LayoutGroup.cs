namespace Ringway.Engine;

/// <summary>Lines up its shown children in a row from the left or a column from the top, each at its own size.</summary>
public sealed class LayoutGroup : UiComponent
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits in the group, and each child across the line.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>Whether the group takes the size of the line.</summary>
    public bool FitsContent { get; set; }

    protected override void OnAfterFrame() => Arrange();

    public void Arrange()
    {
        var line = Measure();
        if (FitsContent)
            Rect.SizeDelta += line - Rect.Size;

        var box = Rect.Box;
        var start = box.At(Align) - line * Align;
        var pen = Vertical ? start.Y + line.Y : start.X;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;
            var size = child.Size;
            var corner = box.At(Align) - size * Align;
            corner = Vertical ? corner with { Y = pen - size.Y } : corner with { X = pen };
            child.Node.LocalPosition = new(corner + size * child.Pivot, 0);
            pen += Vertical ? -size.Y - Spacing : size.X + Spacing;
        }
    }

    Vector2 Measure()
    {
        Vector2 sum = new(-Spacing), largest = default;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (ShownChild(i) is not { } child)
                continue;
            if (child.Node.Get<LayoutGroup>() is { FitsContent: true } inner)
                inner.Arrange();
            sum += child.Size + new Vector2(Spacing);
            largest = Vector2.Max(largest, child.Size);
        }
        sum = Vector2.Max(sum, default);
        return Vertical ? new(largest.X, sum.Y) : new(sum.X, largest.Y);
    }

    UiRect? ShownChild(int index) => Node.Children[index] is { Shown: true } child ? child.Get<UiRect>() : null;
}
