namespace Ringway.Game;

/// <summary>The missions of the chosen airplane in the open city, with the one to fly next selected.</summary>
public sealed class MenuContainerMissions : ChoiceStrip<MenuButtonMission>
{
    public required Template missionTemplate;
    public string selectedMissionName = "";

    public void Initialize(IEnumerable<DefinitionMission> missions)
    {
        foreach (var mission in missions.OrderBy(mission => mission.menuOrder))
            AddButton(missionTemplate, "Mission_" + mission.name).Initialize(mission);
        if (Buttons.Count == 0)
        {
            // Or Play would fly a mission of the list before.
            menuController.buttonPlay.SetSelectedMission(null);
            return;
        }

        var next = Math.Max(Buttons.FindIndex(1, button => button.missionStatus == MissionStatus.Unlocked), 0);
        Buttons[0].UnlockMission();
        SetOverhang(Overhang);
        OnDrag();
        HandleItemClick(next);
        ScrollTo(next, ButtonsBeforeChoice);
    }

    public override void HandleItemClick(int itemIndex)
    {
        if (Buttons[itemIndex].missionStatus != MissionStatus.Locked)
            SelectMission(Buttons[itemIndex].mission);
    }

    public void SelectMission(DefinitionMission mission)
    {
        MarkChosen(mission.name);
        selectedMissionName = mission.name;
        menuController.buttonPlay.SetSelectedMission(mission);
    }
}
