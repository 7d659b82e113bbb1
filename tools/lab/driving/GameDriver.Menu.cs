namespace Ringway.Lab;

// Reaching the main menu, and choosing in it.
public sealed partial class GameDriver
{
    public MenuController Menu => Find<MenuController>();

    /// <summary>A game whose menu has opened its strips and shows its first airplane.</summary>
    public static GameDriver InMenu(Settings? settings = null, Resources? resources = null) =>
        new GameDriver(settings: settings, resources: resources).Open(SceneNames.Menu).RunUntilMenu();

    /// <summary>Runs until the menu is there, its strips stand still and its preview is uncovered.</summary>
    public GameDriver RunUntilMenu() => RunUntilScene(SceneNames.Menu)
        .RunUntil(() => !Menu.menuContainerAirplaneGroups.IsMoving
            && Menu.menuContainerCities is not { IsMoving: true, Node.IsShown: true }
            && !Menu.preview.IsChanging);

    /// <summary>Back to the menu by way of the pause panel.</summary>
    public GameDriver LeaveFlight() => Press(Key.Escape).Click("Leave").Click("Yes").RunUntilMenu();

    public GameDriver ChooseAirplane(string group, string airplane) =>
        Click("ImageAirplanePlus").RunUntilMenu().Click("AirplaneGroupButton_" + group).Click("Airplane_" + airplane).RunUntilMenu();

    public GameDriver ChooseCity(string city) => Click("ImageCityPlus").RunUntilMenu().Click("CityButton_" + city).RunUntilMenu();
}
