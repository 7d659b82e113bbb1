/*
 * Builds the throttle panel, its slider and the hints for new pilots, and ties them together in
 * one HUDThrottle on the track. The art and bars for one, two and four engines are all made up
 * front, so the script can take the set it wants. The hints go under a separate parent and start
 * hidden. Letting go of the slider is reported to the script, which also gets the engine panel's
 * script.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The throttle in the bottom right corner, with the hints of the first flights.</summary>
static class ThrottleQuadrant
{
    const float Width = 252, Height = 556, Travel = 400;

    /// <summary>Tells the throttle that the lever was let go, so that it springs back out of reverse.</summary>
    const int LetGo = -1;

    public static void Build(SceneObject hud, SceneObject hints, HUDEngine engine)
    {
        var panel = hud.Panel("Throttle", Place.BottomRight(Theme.Gap, Theme.Gap, Width, Height));
        panel.Caption(Place.TopBand(18, 36), "THROTTLE");
        var grip = panel.Area("ThrottleLever", Place.Fill(0, 0, 0, 56));
        var track = grip.Area("Track", Place.Bottom(0, 60, 200, Travel));
        // At 424 the picture is 24 taller than the lever's travel of 400.
        var well = track.Picture("Well", Place.Sized(200, 424), HudParts.Art("throttle1"));

        var reverse = track.Picture("Reverse", Place.Fill(20, -8, 20, 0), Theme.Bar, Theme.Danger with { A = 0.35f });
        reverse.Node.Hidden().Label("Text", Place.BottomBand(0, 34), "REVERSE", Theme.Caption, bold: true);
        var forward = track.Area("Forward", Place.Fill());
        var bars1 = Bars(forward, 120, [0]);
        var bars2 = Bars(forward, 58, [-23, 28]);
        // Four bars of 30, centred 30 apart, touch one another and cover -60 to 60, the same width
        // as the single bar of 120.
        var bars4 = Bars(forward, 30, [-45, -15, 15, 45]);
        var handle = track.Picture("Handle", Place.Sized(200, 76), HudParts.Art("lever1"));
        var (hint, rocker) = SteeringHint(hints);

        var script = track.Add(new HUDThrottle
        {
            throttle1 = HudParts.Art("throttle1"),
            throttle2 = HudParts.Art("throttle2"),
            throttle4 = HudParts.Art("throttle4"),
            lever1 = HudParts.Art("lever1"),
            lever2 = HudParts.Art("lever2"),
            lever4 = HudParts.Art("lever4"),
            barLever1 = bars1,
            barLever2 = bars2,
            barLever4 = bars4,
            lever = handle,
            throttleBkg = well,
            slider = grip.Add(new Slider { Handle = handle.Rect, Vertical = true, Face = handle }),
            engineHud = engine,
            forwardRange = forward.Require<UiRect>(),
            reverseRange = reverse.Rect,
            phantomTuto = new("GhostLever", GhostLever),
            phantomAdvice = LeverAdvice(hints),
            gyroTuto = hint,
            gyroTutoRectTransform = rocker,
        });
        // Needs the finished script, so it can't be part of the initializer above.
        script.slider.Released += () => script.changing(LetGo);
    }

    static Image[] Bars(SceneObject range, float width, float[] positions) => Array.ConvertAll(positions, x =>
    {
        // Anchored from the bottom to the top of the range with no height of its own, so a bar is
        // as tall as the range and follows when that is resized.
        var place = new Place(Anchor.Bottom, Anchor.Top, Anchor.Bottom, new(x, 0), new(width, 0));
        return range.Picture("Bar", place, null, Theme.Accent).Node.Hidden().Require<Image>();
    });

    static void GhostLever(SceneObject ghost)
    {
        // The size is the handle's own, 200 by 76. The position is cleared after the place is
        // applied, or the offset from the place would stay.
        Place.Bottom(0, 0, 200, 76).About(Anchor.Center).ApplyTo(ghost).AnchoredPosition = default;
        ghost.Add(new Image { Sprite = HudParts.Art("lever1") });
    }

    static SceneObject LeverAdvice(SceneObject hints)
    {
        // One gap to the left of the throttle panel. The offset of Height + Gap - 80 plus the
        // tag's own 80 brings its top edge level with the panel's.
        var tag = hints.Picture("Advice", Place.BottomRight(Width + 2 * Theme.Gap, Height + Theme.Gap - 80, 340, 80), Theme.Tile, Theme.Accent).Node;
        tag.Label("Text", Place.Fill(16, 4, 64, 4), "Drag up to go", 32, Theme.OnAccent, bold: true);
        tag.Icon("up", Place.Right(16, 0, 48, 48), Theme.OnAccent);
        return tag.Hidden();
    }

    static (SceneObject Hint, UiRect Rocker) SteeringHint(SceneObject hints)
    {
        var (art, advice) = DevicePlatform.IsMobile()
            ? ("hint_tilt", "Tilt the device to steer.\nTip it toward you to climb.")
            : ("hint_keys", "Steer with the arrow keys.\nThe down arrow lifts the nose.");
        // Two gaps and the bar's height put the hint one gap above the tab bar, which itself
        // stands one gap off the edge.
        var hint = hints.Picture("SteeringHint", Place.BottomLeft(Theme.Gap, TabBar.Height + 2 * Theme.Gap, 570, 430), Theme.Panel, Theme.Glass).Node;
        hint.Label("Text", Place.BottomBand(20, 90, margin: 20), advice, 34);
        // Only the hint is hidden; its picture goes out of sight with it and is returned apart, so
        // that the script can move it alone.
        return (hint.Hidden(), hint.Picture("Picture", Place.Center(0, 62, 330, 224), HudParts.Art(art)).Rect);
    }
}
