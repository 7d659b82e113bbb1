/*
 * OnCreate finds the dialogs and parts, indexes the pictures, and then loads the airplane groups,
 * the cities and the free-flight route. That order matters, because the loading steps use the
 * dialogs, dictionaries and city list filled before them. The parts reach back through
 * MenuPart.menuController for this shared state. After that, OnFrame only watches the Escape key.
 */
namespace Ringway.Game;

/// <summary>The root of the main menu: builds its parts in order, holds what they share, and answers the back key.</summary>
public sealed partial class MenuController : Component
{
    /// <summary>Negative: the slanted buttons of a strip overlap.</summary>
    public const int leftOffsetPixels = -78;

    public const int canvasX = 2560;

    public static readonly Vector2 referenceResolution = new(canvasX, 1536);

    /// <summary>Every city, in menu order. The flight scene reads it too.</summary>
    public static List<DefinitionCity> citiesDefinitions = [];

    public required Template airplaneGroupButtonTemplate;
    public required Template cityButtonTemplate;
    public required Template airplanesContainerTemplate;
    public required Template missionsContainerTemplate;
    public required Template lockedImageTemplate;
    public required Sprite[] airplaneGroupsTextures;
    public required Sprite[] airplaneTextures;
    public required Sprite[] citiesTextures;
    public required Sprite[] missionNumberSprites;
    public required Sprite doneMissionSprite;

    /// <summary>The names of the backdrop's pictures that could not be found.</summary>
    public string[] missingBackdrops = [];

    public bool hasMultipleAirplaneGroups;

    /// <summary>
    /// This and the two dictionaries below are keyed by picture name in key form, and stay empty
    /// until OnCreate fills them from the arrays.
    /// </summary>
    public Dictionary<string, Sprite> airplaneGroupsTexturesDictionary = [];
    public Dictionary<string, Sprite> airplaneTexturesDictionary = [];
    public Dictionary<string, Sprite> citiesTexturesDictionary = [];

    // Found once, while all are shown: later searches would miss a part that is slid away or behind the weather dialog.
    public SceneObject errorMessage = null!;
    public SceneObject quitMessage = null!;
    public SceneObject weatherDialog = null!;
    public SceneObject imageCityPlus = null!;
    public ButtonPlay buttonPlay = null!;
    public AirplanePreview preview = null!;
    public MenuContainerFreeFlight freeFlightContainer = null!;
    public MenuContainerAirplaneGroups menuContainerAirplaneGroups = null!;
    public MenuContainerCities menuContainerCities = null!;

    public void QuitGame() => World.Device.Quit();

    public void ShowErrorMessage(string message)
    {
        // There is one dialog for all problems, so a later message replaces an earlier one that is
        // still open.
        errorMessage.Shown = true;
        errorMessage.GetInChildren<Text>()?.Value = message;
    }

    public string GetSelectedAirplaneName() => buttonPlay.GetSelectedAirplane();

    protected override void OnCreate()
    {
        Node.Require<CanvasScaler>().ReferenceResolution = referenceResolution;
        errorMessage = World.Require("ErrorDialogPanel");
        quitMessage = World.Require("QuitDialogPanel");
        weatherDialog = World.Require("WeatherManager");
        imageCityPlus = World.Require("ImageCityPlus");
        // Initialized before the next line hides it.
        weatherDialog.Require<WeatherManager>().Initialize();
        errorMessage.Shown = quitMessage.Shown = weatherDialog.Shown = imageCityPlus.Shown = false;

        freeFlightContainer = World.Require<MenuContainerFreeFlight>();
        buttonPlay = World.Require<ButtonPlay>();
        preview = World.Require<AirplanePreview>();
        menuContainerAirplaneGroups = World.Require<MenuContainerAirplaneGroups>();
        menuContainerCities = World.Require<MenuContainerCities>();
        // The dictionaries must be filled before anything loads, or picture lookups would report
        // every picture as missing.
        airplaneTexturesDictionary = ByName(airplaneTextures);
        airplaneGroupsTexturesDictionary = ByName(airplaneGroupsTextures);
        citiesTexturesDictionary = ByName(citiesTextures);
        KxTools.PauseGame(false);

        // The sort is stable, so cities with equal menuOrder keep their file order. The first one
        // becomes the free flight's starting city on both sides.
        citiesDefinitions = [.. ReadRecords<DefinitionCity>(RecordPaths.Cities).OrderBy(city => city.menuOrder)];
        menuContainerAirplaneGroups.LoadAirplaneGroups();
        menuContainerCities.LoadCities();
        // Needs citiesDefinitions, from which it picks the first city.
        freeFlightContainer.Initialize();
        KxGameManager.goToDestinationCity = false;

        foreach (var name in missingBackdrops)
            ReportProblem(MissingPicture(name));
        // Comes last, so that a failed scene load is the message left standing if other problems
        // were reported too.
        if (KxTools.failedSceneName is { } scene)
            ShowErrorMessage($"The scene '{scene}' could not be loaded.");
        // Static state that outlives this menu; cleared so that the next menu does not show the
        // failure again.
        KxTools.failedSceneName = null;
    }

    protected override void OnFrame()
    {
        if (!Input.WentDown(Key.Escape))
            return;

        // One press deals with one thing: the error dialog first, then the weather dialog, and
        // only with both closed does it toggle the quit dialog.
        if (errorMessage.IsShown)
            errorMessage.Shown = false;
        else if (weatherDialog.IsShown)
            weatherDialog.Require<WeatherManager>().openCloseBtn(true);
        else
            quitMessage.Shown = !quitMessage.IsShown;
    }

    /// <summary>
    /// Two names can share one key, and ToDictionary would throw on the second, so the first
    /// picture of each key is kept.
    /// </summary>
    static Dictionary<string, Sprite> ByName(Sprite[] pictures) =>
        pictures.DistinctBy(picture => picture.Name.AsKey()).ToDictionary(picture => picture.Name.AsKey());
}
