/*
 * Builds the pause screen once, as a hidden node that the caller gets back. Build lays out the map
 * window, the side column and the dialog for leaving, then gives their parts to one PauseScript on
 * the root node. Only after that can the buttons be tied to the script's methods, so Choices,
 * which adds the ways on, runs last. Graticule, Zoom and Mode each make one piece and return what
 * the script or the wiring needs. The class itself keeps nothing but constants and the list of
 * keys.
 */
using Ringway.Content.Cities;
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The pause panel: the mission map, and beside it the ways on, with the keys or the choice of steering.</summary>
static class PausePanel
{
    const float SideWidth = 700, Margin = 36, ButtonHeight = 100;

    /// <summary>Shrinks the map so that, zoomed out, most of the city fits the window.</summary>
    const float MapScale = 0.2f;

    /// <summary>
    /// One row of the desktop's list for each entry, in this order. Nine rows fill the side column,
    /// so a tenth needs a tighter pitch in Choices.
    /// </summary>
    static readonly (string Keys, string Effect)[] KeyList =
    [
        ("Left, Right", "Bank"), ("Down, Up", "Nose up, nose down"), ("Z, X", "Rudder"), ("Q, W", "Flaps out, in"), ("G", "Landing gear"),
        ("/", "Spoilers"), ("Space", "Wheel brake"), ("1 to 9", "Views"), ("Esc", "Pause"),
    ];

    public static SceneObject Build(SceneObject hud, SceneObject manche, HUDAutoPilot autoPilot)
    {
        var pause = hud.Veil("PauseMenu").Hidden();
        var frame = pause.Panel("Frame", Place.Sized(1860, 1000), Theme.Solid);
        // The window takes what the side column leaves: 1860 - 36 - (700 + 72) = 1052 wide, which
        // keeps one margin between the two.
        var window = frame.Window("MapWindow", Place.Fill(Margin, Margin, SideWidth + 2 * Margin, Margin));
        window.Add(new Image { Color = Minimap.Uncharted });
        var map = window.Area("Map", Place.Sized(0, 0));
        map.LocalScale = new(MapScale);
        var picture = map.Area("MinimapImage", Place.Fill()).Add<RawImage>().Node;
        Graticule(picture);
        var (plus, minus) = (Zoom(window, "ZoomIn", "plus", row: 1), Zoom(window, "ZoomOut", "minus", row: 0));

        var side = frame.Area("Side", Place.Right(Margin, 0, SideWidth, 1000 - 2 * Margin));
        side.Label("Title", Place.TopBand(0, 80), "Paused", Theme.Heading, align: Anchor.Left, bold: true);
        // Made on a desktop too, since the script is given it either way, though the button that
        // calls for it is added only on a mobile device.
        var modes = side.Area("ControlModes", Place.BottomBand(0, 360)).Hidden();
        var (tilt, stick) = (Mode(modes, "TiltMode", -180, "tilt", "Tilt"), Mode(modes, "StickMode", 180, "stick", "Stick"));
        var question = pause.Dialog("LeavePanel", "Leave this flight?", 1000, 380);

        // The sizes divided by MapScale undo the map's shrinking: a marker of 84 / 0.2 = 420 shows
        // as 84 when the map stands at its first scale.
        var script = pause.Add(new PauseScript
        {
            accelerometertext = tilt.Picture,
            joysticktext = stick.Picture,
            glowphone = tilt.Glow,
            glowjoy = stick.Glow,
            manche = manche,
            leavepanel = question.Parent!.Hidden(),
            controlChangePanel = modes,
            autoPilotPanel = autoPilot,
            map = map.Require<UiRect>(),
            MinimapImage = picture,
            lineAtoB = picture.Picture("Line", Place.Sized(0, 0), Theme.Bar, Theme.Accent).Rect,
            mapwaypoint = picture.MapMarker("Destination", "flag", 84 / MapScale, Theme.Accent),
            maphelicopter = picture.MapMarker("Aircraft", "aircraft", 84 / MapScale, Theme.Ink),
            plusbtn = plus.Picture,
            minusbtn = minus.Picture,
        });

        // The foot of the flag's pole marks the place.
        script.mapwaypoint.Require<UiRect>().Pivot = new(0.25f, 0.1f);
        plus.Button.Clicked += script.PlusMap;
        minus.Button.Clicked += script.MinusMap;
        tilt.Button.Clicked += script.AcceleromterEnabled;
        stick.Button.Clicked += script.JoystickEnabled;
        question.Button("No", Place.BottomLeft(40, 40, 448, 112), "Stay", script.Notomenu);
        question.Button("Yes", Place.BottomRight(40, 40, 448, 112), "Leave", script.Yestomenu, primary: true);
        Choices(side, script);
        return pause;
    }

    /// <summary>A chart's grid, which runs on beyond the city.</summary>
    static void Graticule(SceneObject picture)
    {
        const int Squares = 8;
        // The lines lie inside the shrunken map, so 2 / 0.2 = 10 here shows as 2 at the first
        // scale.
        const float Thickness = 2 / MapScale;
        // Runs from -4 to 12, so 17 lines each way, from half a picture before the city's edge to
        // half a picture past the far one.
        for (var line = -Squares / 2; line <= Squares * 3 / 2; line++)
        {
            var at = (float)line / Squares;
            // Anchored by shares from -1 to 2, so a line keeps its reach of three picture lengths
            // whatever size the map is given.
            picture.Picture("Meridian", new(new(at, -1), new(at, 2), Anchor.Center, default, new(Thickness, 0)), null, Theme.Ink with { A = 0.1f });
            picture.Picture("Parallel", new(new(-1, at), new(2, at), Anchor.Center, default, new(0, Thickness)), null, Theme.Ink with { A = 0.1f });
        }
    }

    static void Choices(SceneObject side, PauseScript script)
    {
        side.Button("Resume", Row(0), "Resume", script.ResumeGame, primary: true, icon: "play");
        side.Button("Restart", Row(1), "Restart mission", script.RestartMission, icon: "restart");
        side.Button("Leave", Row(2), "Back to menu", script.BackToMenu, icon: "leave");

        // Only the keys steer on a desktop, so there the list of them takes the place of the choice.
        if (DevicePlatform.IsMobile())
        {
            side.Button("Steering", Row(3), "Steering and calibration", script.ControlsActivatePanel, icon: "tilt");
            return;
        }
        foreach (var (i, (keys, effect)) in KeyList.Index())
        {
            // The last row starts at 472 + 8 * 51 = 880 and ends at 924, just inside the column's
            // height of 928.
            side.Label("Keys", Place.TopLeft(0, 472 + i * 51, 250, 44), keys, 32, Theme.Accent, Anchor.Right, bold: true);
            side.Label("Effect", Place.TopLeft(286, 472 + i * 51, 410, 44), effect, 32, align: Anchor.Left);
        }

        // Rows are 116 apart: row 3 ends at 452 + 100 = 552, clear of the steering choice, whose
        // band starts at 928 - 360 = 568.
        static Place Row(int row) => Place.TopBand(104 + row * (ButtonHeight + 16), ButtonHeight);
    }

    static (Button Button, Image Picture) Zoom(SceneObject window, string name, string icon, int row)
    {
        var button = window.BlankButton(name, Place.BottomRight(Theme.Gap, Theme.Gap + row * 116, 104, 104), null, Theme.Glass);
        return (button, button.Node.Emblem(Theme.Icon(icon), null));
    }

    static (Button Button, Image Picture, SceneObject Glow) Mode(SceneObject modes, string name, float x, string icon, string caption)
    {
        // Two tiles of 340 centred at -180 and 180 reach from -350 to 350, the column's full
        // width, with 20 between them.
        var button = modes.BlankButton(name, Place.Center(x, 0, 340, 340), null);
        var glow = button.Node.Picture("Glow", Place.Center(0, 30, 270, 270), Theme.Glow, Theme.Accent);
        var picture = button.Node.Icon(icon, Place.Center(0, 30, 150, 150));
        picture.OutlineWidth = 3;
        button.Node.Label("Text", Place.BottomBand(20, 50), caption, bold: true);
        return (button, picture, glow.Node);
    }
}
