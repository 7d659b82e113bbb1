/*
 * Builds a dial and a pair of switches for each engine slot, and the fuel section beside them,
 * then hands the parts to one HUDEngine. Its arrays run in step: the same index means the same
 * engine in each. The engine switches exist before the script, so they look it up on use, while
 * the fuel buttons are added after it and call it directly.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>A dial, a starter switch and a start button for each engine, and the fuel system beside them.</summary>
static class EnginePanel
{
    const float EnginesWidth = 1010, FuelWidth = 580;

    public static HUDEngine Build(SceneObject panels)
    {
        var panel = panels.SlidingPanel("EnginePanel");
        var dialRow = panel.Row("Dials", Place.TopLeft(0, 16, EnginesWidth, 110), spacing: 0);
        var switchRow = panel.Row("Switches", Place.BottomLeft(0, 22, EnginesWidth, 166), spacing: 15);
        var slots = Enumerable.Range(0, HUDEngine.Slots).ToArray();
        var dials = Array.ConvertAll(slots, _ => Dial(dialRow.Node));
        var switches = Array.ConvertAll(slots, i => Switches(switchRow.Node, i, panel));
        panel.Divider(EnginesWidth + 6);
        var fuel = panel.Section("Fuel", EnginesWidth + 30, FuelWidth, "FUEL");

        var script = panel.Add(new HUDEngine
        {
            horizontalGroupRPM = dialRow,
            engineRPMComponent = [.. dials.Select(dial => dial.Group)],
            rpmVelocimetro = [.. dials.Select(dial => dial.Face)],
            imgRPM = [.. dials.Select(dial => dial.Needle.Rect)],
            imgRPMBackground = [.. dials.Select(dial => dial.Needle)],
            labelPower = [.. dials.Select(dial => dial.Power)],
            horizontalGroupSwitch = switchRow,
            switchComponent = [.. switches.Select(each => each.Group)],
            imgSwitchOn = [.. switches.Select(each => each.On)],
            imgSwitchOff = [.. switches.Select(each => each.Off)],
            barLeft = Tank(fuel, Place.TopLeft(0, 44, 284, 48), "LEFT"),
            barRight = Tank(fuel, Place.TopRight(0, 44, 284, 48), "RIGHT"),
            switchButton = fuel.Picture("Selector", Place.Center(0, -8, 96, 96), HudParts.Art("selector")).Rect,
        });
        fuel.Button("TankLeft", Place.Left(0, -8, 220, 76), "Left", script.switchLeft, icon: "left");
        fuel.Button("TankRight", Place.Right(0, -8, 220, 76), "Right", script.switchRight, icon: "right");
        fuel.Button("Transfer", Place.BottomLeft(0, 2, 284, 77), "Transfer", null).Holding(script.onPressed);
        fuel.Button("Dump", Place.BottomRight(0, 2, 284, 77), "Dump", null).Holding(script.outPressed);
        return script;
    }

    static (UiRect Group, Image Face, Image Needle, Text Power) Dial(SceneObject row)
    {
        var group = row.Area("Dial", Place.Sized(245, 110));
        var face = group.Picture("Face", Place.BottomLeft(4, 0, 170, 93.5f), HudParts.Art("rpm_dial"));
        // The needle's middle is at 21 + 68 = 89 across, the same as the face's at 4 + 85, and it
        // is also the pivot, so the needle turns about the foot of the dial. A change to the size
        // of either picture must keep the two in line.
        var needle = group.Picture("Needle", Place.BottomLeft(21, -1.7f, 136, 20.4f).About(Anchor.Center), HudParts.Art("rpm_needle"));
        return (group.Require<UiRect>(), face, needle, group.Label("Power", Place.BottomRight(2, 0, 68, 40), "", 32, align: Anchor.Left, bold: true));
    }

    static (UiRect Group, Image On, Image Off) Switches(SceneObject row, int engine, SceneObject panel)
    {
        var group = row.Area($"Engine{engine + 1}", Place.Sized(230, 166));
        var starter = group.BlankButton("Starter", Place.TopBand(0, 77), () => Script().starterPressed(engine)).Node;
        starter.Label("Text", Place.Left(14, 0, 108, 44), $"ENG {engine + 1}", 30, bold: true);
        var (on, off) = starter.SwitchPictures(Place.Right(12, 0, 88, 48));
        // The switch starts with its on picture showing. Both pictures go to the script.
        off.Node.Hidden();

        var start = group.BlankButton("Start", Place.BottomBand(0, 77), null);
        start.Node.Label("Text", Place.Fill(8), "Hold to start", 30, bold: true);
        // A press sends the engine's index and a release sends NoEngine. For ENG 2 that is 1, then
        // NoEngine, so the script learns that the hold has ended.
        start.Holding(held => Script().enginePressed(held ? engine : HUDEngine.NoEngine));
        return (group.Require<UiRect>(), on, off);

        // Found on the panel at each press, since the script isn't there yet when the switches are
        // made.
        HUDEngine Script() => panel.Require<HUDEngine>();
    }

    static UiRect Tank(SceneObject fuel, Place place, string name)
    {
        var tank = fuel.Picture(name, place, Theme.Bar, Theme.Sunken).Node;
        // The pivot is on the left edge, so a change of width or scale empties the bar towards the
        // left. This inner bar is what the caller gets, not the tank around it.
        var level = tank.Picture("Level", Place.Fill(4).About(Anchor.Left), Theme.Bar, Color.Hex("#23874b"));
        tank.Label("Text", Place.Fill(), name, Theme.Caption, bold: true);
        return level.Rect;
    }
}
