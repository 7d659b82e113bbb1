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
        var scale = new Vector3(Math.Min(rect.Height / RoomyHeight, 1));
        if (scale != Node.LocalScale)
            Node.LocalScale = scale;

        var next = Maths.MoveTowards(stowed, GameCamera.isCameraCockpit ? 1 : 0, Time.Delta / Seconds);
        if (next != stowed)
            rect.AnchoredPosition = new(0, -Depth * next);
        stowed = next;
    }
}
