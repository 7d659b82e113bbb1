/*
 * Builds six switches, all starting on, and the HUDLights that their clicks reach by number. Five
 * of them are also handed to the script as toggles.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>A row of six switches.</summary>
static class LightsPanel
{
    public static HUDLights Build(SceneObject panels)
    {
        var panel = panels.SlidingPanel("LightsPanel");
        var script = panel.Add(new HUDLights
        {
            toggleNav = Switch(0, "1", "NavLights", "navlight", "Navigation"),
            toggleLanding = Switch(1, "2", "LandingLights", "light", "Landing"),
            toggleStroble = Switch(2, "3", "Strobes", "strobe", "Strobes"),
            toggleTransponder = Switch(3, "4", "Beacon", "beacon", "Transponder"),
            togglePassanger = Switch(4, "6", "CabinLights", "cabin", "Cabin"),
        });
        // The numbers are the script's keys, not places in the row: the cabin lights send 6 and
        // the seat belts 5.
        Switch(5, "5", "SeatBelts", "belt", "Seat belts");
        return script;

        Toggle Switch(int column, string number, string name, string icon, string caption) =>
            panel.SwitchTile(
                name, Place.Left(22 + column * 268.4f, 0, 256, 280), icon, caption, on: true,
                () => panel.Require<HUDLights>().clicked(number));
    }
}
