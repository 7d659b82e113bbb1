/*
 * Builds the radio panel for two scripts: traffic control and the course go to the HUDATC passed
 * in, the chime to the panel's own HUDCommunication. Both exist before the buttons do, so their
 * methods are passed directly.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The switch for air-traffic control, and the two things a pilot can say.</summary>
static class RadioPanel
{
    const string Advice = "With the radio on, air-traffic control calls you every two minutes or so. Press the amber line to answer.";

    public static HUDCommunication Build(SceneObject panels, HUDATC radio)
    {
        var panel = panels.SlidingPanel("RadioPanel");
        var script = panel.Add<HUDCommunication>();
        panel.SwitchTile("AtcSwitch", Place.Left(22, 0, 300, 280), "comms", "Traffic control", on: false, radio.atcOnOff);
        panel.Label("Advice", Place.Left(360, 0, 640, 280), Advice, 34, Theme.Muted, Anchor.Left, wrap: true);
        panel.Button("AskCourse", Place.TopRight(22, 22, 580, 134), "Ask for the course", radio.changeRoute, icon: "route");
        panel.Button("SeatBeltCall", Place.BottomRight(22, 22, 580, 134), "Seat-belt chime", script.seatBeltOnOff, icon: "belt");
        return script;
    }
}
