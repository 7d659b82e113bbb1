namespace Ringway.Content.Hud;

/// <summary>
/// Lowers the gauge strip off the screen in the cockpit, where it would repeat the panel and hide the yoke,
/// and shrinks it on a very wide screen, where it would reach the aircraft's tail.
/// </summary>
sealed class StripStowage : Component
{
    const float Depth = TabBar.Height + 60;
    const float Seconds = 0.25f;

    /// <summary>The canvas's height at 16:9.</summary>
    const float RoomyHeight = 1440;

    float stowed;

    protected override void OnFrame()
    {
        var rect = Node.Require<UiRect>();
        if (new Vector3(Math.Min(rect.Height / RoomyHeight, 1)) is var scale && scale != Node.LocalScale)
            Node.LocalScale = scale;

        var next = Maths.MoveTowards(stowed, GameCamera.isCameraCockpit ? 1 : 0, Time.Delta / Seconds);
        if (next != stowed)
            rect.AnchoredPosition = new(0, -Depth * (stowed = next));
    }
}

/// <summary>Keeps parts of the HUD off the screen for as long as its own object is shown.</summary>
sealed class Displacing : Component
{
    public required SceneObject Others { get; init; }

    protected override void OnShown() => Others.Shown = false;

    protected override void OnHidden() => Others.IfAlive()?.Shown = true;
}
