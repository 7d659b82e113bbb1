/*
 * Runs a small state machine that exchanges the city strip and the free-flight panel. OnClick
 * starts a change from one of the two resting states, and OnFrame advances the slide of the
 * current state until its parts have arrived. Between the upward and downward slides, while the
 * parts are out of view, Swap changes what is shown and the button's picture. The button itself
 * travels up and down with them.
 */
namespace Ringway.Game;

/// <summary>Swaps the city strip for the free-flight panel and back: one slides up out of view, then the other comes down.</summary>
public sealed class ButtonFreeFlight : MenuPart
{
    public enum FreeFlightState { MissionsVisible, MoveCityUp, MoveFreeFlightDown, MoveFreeFlightUp, MoveCityDown, FreeFlightVisible }

    public const float CityPlusY = -241.2f;

    public required Sprite freeFlightImage;
    public required Sprite backToMissionsImage;
    public required UiRect citiesContainer;
    public required UiRect freeFlightContainer;
    public FreeFlightState currentState;

    float originalPosition;
    /// <summary>
    /// Whether the city marker was shown when the cities left, so that their return does not reveal
    /// a hidden one.
    /// </summary>
    bool previousPlusState;

    UiRect CityPlus => field ??= menuController.imageCityPlus.Require<UiRect>();

    /// <summary>As far above the screen as it was below its top.</summary>
    float AwayPosition => Rect.Height - originalPosition;

    /// <summary>
    /// Presses during a slide leave the state as it is, so a change cannot be reversed halfway.
    /// </summary>
    public void OnClick() => currentState = currentState switch
    {
        FreeFlightState.MissionsVisible => FreeFlightState.MoveCityUp,
        FreeFlightState.FreeFlightVisible => FreeFlightState.MoveFreeFlightUp,
        _ => currentState,
    };

    /// <summary>
    /// Must be read before the first slide moves the button; AwayPosition and both downward slides
    /// depend on it.
    /// </summary>
    protected override void OnStart() => originalPosition = Rect.AnchoredPosition.Y;

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case FreeFlightState.MoveCityUp: MoveCityUp(); break;
            case FreeFlightState.MoveFreeFlightDown: MoveFreeFlightDown(); break;
            case FreeFlightState.MoveFreeFlightUp: MoveFreeFlightUp(); break;
            case FreeFlightState.MoveCityDown: MoveCityDown(); break;
        }
    }

    void MoveCityUp()
    {
        // SlideY returns true while a part is still moving. The single | evaluates every operand,
        // so all parts move in the same frame; with || the later ones would wait for the earlier.
        if (SlideY(Rect, AwayPosition) | SlideY(citiesContainer, citiesContainer.Height) | SlideY(CityPlus, CityPlus.Height))
            return;

        // Has to precede Swap, which hides the marker.
        previousPlusState = CityPlus.Node.Shown;
        Swap(toMissions: false);
        currentState = FreeFlightState.MoveFreeFlightDown;
    }

    void MoveFreeFlightDown()
    {
        if (!(SlideY(Rect, originalPosition) | SlideY(freeFlightContainer, 0)))
            currentState = FreeFlightState.FreeFlightVisible;
    }

    void MoveFreeFlightUp()
    {
        if (SlideY(Rect, AwayPosition) | SlideY(freeFlightContainer, freeFlightContainer.Height))
            return;

        Swap(toMissions: true);
        currentState = FreeFlightState.MoveCityDown;
    }

    void MoveCityDown()
    {
        // The marker slides back even when it stays hidden, so it is in place whenever it is shown
        // again.
        if (!(SlideY(Rect, originalPosition) | SlideY(citiesContainer, 0) | SlideY(CityPlus, CityPlusY)))
            currentState = FreeFlightState.MissionsVisible;
    }

    void Swap(bool toMissions)
    {
        citiesContainer.Node.Shown = toMissions;
        CityPlus.Node.Shown = toMissions && previousPlusState;
        freeFlightContainer.Node.Shown = !toMissions;
        // The picture stands for where the next press leads, not for what is on view.
        Node.Require<Image>().Sprite = toMissions ? freeFlightImage : backToMissionsImage;
    }

    static bool SlideY(UiRect rect, float y) => rect.SlideTo(rect.AnchoredPosition with { Y = y });
}
