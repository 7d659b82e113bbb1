/*
 * Builds the strip of cities and lists the missions that belong to the open city and the selected
 * airplane. LoadCities has to run before OnStart, which scrolls to the stored city and clicks it.
 * The mission list depends on two choices, so it is requested from both sides: by Open when a city
 * opens, and by the airplane strip when an airplane is selected.
 */
namespace Ringway.Game;

/// <summary>The strip of cities.</summary>
public sealed class MenuContainerCities : AccordionStrip<MenuButtonCity>
{
    const float ButtonsBeforeStoredCity = 2.5f;

    protected override SceneObject Marker => menuController.imageCityPlus;

    public void LoadCities()
    {
        foreach (var city in MenuController.citiesDefinitions)
            AddButton(menuController.cityButtonTemplate, "CityButton_" + city.name).Initialize(city);
        FinishLayout();
    }

    public string GetSelectedCityName() => Selected?.itemName ?? "";

    /// <summary>Lists an airplane's missions beside the open city. A city that is still sliding does so when it arrives.</summary>
    public void ShowMissionsOf(string airplane)
    {
        // A request during a slide is dropped, not queued; Open asks again with the airplane
        // selected by then. An empty name means that no airplane is chosen yet.
        if (!IsMoving && airplane != "")
            Selected?.CreateMissionsContainer(airplane);
    }

    protected override void OnStart() => SetPositionSelect();

    protected override void Open(MenuButtonCity button)
    {
        ShowMissionsOf(menuController.menuContainerAirplaneGroups.GetSelectedAirplaneName());
        Marker.Shown = true;
    }

    void SetPositionSelect()
    {
        // With no cities there is no button to scroll to or click.
        if (Buttons.Count == 0)
            return;

        var index = IndexOfStored(SettingsStore.GetLastCity());
        ScrollTo(index, ButtonsBeforeStoredCity);
        HandleItemClick(index);
    }
}

/// <summary>One city.</summary>
public sealed class MenuButtonCity : AccordionButton
{
    public string itemName = "";

    public override string ItemName => itemName;
    public MenuContainerMissions? missionsContainer => OpenStrip as MenuContainerMissions;

    public void Initialize(DefinitionCity city)
    {
        itemName = city.name;
        Show(menuController.CityPicture(itemName), city.displayName);
    }

    /// <summary>
    /// Records are read anew at each call, since the path depends on both the airplane and this
    /// city.
    /// </summary>
    public void CreateMissionsContainer(string airplane) => Open<MenuContainerMissions>(menuController.missionsContainerTemplate)
        .Initialize(menuController.ReadRecords<DefinitionMission>(RecordPaths.Missions(airplane, itemName)));
}
