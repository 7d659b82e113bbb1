/*
 * Extends GameDriver with readings taken from the live menu at the moment of the call, so a value
 * must be read again after a click.
 */
namespace Ringway.Game.Tests;

/// <summary>What a player can read off the menu.</summary>
static class MenuView
{
    extension(GameDriver game)
    {
        public string Airplane => game.Menu.GetSelectedAirplaneName();
        public string PlayCaption => game.Menu.buttonPlay.missionText.Value;
        // Null means the message is hidden.
        public string? ErrorShown => game.Menu.errorMessage.IsShown ? game.Menu.errorMessage.GetInChildren<Text>()!.Value : null;
        public List<MenuButtonMission> Missions => game.Menu.menuContainerCities.Selected!.missionsContainer!.Buttons;

        public string TextOf(string name) => game.World.Require(name).GetInChildren<Text>()!.Value;
    }
}
