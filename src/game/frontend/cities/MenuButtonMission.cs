/*
 * Shows one mission of the selected airplane and keeps its locked, unlocked or completed state in
 * step with the settings store. Initialize fills in the texts and digits and reads the state;
 * UnlockMission later removes the lock and stores the change. A press is passed to the mission
 * strip above it, which marks the choice and informs the Play button.
 */
namespace Ringway.Game;

/// <summary>One mission: its number, airport and runways, under a lock or in a frame that marks it done.</summary>
public sealed class MenuButtonMission : ChoiceButton
{
    public DefinitionMission mission = new();
    public MissionStatus missionStatus;
    public SceneObject? lockedImage;

    public override string ItemName => mission.name;

    public void Initialize(DefinitionMission definition)
    {
        mission = definition;
        // The airport code is the first word of the runway: "ABCD 09" gives "ABCD". It is also the
        // text shown when the origin city has no such airport.
        var code = mission.originRunway.Split(' ')[0];
        var airport = menuController.AirportsOf(mission.OriginCity).Find(airport => airport.name.AsKey() == code.AsKey());
        Node.Child("TextAirportName").Require<Text>().Value = airport?.displayName ?? code;
        // Two digits with a leading zero: order 7 shows 0 and 7, order 12 shows 1 and 2.
        ShowDigit("MissionNumber1", mission.menuOrder / 10);
        ShowDigit("MissionNumber2", mission.menuOrder % 10);
        Node.Child("TextICAOs").Require<Text>().Value = mission.originRunway + "\n" + mission.destRunway;

        // Progress is stored per airplane and mission, so the airplane must be selected before its
        // mission buttons are built.
        missionStatus = SettingsStore.GetMissionStatus(menuController.GetSelectedAirplaneName(), mission.name);
        if (missionStatus == MissionStatus.Locked)
            lockedImage = menuController.lockedImageTemplate.Create(Node);
        else if (missionStatus == MissionStatus.Completed)
            myFrame.Sprite = menuController.doneMissionSprite;
    }

    public void SelectThisMission() => Node.GetInParents<MenuContainerMissions>()?.SelectMission(mission);

    public void UnlockMission()
    {
        // Keeps a completed mission from being set back to unlocked.
        if (missionStatus != MissionStatus.Locked)
            return;

        lockedImage?.DestroyNow();
        lockedImage = null;
        missionStatus = MissionStatus.Unlocked;
        SettingsStore.SetMissionStatus(menuController.GetSelectedAirplaneName(), mission.name, missionStatus);
    }

    void ShowDigit(string child, int digit)
    {
        var image = Node.Child(child).Require<Image>();
        image.Sprite = Array.Find(menuController.missionNumberSprites, sprite => sprite.Name == digit.ToText());
        // A digit without a matching sprite is hidden.
        image.Enabled = image.Sprite is not null;
    }
}
