namespace Ringway.Lab;

/// <summary>
/// Takes turns between the monkey and a player with a purpose, who has to get somewhere by real presses from whatever
/// state the monkey has left. A purpose that cannot be met ends in a <see cref="TimeoutException"/>: the game is stuck.
/// </summary>
public sealed class SoakPlayer(GameDriver game, RandomSource dice)
{
    const float StretchSeconds = 40, ToTheEndSeconds = 240;

    /// <summary>Tilt asks for an angle of bank, which has to be leaned against to get a rate of roll.</summary>
    const float RollPerTilt = 3, PitchPerTilt = 4, FullFeedbackBankDegrees = 90;

    readonly Monkey monkey = new(game, dice);

    KxGameManager? Leg => game.World.Find<KxGameManager>();
    string SomeCity => dice.Pick(MenuController.citiesDefinitions).name;
    bool IsPaused => game.World.Find<PauseScript>() is not null;
    bool IsWrecked => game.World.Find<KxDestroyAircraft>() is { isDestroyed: true };
    bool IsInCharge =>
        Leg is { gameOverDialog: not null } leg && !Watchdog.IsEnding(leg) && game.Find<HUDClickManager>().Node.Require<Canvas>().Enabled;
    bool IsPhone => game.World.Device.Platform != Platform.Desktop;

    public void TakeTurn()
    {
        monkey.Play(dice.Range(1, 80));
        Settle();
        if (Leg is null)
            StartFlight();
        else
            dice.Pick<Action>([FlyAWhile, FlyAWhile, FlyAWhile, ReviveAndFlyToTheEnd, ReviveAndFlyToTheEnd, Crash, Restart, Leave])();
    }

    /// <summary>Gets back to a menu with no dialog open.</summary>
    public void GoHome()
    {
        Settle();
        if (Leg is not null)
            Leave();
    }

    /// <summary>Waits for the menu, or for a flight that is not about to end, and closes what covers it.</summary>
    void Settle()
    {
        monkey.Rest();
        game.RunUntil(() =>
        {
            var menu = game.World.Find<MenuController>();
            if (IsPaused || (menu is not null && (menu.weatherDialog.IsShown || menu.quitMessage.IsShown)))
            {
                game.Press(Key.Escape);
                return false;
            }
            return menu is not null || IsInCharge;
        }, limitSeconds: 60, "the menu or a flight");
    }

    /// <summary>A mission, or more often a free flight, which is likely to lead to another city.</summary>
    void StartFlight()
    {
        var menu = game.Run(2).RunUntilMenu().Menu;
        if (menu.menuContainerAirplaneGroups.Selected is not null)
            game.Click("ImageAirplanePlus").RunUntilMenu();
        ClickOneOf(Under<AccordionButton>(menu.menuContainerAirplaneGroups)).Run(2);
        ClickOneOf(game.Find<MenuContainerAirplanes>().Buttons).RunUntilMenu();

        if (menu.freeFlightContainer is { Node.IsShown: true, subMenuState: MenuContainerFreeFlight.FreeFlightSubMenuState.Opened })
            ClickOneOf(Under<MenuButtonFreeFlight>(menu.freeFlightContainer.subMenuScrollable).Take(2)).Run(1);

        var free = dice.Value < 0.7f;
        if (free != (game.Find<ButtonFreeFlight>().currentState == ButtonFreeFlight.FreeFlightState.FreeFlightVisible))
            game.Click("ImageFreeFlight").Run(2);
        if (free)
            game.Click("ImageFromCity").Click(SomeCity).Run(1).Click("ImageToCity").Click(SomeCity);
        else if (menu.menuContainerCities.Selected is null)
            game.Click("CityButton_" + SomeCity).RunUntilMenu().Run(1);
        game.Click("ButtonPlay").RunUntilScene(SceneNames.Flight);
    }

    IEnumerable<T> Under<T>(Component parent) where T : Component => game.World.FindAll<T>().Where(part => part.Node.IsUnder(parent.Node));

    GameDriver ClickOneOf(IEnumerable<Component> buttons) => game.Click(dice.Pick([.. buttons]).Node.Name);

    void Crash()
    {
        if (!IsWrecked)
            game.Wreck();
    }

    /// <summary>A revive is the short way to the end of a leg.</summary>
    void ReviveAndFlyToTheEnd()
    {
        Crash();
        Fly(ToTheEndSeconds);
    }

    void FlyAWhile() => Fly(dice.Value * StretchSeconds);

    void Restart() => game.Press(Key.Escape).Click("Restart");

    void Leave()
    {
        if (IsWrecked && dice.Value < 0.5f)
            game.Click("ButtonMenu").RunUntilMenu();
        else
            game.LeaveFlight();
    }

    /// <summary>The scripted pilot flies, and hands back to the monkey in the last moments of a leg.</summary>
    void Fly(float seconds)
    {
        var leg = Leg!;
        if (IsPhone)
            ChooseTilt();
        if (IsWrecked && !Watchdog.IsEnding(leg))
            game.Click("ButtonRestart");
        if (!leg.IsAlive)
            return;

        var (pilot, end) = (new MissionPilot(game, leg), game.World.Time.Now + seconds);
        for (; leg.IsAlive && !leg.finishStarted && !IsWrecked && !IsPaused && game.World.Time.Now < end; game.Step())
        {
            pilot.Fly();
            if (IsPhone)
                TiltAsTheKeysAsk();
        }
        foreach (var key in Enum.GetValues<Key>())
            game.Feed.Release(key);
    }

    /// <summary>Each press of the steering button takes the present pose as level, and opens or closes the choice.</summary>
    void ChooseTilt()
    {
        if (game.Press(Key.Escape).Click("Steering").World.Find("TiltMode") is null)
            game.Click("Steering");
        game.Click("TiltMode").Click("Resume");
    }

    void TiltAsTheKeysAsk()
    {
        var (input, feedback) = (game.World.Input, -game.Aircraft.Bank / FullFeedbackBankDegrees);
        game.Feed.Acceleration = new((input.Axis(InputAxes.Aileron) - feedback) / RollPerTilt, -input.Axis(InputAxes.Elevator) / PitchPerTilt, -1);
    }
}
