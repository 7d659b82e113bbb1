/*
 * Builds the autopilot's panel and the HUDAutoPilot that runs it. The switch and steppers are made
 * before that script joins the panel, so their clicks look it up when they happen.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The autopilot's switch, and a stepper for each of its four targets.</summary>
static class AutoPilotPanel
{
    public static HUDAutoPilot Build(SceneObject panels, SceneObject tag)
    {
        var panel = panels.SlidingPanel("AutoPilotPanel");
        var engage = panel.BlankButton("AutoPilotSwitch", Place.Left(22, 0, 256, 280), () => Script().autoPilotOnOff()).Node;
        var (on, _) = engage.SwitchFace("autopilot", "Autopilot");

        return panel.Add(new HUDAutoPilot
        {
            IAS = Stepper(0, "Speed", "SPEED kt", up => Script().setIAS(up)),
            heading = Stepper(1, "Heading", "HEADING °", up => Script().setHeading(up)),
            altitude = Stepper(2, "Altitude", "ALTITUDE m", up => Script().setAltitude(up)),
            verticalSpeed = Stepper(3, "Climb", "CLIMB RATE", up => Script().setVerticalSpeed(up)),
            engagedLamps = [on.Node, tag],
        });

        // Works only once the script has been added. Calling it while the panel is being built
        // would find none.
        HUDAutoPilot Script() => panel.Require<HUDAutoPilot>();

        HUDDigital Stepper(int column, string name, string caption, Action<bool> step)
        {
            // Sections start at 316, 649, 982 and 1315, each 305 wide, so 28 stays between them
            // and the last ends at 1620.
            var section = panel.Section(name, 316 + column * 333, 305, caption);
            var display = section.Picture("Display", Place.TopBand(48, 110), Theme.Tile, Theme.Sunken).Node;
            // A step carries only a direction, false for less and true for more; the amount is
            // left to the script.
            section.IconButton("Less", Place.BottomLeft(0, 2, 146, 112), "minus", () => step(false)).Repeating();
            section.IconButton("More", Place.BottomRight(0, 2, 146, 112), "plus", () => step(true)).Repeating();
            return display.Digital("Digits", Place.Fill(0, 0, 46, 0), 64, places: 5, Theme.Accent);
        }
    }
}
