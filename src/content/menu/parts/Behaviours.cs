namespace Ringway.Content.Menu;

/// <summary>Shows the picture on its object faintly while the mouse is over a button. A photograph cannot be tinted any lighter.</summary>
sealed class HoverLight : Component
{
    const float Strength = 0.16f;

    public required PointerTarget target;

    protected override void OnAfterFrame() => Node.Require<Image>().Alpha = target is { IsHovered: true, IsPressed: false } ? Strength : 0;
}

/// <summary>Shows a strip's arrows for as long as there is more to be seen on their side.</summary>
sealed class ScrollArrows : Component
{
    const float NearTheEnd = 0.02f;

    public required ScrollView view;
    public required SceneObject back, onward;

    protected override void OnAfterFrame()
    {
        back.Shown = view.HorizontalPosition > NearTheEnd;
        onward.Shown = view.Content.Width > view.Rect.Width && view.HorizontalPosition < 1 - NearTheEnd;
    }
}

/// <summary>Writes the chosen airplane's name into the text on its object.</summary>
sealed class AirplaneHeadline : Component
{
    public required ButtonPlay play;

    protected override void OnFrame() => Node.Require<Text>().Value = play.selectedAirplane?.displayName ?? "";
}
