/*
 * Collects the player's choices and, on Play, turns them into the static state the flight scene
 * starts from. The mission is either the one set through SetSelectedMission or one built from the
 * free-flight route, depending on which panel is visible. Play does nothing until both an airplane
 * and a mission exist.
 */
namespace Ringway.Game;

/// <summary>Holds the chosen airplane and mission, and hands them to the flight scene.</summary>
public sealed class ButtonPlay : MenuPart
{
    public required ButtonFreeFlight buttonFreeFlight;
    public required Image currentBackground;
    public required Sprite ownedSprite;

    /// <summary>What the button says until it has an airplane.</summary>
    public required Text buttonText;

    public required Text missionText;
    public DefinitionMission? selectedMission;
    public DefinitionAirplane? selectedAirplane;

    /// <summary>
    /// Set once Play goes through, so that a second click cannot start another load while the scene
    /// changes.
    /// </summary>
    bool clicked;

    public string GetSelectedAirplane() => selectedAirplane?.name ?? "";

    public void SetSelectedAirplane(DefinitionAirplane airplane)
    {
        selectedAirplane = airplane;
        buttonText.Value = "";
        currentBackground.Sprite = ownedSprite;
    }

    public void SetSelectedMission(DefinitionMission? mission)
    {
        selectedMission = mission;
        // The number comes from the second part of the name: "abc_7" gives "7", and a name without
        // an underscore leaves it blank. A city missing from the list is shown by its raw name.
        missionText.Value = mission is null
            ? ""
            : $"{MenuController.CityNamed(mission.OriginCity)?.displayName ?? mission.OriginCity} - {mission.name.Split('_').ElementAtOrDefault(1)}";
    }

    public void Play()
    {
        var mission = buttonFreeFlight.currentState == ButtonFreeFlight.FreeFlightState.FreeFlightVisible ? FreeFlight() : selectedMission;
        if (clicked || selectedAirplane is null || mission is null)
            return;

        var airplaneGroups = menuController.menuContainerAirplaneGroups;
        SettingsStore.SetLastCity(mission.OriginCity);
        SettingsStore.SetLastAirplane(airplaneGroups.GetSelectedAirplaneGroupName(), airplaneGroups.GetSelectedAirplaneName());
        clicked = true;
        // A free flight also replaces selectedMission here, without touching missionText.
        KxGameManager.currentMission = selectedMission = mission;
        KxGameManager.currentAirplane = selectedAirplane;
        KxTools.LoadScene(SceneNames.Flight);
    }

    /// <summary>None when broken data has left a side of the panel without a runway.</summary>
    DefinitionMission? FreeFlight()
    {
        var route = menuController.freeFlightContainer;
        return route.selectedFromRunway == "" || route.selectedToRunway == "" ? null : new()
        {
            name = DefinitionMission.FreeFlightPrefix + route.selectedFromCity,
            displayName = "Free Flight",
            menuOrder = -1,
            originRunway = route.selectedFromRunway,
            destCity = route.selectedToCity,
            destRunway = route.selectedToRunway,
        };
    }
}
