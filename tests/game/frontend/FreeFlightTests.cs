/*
 * Works the free-flight panel through its lists and checks which runway, airport and city are
 * stored, and which mission Play then hands over. Each test starts in the menu and opens the panel
 * with ImageFreeFlight; clicking the same button again closes it. The short runs between clicks
 * give lists and panels time to slide before the next button is pressed. Results are read from the
 * panel, the settings store and the static current mission.
 */
namespace Ringway.Game.Tests;

/// <summary>The free-flight panel and its switch.</summary>
public sealed class FreeFlightTests
{
    [Fact]
    public void Each_choice_brings_the_ones_below_it_and_Play_flies_the_route()
    {
        using var game = GameDriver.InMenu().Click("ImageFreeFlight");
        var panel = game.Menu.freeFlightContainer;
        Assert.Equal(("KJFK 4L", "KLGA"), (panel.selectedFromRunway, panel.selectedToAirport));

        // Choosing the city that is already selected must not reset the runway just picked.
        game.Click("ImageFromRunway").Click("KJFK 13R").Run(0.5f).Click("ImageFromCity").Click("newyork");
        // The stored name carries the airport, while the button shows only the runway with a space
        // before its letter.
        Assert.Equal(("KJFK 13R", "13 R"), (panel.selectedFromRunway, game.TextOf("ImageFromRunway")));

        game.Run(0.5f).Click("ImageToAirport").Run(0.5f).Click("ImageToCity").Click("sydney").Run(0.5f).Click("ImageFromCity").Click("sydney");
        // With both ends in Sydney the two airports must still differ.
        Assert.Equal(("YSBK", "YSSY"), (panel.selectedFromAirport, panel.selectedToAirport));
        Assert.StartsWith("[YSBK]\n", game.TextOf("ImageFromAirport"));

        game.Click("ButtonPlay");
        var mission = KxGameManager.currentMission!;
        Assert.Equal(
            ("Mission_00_sydney", "YSBK 11C", "sydney", "YSSY 16R"),
            (mission.name, mission.originRunway, mission.destCity, mission.destRunway));
        Assert.Equal("sydney", SettingsStore.GetLastCity());
    }

    [Fact]
    public void Missions_follow_an_airplane_that_was_chosen_while_they_were_out_of_sight()
    {
        using var game = GameDriver.InMenu().Click("ImageFreeFlight").Run(1);

        game.ChooseAirplane("airliners", "arbus_380").Click("ImageFreeFlight").Run(2).Reach("ImageCityPlus");

        // The expected mission is read from the records of the new airplane, so the test follows
        // the data and not a fixed runway.
        var expected = Records.Mission(game.World.Resources, "arbus_380", "newyork", 1);
        var selected = game.Menu.buttonPlay.selectedMission!;
        Assert.Equal((expected.originRunway, expected.destRunway), (selected.originRunway, selected.destRunway));
        Assert.Equal(MissionStatus.Unlocked, SettingsStore.GetMissionStatus("arbus_380", expected.name));
        // The list of the former airplane must be gone, not merely hidden behind the new one.
        Assert.Single(game.World.FindAll<MenuContainerMissions>());
    }

    [Fact]
    public void A_list_closes_on_its_own_button_and_Play_flies_the_mission_again_once_the_panel_has_left()
    {
        using var game = GameDriver.InMenu().Click("ImageFreeFlight").Click("ImageToRunway").Run(0.5f);
        var panel = game.Menu.freeFlightContainer;
        Assert.Equal(1063, panel.imageMenuLink.AnchoredPosition.X);
        Assert.NotEmpty(panel.subMenuScrollable.Content.Node.Children);

        game.Click("ImageToRunway").Run(0.5f);
        Assert.Equal(MenuContainerFreeFlight.FreeFlightSubMenuState.Closed, panel.subMenuState);
        // Closing empties the list, so entries do not pile up when it is opened again.
        Assert.Empty(panel.subMenuScrollable.Content.Node.Children);

        game.Click("ImageFreeFlight").Click("ButtonPlay");
        // With the panel closed, Play must take the selected mission and not the route left in the
        // panel.
        Assert.Equal("Mission_01_newyork", KxGameManager.currentMission?.name);
    }
}
