/*
 * Puts the menu under strain: resources that are missing or malformed, a single airplane group,
 * and long random runs of presses. Faults are planted by registering a replacement in the
 * resources before the driver is built from them. The menu must name the fault in its error
 * message and in the log, and then still let the player choose and play. The random test ends by
 * bringing the menu back to a known state and making an ordinary choice.
 */
using Ringway.Content;

namespace Ringway.Game.Tests;

/// <summary>The menu under missing data and under an impatient player.</summary>
public sealed class MenuRobustnessTests
{
    [Theory]
    [InlineData("Menu/Pictures/citysydney", "citysydney")]
    [InlineData("Menu/Pictures/packagevintage", "packagevintage")]
    [InlineData("Menu/Pictures/preview_bart_g58", "preview_bart_g58")]
    [InlineData("Menu/Data/Missions/cezna_172_newyork_missions", "cezna_172_newyork_missions")]
    [InlineData("Menu/Data/Airplanes/light_airplanes", "light_airplanes")]
    [InlineData("Menu/Data/Cities/newyork_airports", "newyork_airports")]
    [InlineData("Aircraft/cezna_172", "cezna_172")]
    public void What_is_missing_is_named_and_the_rest_of_the_menu_works(string path, string name)
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        // The cases cover pictures, records and aircraft, so the path is registered as null for
        // all three types; only the type that the menu asks for matters.
        resources.Register<Sprite>(path, () => null);
        resources.Register<TextResource>(path, () => null);
        resources.Register<Template>(path, () => null);
        // The driver must go on after the expected error, because the test uses the menu
        // afterwards.
        using var game = new GameDriver(resources: resources) { StopOnError = false };

        game.Open(SceneNames.Menu).RunUntilMenu();
        Assert.Contains(name, game.ErrorShown);
        Assert.Contains(game.TakeErrors(), error => error.Contains(name));

        game.Click("OK").ChooseAirplane("military", "fighter_14").ChooseCity("sanfrancisco");
        Assert.Single(game.World.FindAll<AircraftInfo>());
        // The missing item must not keep the player from flying something else.
        Assert.Equal(SceneNames.Loading, game.Click("ButtonPlay").SceneName);
    }

    [Fact]
    public void A_broken_record_file_is_named_none_of_its_records_is_listed_and_the_rest_of_the_menu_works()
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        // Keeps the first city record intact and puts a broken one behind it. The good record must
        // not be listed either: a file is taken whole or not at all.
        var first = resources.Load<TextResource>(RecordPaths.Cities).Text.Split("</City>")[0];
        resources.Register(RecordPaths.Cities, () => new TextResource("Cities", first + """</City><City><colour="red"/></City>"""));
        using var game = new GameDriver(resources: resources) { StopOnError = false };

        game.Open(SceneNames.Menu).RunUntilMenu();
        Assert.Contains("Variable name : colour not expected.", game.ErrorShown);
        Assert.Contains(game.TakeErrors(), error => error.Contains("colour"));
        Assert.Empty(game.World.FindAll<MenuButtonCity>());

        game.Click("OK").ChooseAirplane("military", "fighter_14");
        Assert.Equal("fighter_14(Clone)", Assert.Single(game.World.FindAll<AircraftInfo>()).Node.Name);
    }

    [Fact]
    public void A_lone_group_gives_its_place_to_its_airplanes()
    {
        var resources = GameContent.Load(ResourceFiles.Locate());
        resources.Register(RecordPaths.AirplaneGroups, () => new TextResource("Groups", """<Group><name="light"/></Group>"""));

        using var game = GameDriver.InMenu(resources: resources);

        // The result is null only if both lookups find nothing, so neither the group's button nor
        // the fold button may exist.
        Assert.Null(game.World.Find("AirplaneGroupButton_light") ?? game.World.Find("ImageAirplanePlus"));
        Assert.Equal(-78, game.Find<MenuContainerAirplanes>().Rect.AnchoredPosition.X);
        Assert.Equal("bart_g58", game.Click("Airplane_bart_g58").Airplane);
    }

    /// <summary>Half of the presses go straight to their button, as a second finger's might, through any cover and during any slide.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_order_of_presses_wedges_the_menu_or_leaves_two_previews(int seed)
    {
        using var game = GameDriver.InMenu();
        // A fixed seed repeats the same presses, so a failing run can be played again.
        var (random, menu) = (new RandomSource(seed), game.Menu);
        for (var press = 0; press < 600; press++)
        {
            // Play and Quit are left out because they would leave the menu.
            var button = random.Pick([.. game.World.FindAll<Button>().Where(button => button.Node.Name is not ("ButtonPlay" or "Quit"))]);
            var point = button.Rect.ToScreen(button.Rect.Box.Center);
            // A drag of no length is a press on the screen, which lands on whatever covers the
            // button; longer ones may scroll a strip by up to 400 either way. A direct click skips
            // buttons inside a container that is sliding out to be destroyed.
            if (random.Value < 0.05f)
                game.Press(Key.Escape);
            else if (random.Value < 0.5f)
                game.Drag(point, point + new Vector2(random.Value < 0.7f ? 0 : random.Range(-400f, 400f), 0));
            else if (button.Node.GetInParents<MoveRightAndDestroy>() is null)
                button.Click();
            // The short random waits let the next press fall into the middle of a slide.
            game.Step(random.Range(0, 12));
            // None is allowed too, since the preview can be absent between two choices.
            Assert.True(game.World.FindAll<AircraftInfo>().Count() <= 1);
        }

        // The presses can end in many states, so the menu is unwound from the top: dialogs first,
        // then the free-flight panel, then an open city and an open group. Only after that are the
        // buttons clicked below sure to be on offer.
        while (menu.weatherDialog.IsShown || menu.quitMessage.IsShown)
            game.Press(Key.Escape);
        if (game.Run(3).Find<ButtonFreeFlight>().currentState == ButtonFreeFlight.FreeFlightState.FreeFlightVisible)
            game.Find<ButtonFreeFlight>().OnClick();
        game.Run(3);
        if (menu.menuContainerCities.Selected is not null)
            game.Click("ImageCityPlus");
        if (menu.menuContainerAirplaneGroups.Selected is not null)
            game.Click("ImageAirplanePlus");
        game.RunUntilMenu().Click("CityButton_sydney").Click("AirplaneGroupButton_vintage").Click("Airplane_inline_109").RunUntilMenu().Run(1);

        Assert.Equal("inline_109(Clone)", Assert.Single(game.World.FindAll<AircraftInfo>()).Node.Name);
        Assert.Equal("Sydney - 01", game.PlayCaption);
        Assert.Single(game.World.FindAll<MenuContainerAirplanes>());
        Assert.Single(game.World.FindAll<MenuContainerMissions>());
    }
}
