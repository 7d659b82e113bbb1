namespace Ringway.Engine;

/// <summary>
/// The root of something drawn over the screen. Its rectangle covers the screen, and the world positions below it
/// are pixels. A canvas inside another keeps its place there, but is ordered and disabled on its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Outermost.Node.LocalScale.X;

    Canvas Outermost => Node.Parent?.GetInParents<Canvas>()?.Outermost ?? this;

    protected override void OnCreate() => Fit();

    /// <summary>Whether a child belongs to the drawing and hit testing of the canvas above it.</summary>
    internal static bool Reaches(SceneObject child) => child.Shown && child.Get<Canvas>() is null;

    internal void Fit()
    {
        var screen = new Vector2(World.Device.ScreenWidth, World.Device.ScreenHeight);
        if (Outermost != this || screen.X <= 0)
            return;

        var scale = Node.Get<CanvasScaler>() is { } scaler ? screen.X / scaler.ReferenceResolution.X : 1;
        Rect.SizeDelta = screen / scale;
        Rect.AnchoredPosition = screen * Rect.Pivot;
        if (Node.LocalScale.X != scale)
            Node.LocalScale = new(scale);
    }
}

/// <summary>Scales the canvas on its object so that the screen is always the reference width across.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(2560, 1536);
}
