/*
 * Plays from the menu through a complete flight and back, covering a mission and a free flight.
 * TestFlight.Fly takes over once the flight scene is reached and has to report a clean flight
 * before the way back to the menu is awaited. Progress, captions and the static state of
 * KxGameManager are checked at the end.
 */
namespace Ringway.Game.Tests;

/// <summary>From the menu through a whole flight and back.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void A_completed_mission_is_marked_done_in_the_menu_with_the_next_one_selected()
    {
        using var game = GameDriver.InMenu().ChooseAirplane("vintage", "inline_109");

        game.Click("ButtonPlay").RunUntilScene(SceneNames.Flight);
        Assert.Equal(0, game.Find<ScreenFade>().Cover);
        Assert.True(TestFlight.Fly(game).IsClean());
        game.RunUntilMenu();

        Assert.Equal(("inline_109", "New York - 02"), (game.Airplane, game.PlayCaption));
        Assert.Same(game.Menu.doneMissionSprite, game.Missions[0].myFrame.Sprite);
        Assert.Equal(
            [MissionStatus.Completed, MissionStatus.Unlocked, MissionStatus.Locked],
            game.Missions.Take(3).Select(mission => mission.missionStatus));
    }

    [Fact]
    public void A_free_flight_lands_in_the_city_chosen_on_the_panel_and_stores_no_progress()
    {
        using var game = GameDriver.InMenu().ChooseAirplane("airliners", "leerjet_45").Click("ImageFreeFlight");
        game.Click("ImageToCity").Click("sanfrancisco").Run(0.5f).Click("ImageToAirport").Click("KOAK");

        game.Click("ButtonPlay").RunUntilScene(SceneNames.Flight);
        // The flight starts in New York although it is bound for Oakland; the current city changes
        // to San Francisco only on the way.
        Assert.Equal(("newyork", "KOAK 12"), (KxGameManager.currentCityDefinition?.name, KxGameManager.currentMission?.destRunway));
        Assert.True(TestFlight.Fly(game).IsClean());
        Assert.Equal("sanfrancisco", KxGameManager.currentCityDefinition?.name);
        game.RunUntilMenu();

        Assert.Equal("New York - 01", game.PlayCaption);
        // The flag is static and outlives the scene, so it must be cleared or the next flight
        // would inherit it.
        Assert.False(KxGameManager.goToDestinationCity);
        Assert.Single(game.World.FindAll<AircraftInfo>());
    }
}
