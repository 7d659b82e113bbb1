namespace Ringway.Content.Hud;

/// <summary>Lowers the gauge strip off the screen in the cockpit, where it would repeat the panel and hide the yoke.</summary>
sealed class StripStowage : Component
{
    const float Depth = TabBar.Height + 60;
    const float Seconds = 0.25f;

    float stowed;

    protected override void OnFrame()
    {
        var next = Maths.MoveTowards(stowed, GameCamera.isCameraCockpit ? 1 : 0, Time.Delta / Seconds);
        if (next != stowed)
            Node.Require<UiRect>().AnchoredPosition = new(0, -Depth * (stowed = next));
    }
}

/// <summary>Keeps parts of the HUD off the screen for as long as its own object is shown.</summary>
sealed class Displacing : Component
{
    public required SceneObject Others { get; init; }

    protected override void OnShown() => Others.Shown = false;

    protected override void OnHidden() => Others.IfAlive()?.Shown = true;
}
