namespace Ringway.Content.Hud;

/// <summary>Keeps parts of the HUD off the screen for as long as its own object is shown.</summary>
sealed class Displacing : Component
{
    public required SceneObject Others { get; init; }

    protected override void OnShown() => Others.Shown = false;

    protected override void OnHidden() => Others.IfAlive()?.Shown = true;
}
