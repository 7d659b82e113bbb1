/*
 * Builds a strip with one button per airplane group and opens the airplanes of the chosen group
 * beside it. LoadAirplaneGroups reads the groups, adds their buttons and clicks the stored one;
 * Open then has that button create its airplane strip. Filling that strip selects an airplane,
 * which in turn updates the Play button, the missions and the preview. With a single group, its
 * button and the marker are hidden.
 */
namespace Ringway.Game;

/// <summary>The strip of airplane groups.</summary>
public sealed class MenuContainerAirplaneGroups : AccordionStrip<MenuButtonAirplaneGroup>
{
    SceneObject imageAirplaneGroupPlus = null!;

    protected override SceneObject Marker => imageAirplaneGroupPlus;

    /// <summary>Builds the strip and starts opening the group that was flown last.</summary>
    public void LoadAirplaneGroups()
    {
        imageAirplaneGroupPlus = World.Require("ImageAirplanePlus");
        imageAirplaneGroupPlus.Shown = false;

        var groups = menuController.ReadRecords<DefinitionAirplaneGroup>(RecordPaths.AirplaneGroups);
        // Must be set before any group opens, because Open, the group button and the airplane
        // strip's layout read it. Zero groups count as multiple, but then nothing opens.
        menuController.hasMultipleAirplaneGroups = groups.Count != 1;
        foreach (var group in groups.OrderBy(group => group.menuOrder))
            AddButton(menuController.airplaneGroupButtonTemplate, "AirplaneGroupButton_" + group.name).Initialize(group);
        FinishLayout();
        // Without this check an empty list would have its stored index clicked.
        if (Buttons.Count > 0)
            HandleItemClick(IndexOfStored(SettingsStore.GetLastAirplaneGroup()));
    }

    public string GetSelectedAirplaneGroupName() => Selected?.groupName ?? "";

    public string GetSelectedAirplaneName() => Selected?.GetSelectedAirplaneName() ?? "";

    protected override void Open(MenuButtonAirplaneGroup button)
    {
        button.CreateAirplanesContainer();
        Marker.Shown = menuController.hasMultipleAirplaneGroups;
    }
}

/// <summary>One group of airplanes. Its first child shows how many there are.</summary>
public sealed class MenuButtonAirplaneGroup : AccordionButton
{
    public string groupName = "";

    List<DefinitionAirplane> airplanes = [];

    public override string ItemName => groupName;
    /// <summary>
    /// Null while this group has no strip open, so the name lookups below give "" and
    /// SelectAirplane does nothing.
    /// </summary>
    public MenuContainerAirplanes? menuContainerAirplanes => OpenStrip as MenuContainerAirplanes;

    public void Initialize(DefinitionAirplaneGroup group)
    {
        groupName = group.name;
        // Read once here and kept, so the count can be shown before the group is opened and
        // opening it reads no records.
        airplanes = menuController.ReadRecords<DefinitionAirplane>(RecordPaths.Airplanes(groupName));
        Node.Children[0].Require<Text>().Value = "+" + airplanes.Count.ToText();
        Show(menuController.GroupPicture(groupName), group.displayName);
    }

    public void CreateAirplanesContainer()
    {
        Open<MenuContainerAirplanes>(menuController.airplanesContainerTemplate).Initialize(airplanes);
        Node.Shown = menuController.hasMultipleAirplaneGroups;
    }

    public string GetSelectedAirplaneName() => menuContainerAirplanes?.selectedAirplaneName ?? "";

    public void SelectAirplane(string name) => menuContainerAirplanes?.SelectAirplane(name);
}
