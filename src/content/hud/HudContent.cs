/*
 * Builds the whole HUD as one tree when the registered template is made. The order of the calls in
 * Build matters twice: later siblings cover earlier ones, and many builders need objects that
 * earlier ones returned, such as the cabin windows, the engine panel, the stick and the pause
 * panel. The windows, the stick and the crash dialog start hidden, and the opening cover starts
 * shown.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>
/// The HUD. Everything hangs from the top and bottom edges, so the middle of the screen stays clear for the aircraft
/// at any shape of window.
/// </summary>
public static class HudContent
{
    /// <summary>The drawing order of the parts that stay visible while the HUD itself is switched off for the opening shot.</summary>
    const int CrashOrder = 1, FadeOrder = 2, PauseOrder = 3;

    public static void Register(Resources resources) => resources.RegisterTemplate(ResourcePaths.Hud, Build);

    static void Build(SceneObject hud)
    {
        hud.AsScreen();
        var clicks = hud.Add<HUDClickManager>();
        // Fills the screen and comes before the other parts, so that they lie over it. It passes
        // the holding of a press on to the click manager.
        hud.Area("Background", Place.Fill()).Add<PointerTarget>().Holding(clicks.clicked, clicks.parouClick);

        var windowLeft = CabinWindow(hud, "WindowLeft", Anchor.BottomLeft);
        var windowRight = CabinWindow(hud, "WindowRight", Anchor.BottomRight);
        var strip = hud.Area("Strip", Place.Fill().About(Anchor.Bottom)).Add<StripStowage>().Node;
        strip.Area("Instruments", Place.BottomBand(Theme.Gap, TabBar.Height).About(Anchor.BottomLeft)).Add<HUDInstrumentsAirplane>();
        var radio = RadioLines.Build(hud);
        var manche = Stick(hud);

        var panels = hud.Area("Panels", Place.Fill());
        var engine = EnginePanel.Build(panels);
        var autoPilot = AutoPilotPanel.Build(panels, InfoStrip.AutoPilotTag(hud));
        // Arguments run from left to right, so the remaining panels are built here in tab order.
        // The autopilot and engine panels already exist because other builders take them too.
        TabBar.Build(
            hud,
            CamerasPanel.Build(panels, windowLeft, windowRight),
            LightsPanel.Build(panels),
            autoPilot,
            RadioPanel.Build(panels, radio),
            engine,
            ControlsPanel.Build(panels));
        // Kept as an area of its own so that the crash dialog can switch it off as a whole through
        // Displacing.
        var hints = hud.Area("Hints", Place.Fill());
        ThrottleQuadrant.Build(hud, hints, engine);

        // Has to come before the info strip, whose script and pause button need this panel.
        var pause = PausePanel.Build(hud, manche, autoPilot);
        InfoStrip.Build(hud, pause, manche);
        pause.Add(new Canvas { SortOrder = PauseOrder });
        // Displacing sits on the dialog's backdrop, so the hints go when the backdrop is shown and
        // come back when it is hidden.
        CrashDialog(hud).Add(new Canvas { SortOrder = CrashOrder }).Node.Add(new Displacing { Others = hints });
        Opening(hud).Add(new Canvas { SortOrder = FadeOrder });
    }

    static UiRect CabinWindow(SceneObject hud, string name, Vector2 corner)
    {
        // Runs from the bottom corner to the top edge at a fixed width of 620.
        var place = new Place(corner, corner with { Y = 1 }, Anchor.Left, default, new(620, 0));
        var frame = hud.Picture(name, place, HudParts.Art("window"));
        // One picture serves both sides. At the right edge the frame would reach off the screen
        // from its left edge, and the scale of -1 folds it back inward as a mirror image.
        frame.Node.Hidden().LocalScale = new(corner.X == 0 ? 1 : -1, 1, 1);
        return frame.Rect;
    }

    static SceneObject Stick(SceneObject hud)
    {
        var manche = hud.Picture("Manche", Place.BottomLeft(130, TabBar.Height + 110, 360, 360), HudParts.Art("stick_base")).Node;
        manche.Picture("StickKnob", Place.Sized(170, 170), HudParts.Art("stick_knob")).Node.Add<Joystick>();
        return manche.Hidden();
    }

    static SceneObject CrashDialog(SceneObject hud)
    {
        // Dialog returns the inner frame. The backdrop is its parent, and that is what gets
        // hidden, carries the script and is returned.
        var frame = hud.Dialog("GameOverBack", "You crashed", 1100, 400, frameName: "GameOverFrame");
        var back = frame.Parent!.Hidden();
        var dialog = back.Add(new GameOverDialog { fullReviveSprite = Theme.Tile });

        // High up and with nothing dimmed, so that the wreck can be watched.
        Place.Top(0, Theme.Gap, 1240, 380).ApplyTo(frame);
        back.Require<Image>().Color = Color.Clear;
        frame.Label("Advice", Place.TopBand(156, 50, margin: 40), "A revive puts you back in the air, close to your goal.", color: Theme.Muted);
        frame.Button("ButtonMenu", Place.BottomLeft(40, 36, 568, 112), "Back to menu", dialog.ReturnToMenu, icon: "leave");
        frame.Button("ButtonRestart", Place.BottomRight(40, 36, 568, 112), "Revive", dialog.Restart, primary: true, icon: "aircraft");
        return back;
    }

    static SceneObject Opening(SceneObject hud)
    {
        var cover = hud.Picture("Fade", Place.Fill(), null, Color.Hex("#060b14")).Node;
        // The title hangs under the cover, so hiding the cover hides it too. It starts empty, and
        // the effects script is handed the label together with the fade.
        var title = cover.Area("StartEffects", Place.Fill()).Label("Title", Place.TopBand(190, 170, margin: 420), "", 132, bold: true);
        (title.OutlineWidth, title.OutlineColor) = (3.5f, Theme.Veil);
        title.Node.Add(new KxStartEffects { fadeOut = cover.Add<KxFadeOut>(), texto = title });
        return cover;
    }
}
