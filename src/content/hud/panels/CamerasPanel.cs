/*
 * Builds nine view tiles in one toggle group and the HUDCamera that answers them. The tiles' words
 * start empty, and the script gets their rectangles in the order of the views.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>A tile for each view, with the number of its key.</summary>
static class CamerasPanel
{
    const int Views = 9, Columns = 5;

    public static HUDCamera Build(SceneObject panels, UiRect windowLeft, UiRect windowRight)
    {
        var panel = panels.SlidingPanel("CamerasPanel");
        var group = panel.Add<ToggleGroup>();
        var toggles = Enumerable.Range(0, Views).Select(i => Tile(panel, i, group)).ToArray();
        // Turned on before the handlers below are attached, so that choosing the first view while
        // building doesn't count as a click.
        toggles[CameraManager.StartView].IsOn = true;
        var advice = DevicePlatform.IsMobile() ? "Drag to look,\npinch to zoom" : "Drag to look,\nscroll to zoom";
        panel.Label("Advice", Cell(Views), advice, 30, Theme.Muted);

        var script = panel.Add(new HUDCamera
        {
            group = group,
            windowLeft = windowLeft,
            windowRight = windowRight,
            lstCameras = [.. toggles.Select(toggle => toggle.Rect)],
        });
        foreach (var toggle in toggles)
        {
            // Picking a tile also turns another one off. Without the test, that change would call
            // the script as well.
            toggle.Changed += on =>
            {
                if (on)
                    script.clicked();
            };
        }
        return script;
    }

    /// <summary>
    /// Index 9, one past the last view, falls in column 4 of row 1, at 1310 across and 168 down.
    /// The advice uses this free cell.
    /// </summary>
    static Place Cell(int index) => Place.TopLeft(22 + index % Columns * 322, 22 + index / Columns * 146, 310, 134);

    static Toggle Tile(SceneObject panel, int index, ToggleGroup group)
    {
        var toggle = panel.Choice($"View{index + 1}", Cell(index), group);
        toggle.Node.Picture("Key", Place.Left(18, 0, 60, 60), Theme.Frame, Theme.Accent);
        toggle.Node.Label("Number", Place.Left(18, 0, 60, 60), "", Theme.Body, Theme.Accent, bold: true);
        toggle.Node.Label("Text", Place.Fill(96, 8, 12, 8), "", 32, align: Anchor.Left, bold: true, wrap: true);
        return toggle;
    }
}
