/*
 * Exercises the menu's strips, Play button and dialogs through clicks by button name, and checks
 * what is selected, where it stands and what is stored. Settings or resources are prepared before
 * the driver opens the menu, because the menu builds its strips from them. Positions are compared
 * either as anchored canvas units or, through Sides, as whole screen pixels. RunUntilMenu and Run
 * let slides finish before a place is measured.
 */
using Ringway.Content;

namespace Ringway.Game.Tests;

/// <summary>The strips, the Play button and the dialogs, worked with the mouse.</summary>
public sealed class MenuTests
{
    [Fact]
    public void A_first_visit_opens_the_first_mission_and_keeps_the_others_locked()
    {
        using var game = GameDriver.InMenu();

        // The second mission is locked, so this click must leave the first one selected.
        game.Click("Mission_Mission_02_newyork");

        Assert.Equal(("cezna_172", "New York - 01"), (game.Airplane, game.PlayCaption));
        Assert.Equal(MissionStatus.Unlocked, SettingsStore.GetMissionStatus("cezna_172", "Mission_01_newyork"));
        // A lock picture is present on nine of the ten missions and absent on the first.
        Assert.Equal([false, .. Enumerable.Repeat(true, 9)], game.Missions.Select(mission => mission.lockedImage is not null));
        Assert.Equal("+2", game.TextOf("AirplaneGroupButton_light"));
    }

    [Theory]
    [InlineData("00000002", 8)]
    [InlineData("212", 3)]
    [InlineData("0000000000", 1)]
    public void The_mission_to_fly_next_is_selected_and_in_view_for_each_airplane_on_its_own(string statuses, int next)
    {
        var settings = new Settings();
        // Each digit is stored as the status of the mission at its place, counted from 1. In these
        // cases the last mission with a 2 is chosen: "00000002" gives 8 and "212" gives 3, while
        // zeros alone give the first.
        foreach (var (index, status) in statuses.Index())
            settings.SetInt($"bart_g58_Mission_{index + 1:00}_newyork", status - '0');
        using var game = GameDriver.InMenu(settings);

        game.Click("Airplane_bart_g58").RunUntilMenu();
        Assert.Equal($"New York - {next:00}", game.PlayCaption);
        var button = game.Reach($"Mission_Mission_{next:00}_newyork").Target.Node.Require<MenuButtonMission>();
        // Exactly one mission may carry the selected tint, and it must be the button that can be
        // reached on the screen.
        Assert.Same(button, Assert.Single(game.Missions, mission => mission.myFrame.Color == ChoiceButton.SelectedTint));

        // The other airplane has no stored progress and must not pick up that of the first.
        Assert.Equal("New York - 01", game.Click("Airplane_cezna_172").PlayCaption);
    }

    [Fact]
    public void A_strip_folds_onto_the_pressed_button_and_unfolds_to_where_it_was()
    {
        using var game = GameDriver.InMenu().Click("AirplaneGroupButton_light").RunUntilMenu();
        var groups = game.Menu.menuContainerAirplaneGroups;
        // The places are copied as numbers before the press, since folding moves the buttons
        // themselves.
        var places = groups.Buttons.ConvertAll(button => button.Rect.AnchoredPosition.X);

        game.Click("AirplaneGroupButton_military").RunUntilMenu();
        Assert.Equal([-78, -1000, -78, -1000, -1000], groups.Buttons.Select(button => button.Rect.AnchoredPosition.X));
        Assert.Equal("fighter_15", game.Airplane);

        // A second press on the chosen group unfolds the strip. Its buttons must return to exactly
        // their former places, and the airplanes of the group must be removed.
        game.Click("AirplaneGroupButton_military").Run(1);
        Assert.Equal(places, groups.Buttons.Select(button => button.Rect.AnchoredPosition.X));
        Assert.Empty(game.World.FindAll<MenuContainerAirplanes>());
    }

    [Fact]
    public void A_scrolled_strip_folds_to_the_screens_edge_and_opens_its_missions_across_the_rest()
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        var cities = resources.Load<TextResource>(RecordPaths.Cities).Text;
        // Tripling the records makes the strip longer than the screen, and a remembered city then
        // forces it to scroll.
        resources.Register(RecordPaths.Cities, () => new TextResource("Cities", cities + cities + cities));
        var settings = new Settings();
        settings.SetString("LASTCITY", "sanfrancisco");
        using var game = GameDriver.InMenu(settings, resources);

        var city = game.Menu.menuContainerCities.Selected!;
        var (edge, missions) = (Sides(city.Rect), Sides(city.missionsContainer!.Rect));
        // The button stands at the screen's edge although its own position in the strip is
        // positive, which is only possible if the strip has been scrolled.
        Assert.True(city.Rect.AnchoredPosition.X > 0, "the strip is scrolled");
        // The city hangs 39 pixels over the left edge, its missions begin 39 pixels inside its
        // right side, and they reach to the end of the screen.
        Assert.Equal((-39, edge.Right - 39, game.World.Device.ScreenWidth), (edge.Left, missions.Left, missions.Right));
    }

    /// <summary>A lone group hides its button and leaves the screen's edge to its airplanes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_airplanes_stand_beside_their_group_in_the_middle_of_their_strip_at_every_size(int groups)
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        // Splitting drops the closing tags; they are put back when the first few records are
        // joined again.
        var records = resources.Load<TextResource>(RecordPaths.AirplaneGroups).Text.Split("</Group>")[..groups];
        resources.Register(RecordPaths.AirplaneGroups, () => new TextResource("Groups", string.Join("</Group>", records) + "</Group>"));
        using var game = GameDriver.InMenu(resources: resources);
        var strip = game.Menu.menuContainerAirplaneGroups;

        foreach (var (width, height) in ((int, int)[])[(1280, 720), (2560, 1080), (1024, 768)])
        {
            (game.World.Device.ScreenWidth, game.World.Device.ScreenHeight) = (width, height);
            // The layout follows a new screen size only after a frame, so one is stepped before
            // anything is measured.
            game.Step();
            foreach (var group in strip.Buttons.ConvertAll(button => button.Node.Name))
            {
                // The group that is already open needs no click. For another one the strip has to
                // be unfolded first, as its button is out of reach while folded.
                if (strip.Selected!.Node.Name != group)
                    game.Click("ImageAirplanePlus").RunUntilMenu().Click(group).RunUntilMenu();
                // The overlap of 78 is in canvas units and grows with the width. On a screen half
                // as wide as the canvas it would be 39 pixels.
                var overlap = 78f * width / MenuController.canvasX;
                var airplanes = strip.Selected!.menuContainerAirplanes!;
                var row = airplanes.Buttons.ConvertAll(button => Sides(button.Rect));
                // A lone group has its button hidden, so its airplanes start from the screen's
                // edge instead of the button's right side.
                var (start, window) = (groups == 1 ? 0 : Sides(strip.Selected.Rect).Right, Sides(airplanes.Rect));

                Assert.Equal(start - overlap, row[0].Left, 1f);
                Assert.InRange(row[^1].Right, row[0].Right, width);
                Assert.All(airplanes.Buttons, button => Assert.True(button.Node.Require<Image>().Enabled));
                // Equal sums of left and right mean equal centres; a tolerance of 2 on the sum
                // allows the centres to lie one pixel apart.
                if (groups > 1)
                    Assert.Equal(row[0].Left + row[^1].Right, window.Left + window.Right, 2f);
            }
        }
    }

    [Fact]
    public void The_arrows_bring_the_last_mission_into_reach_and_the_first_back()
    {
        using var game = GameDriver.InMenu();

        game.Click("Scroll right").Run(2).Click("Scroll right").Reach("Mission_Mission_10_newyork");
        // At the end of the strip the right arrow disappears, which takes a moment after the last
        // scroll.
        Assert.Null(game.Run(1).World.Find("Scroll right"));
        game.Click("Scroll left").Run(2).Click("Scroll left").Reach("Mission_Mission_01_newyork");
    }

    [Fact]
    public void Play_hands_the_choice_to_the_flight_and_the_next_menu_reopens_it()
    {
        var settings = new Settings();
        // The first game is disposed before the second one starts, so the choice can only be
        // carried over by the shared settings. The static mission and airplane are read while the
        // first game is still running.
        using (var game = GameDriver.InMenu(settings))
        {
            game.ChooseAirplane("airliners", "delta_sst").ChooseCity("sydney").Click("ButtonPlay");
            Assert.Equal(("delta_sst", "Mission_01_sydney"), (KxGameManager.currentAirplane?.name, KxGameManager.currentMission?.name));
            Assert.Equal((SceneNames.Loading, SceneNames.Flight), (game.SceneName, KxLoadingScene.nextSceneName));
        }

        using var again = GameDriver.InMenu(settings);
        Assert.Equal(("delta_sst", "Sydney - 01"), (again.Airplane, again.PlayCaption));
    }

    [Fact]
    public void The_back_key_closes_one_dialog_at_a_time_and_then_offers_to_quit()
    {
        using var game = GameDriver.InMenu().Click("ButtonWeather");
        var menu = game.Menu;
        // The error is raised while the weather dialog is open, so two dialogs lie on top of each
        // other when Escape is first pressed.
        menu.ShowErrorMessage("Trouble");

        Assert.Equal((false, true, false), AfterEscape());
        Assert.Equal((false, false, false), AfterEscape());
        // With nothing left to close, Escape opens the quit question, and the next press closes
        // that again without quitting.
        Assert.Equal((false, false, true), AfterEscape());
        Assert.Equal((false, false, false), AfterEscape());
        Assert.False(game.Press(Key.Escape).Click("Stay").World.Device.QuitRequested);
        Assert.True(game.Press(Key.Escape).Click("Quit").World.Device.QuitRequested);

        (bool Error, bool Weather, bool Quit) AfterEscape()
        {
            game.Press(Key.Escape);
            return (menu.errorMessage.IsShown, menu.weatherDialog.IsShown, menu.quitMessage.IsShown);
        }
    }

    /// <summary>
    /// Converts the corners of the rectangle to screen positions and rounds them, so that sides can
    /// be compared as whole pixels despite scaling.
    /// </summary>
    static (int Left, int Right) Sides(UiRect rect) =>
        ((int)MathF.Round(rect.ToScreen(rect.Box.Min).X), (int)MathF.Round(rect.ToScreen(rect.Box.Max).X));
}
