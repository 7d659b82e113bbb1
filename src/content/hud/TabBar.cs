using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The six tabs in the bottom left corner. The panels open to their right.</summary>
static class TabBar
{
    /// <summary>Of the whole band along the bottom edge.</summary>
    public const float Height = 324;
    const float Padding = 12;
    const int Columns = 3;

    static readonly (string Key, string Caption)[] Tabs =
        [("controls", "Controls"), ("camera", "Views"), ("autopilot", "Autopilot"), ("engine", "Engines"), ("light", "Lights"), ("comms", "Radio")];

    public static void Build(
        SceneObject hud, HUDCamera cameras, HUDLights lights, HUDAutoPilot autoPilot, HUDCommunication radio, HUDEngine engine,
        HUDControl controls)
    {
        var width = HUDPainel.OpenX - 2 * Theme.Gap;
        var bar = hud.Panel("TabBar", Place.BottomLeft(Theme.Gap, Theme.Gap, width, Height));
        var group = bar.Add(new ToggleGroup { AllowNone = true });
        var script = bar.Add(new HUDBotoes
        {
            painelCameras = Closed(cameras),
            painelLight = Closed(lights),
            painelAutoPilot = Closed(autoPilot),
            painelComms = Closed(radio),
            painelEngine = Closed(engine),
            painelControls = Closed(controls),
        });

        var pitch = new Vector2((width - Padding) / Columns, (Height - Padding) / 2);
        foreach (var (i, (key, caption)) in Tabs.Index())
        {
            var place = Place.TopLeft(Padding + i % Columns * pitch.X, Padding + i / Columns * pitch.Y, pitch.X - Padding, pitch.Y - Padding);
            var tab = bar.Choice(key, place, group, Theme.Raised with { A = 0.75f });
            tab.Node.Emblem(Theme.Icon(key), caption);
            tab.Changed += _ => script.clicked(key);
        }
    }

    /// <summary>A panel's script must not start before the tab bar has it set up, by when the aircraft is there.</summary>
    static HUDPainel Closed(HUDScript script)
    {
        script.Enabled = false;
        return script.Node.Hidden().Require<HUDPainel>();
    }
}
