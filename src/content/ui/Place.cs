namespace Ringway.Content.Ui;

/// <summary>
/// Where a rectangle sits in its parent. Distances from an edge run inward; distances from the middle run right and up.
/// The pivot is the point that is placed.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    public static Place At(Vector2 anchor, float x, float y, float width, float height) => new(anchor, anchor, anchor, new(x, y), new(width, height));

    public static Place TopLeft(float x, float y, float width, float height) => At(Anchor.TopLeft, x, -y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(Anchor.Top, x, -y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(Anchor.TopRight, -x, -y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(Anchor.Left, x, y, width, height);

    public static Place Center(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(Anchor.Right, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(Anchor.BottomLeft, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(Anchor.Bottom, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(Anchor.BottomRight, -x, y, width, height);

    /// <summary>Only a size, for a child of a layout group or for something centred.</summary>
    public static Place Sized(float width, float height) => Center(0, 0, width, height);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float bottom, float right, float top) =>
        new(Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, bottom + top));

    /// <summary>The parent's full width, at a distance from its top.</summary>
    public static Place TopBand(float y, float height, float margin = 0) =>
        new(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -y), new(-2 * margin, height));

    public static Place BottomBand(float y, float height, float margin = 0) =>
        new(Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom, new(0, y), new(-2 * margin, height));

    /// <summary>The same rectangle, turning and scaling about another point.</summary>
    public Place About(Vector2 pivot) => this with { Pivot = pivot, Position = Position + (pivot - Pivot) * SizeDelta };

    public UiRect ApplyTo(SceneObject node)
    {
        var rect = node.Get<UiRect>() ?? node.Add<UiRect>();
        rect.AnchorMin = AnchorMin;
        rect.AnchorMax = AnchorMax;
        rect.Pivot = Pivot;
        rect.SizeDelta = SizeDelta;
        rect.AnchoredPosition = Position;
        return rect;
    }
}
