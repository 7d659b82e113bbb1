namespace Ringway.Engine;

/// <summary>
/// A rectangle hung from anchors in its parent's rectangle. Its pivot is the node's position, so the
/// anchored position and the node's local position are two views of one place: either may be written.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchored;
    Vector2 lastLocal;
    SceneObject? lastParent;
    UiRect? parentRect;

    /// <summary>The lower left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper right anchor. Anchors that differ stretch the rectangle with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point it is placed by and turns about, as a share of its own size.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>How much larger it is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size => SizeDelta + (AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentSize);

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public UiBox Box => UiBox.Around(Pivot, Size);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Settle();
            return anchored;
        }
        set
        {
            anchored = value;
            MoveNode(AnchorPoint + value);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner; setting it leaves the other corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle it hangs in, if its parent has one.</summary>
    public UiRect? Parent
    {
        get
        {
            if (Node.Parent != lastParent || parentRect is null)
                (lastParent, parentRect) = (Node.Parent, Node.Parent?.Get<UiRect>());
            return parentRect;
        }
    }

    Vector2 ParentSize => Parent?.Size ?? default;

    Vector2 AnchorPoint => Parent is { } parent ? parent.Box.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) : default;

    /// <summary>Brings the node's position in step with the anchors, after the parent changed or was resized.</summary>
    public void Settle()
    {
        var local = Node.LocalPosition.AsVector2();
        if (local == lastLocal)
            MoveNode(AnchorPoint + anchored);
        else
            (anchored, lastLocal) = (local - AnchorPoint, local);
    }

    /// <summary>Where a point of this rectangle's own space lies on the screen, in pixels.</summary>
    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix(Node));

    /// <summary>Where a screen point lies in this rectangle's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ScreenMatrix(Node), out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    /// <summary>A node's pose in its parent, flattened onto the canvas.</summary>
    internal static Matrix3x2 LocalMatrix(SceneObject node)
    {
        node.Get<UiRect>()?.Settle();
        var (q, scale, position) = (node.LocalRotation, node.LocalScale, node.LocalPosition);
        return new(
            (1 - 2 * (q.Y * q.Y + q.Z * q.Z)) * scale.X, 2 * (q.X * q.Y + q.Z * q.W) * scale.X,
            2 * (q.X * q.Y - q.Z * q.W) * scale.Y, (1 - 2 * (q.X * q.X + q.Z * q.Z)) * scale.Y,
            position.X, position.Y);
    }

    internal static Matrix3x2 ScreenMatrix(SceneObject node) =>
        node.Parent is { } parent ? LocalMatrix(node) * ScreenMatrix(parent) : LocalMatrix(node);

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void MoveNode(Vector2 local)
    {
        lastLocal = local;
        if (Node.LocalPosition.AsVector2() != local)
            Node.LocalPosition = new(local, Node.LocalPosition.Z);
    }
}
