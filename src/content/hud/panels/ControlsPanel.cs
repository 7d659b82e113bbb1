/*
 * Builds five sections of levers and buttons, then one HUDControl that holds the parts it reads or
 * moves. BindLevers and BindButtons come last, because they tie the parts to methods of that
 * script. Starting values and limits are set before the handlers are attached, so that setting
 * them up doesn't call the script.
 */
using Ringway.Content.Ui;

namespace Ringway.Content.Hud;

/// <summary>The levers for flaps, spoilers and gear, and the trim and rudder buttons.</summary>
static class ControlsPanel
{
    /// <summary>
    /// The number of flap marks made. They start blank at the foot of the slot, and the script gets
    /// them all.
    /// </summary>
    const int MostDetents = 8;
    const float LeverHeight = 236;

    /// <summary>A click moves the trim by a fifteenth of this.</summary>
    const float TrimStep = 0.3f;
    /// <summary>
    /// The slider runs this far either way from zero. At 0.3 / 15 = 0.02 a click, that is twenty
    /// clicks from the middle to an end.
    /// </summary>
    const float MostTrim = 0.4f;

    static readonly Vector2 Knob = new(104, 48);

    public static HUDControl Build(SceneObject panels)
    {
        var panel = panels.SlidingPanel("ControlsPanel");
        var flaps = panel.Section("Flaps", 22, 250, "FLAPS");
        // The caption is left empty because its text goes to the script as breakName.
        var brake = panel.Section("Brake", 296, 250, "");
        var trim = panel.Section("Trim", 570, 330, "TRIM");
        var rudder = panel.Section("Rudder", 948, 320, "RUDDER");
        var gear = panel.Section("Gear", 1292, 340, "GEAR");
        // Set by hand between the sections: 283 lies between the flaps' end at 272 and the brake's
        // start at 296. Moving a section means changing this list too.
        foreach (var x in (float[])[283, 557, 923, 1291])
            panel.Divider(x);

        var flapLever = flaps.Lever("FlapLever", LeverPlace, Knob, Theme.Ink);
        var script = panel.Add(new HUDControl
        {
            flapSlider = flapLever,
            lblsFlap = [.. Enumerable.Range(0, MostDetents).Select(_ => Mark(flapLever, 0, ""))],
            breakSlider = TwoWayLever(brake, "BrakeLever", "IN", "OUT"),
            breakName = brake.Child("Caption").Require<Text>(),
            gearSlider = TwoWayLever(gear, "GearLever", "UP", "DOWN"),
            gearEffects = [.. Enumerable.Range(0, 3).Select(i => Lamp(gear, i))],
            objGear = gear,
            trimSlider = trim.Lever("TrimLever", Place.BottomLeft(10, 0, 80, LeverHeight), new(72, 32), Theme.Accent),
            rudderSlider = rudder.Lever("RudderPosition", Place.Top(0, 60, 320, 80), new(32, 72), Theme.Accent),
        });
        BindLevers(script);
        BindButtons(script, trim, rudder);
        return script;
    }

    static Place LeverPlace => Place.BottomLeft(16, 0, Knob.X, LeverHeight);

    static void BindLevers(HUDControl script)
    {
        // The top of the slot, marked IN.
        script.breakSlider.Value = 1;
        script.flapSlider.Changed += _ => script.flapChangeValue();
        script.flapSlider.Released += script.snapFlap;
        script.breakSlider.Changed += _ => script.breakValueChange();
        script.breakSlider.Released += script.breakSnap;
        script.gearSlider.Holding(script.canMoveGearSlider, script.snapGear);
    }

    static void BindButtons(HUDControl script, SceneObject trim, SceneObject rudder)
    {
        (script.trimSlider.Min, script.trimSlider.Max) = (-MostTrim, MostTrim);
        // A drag has already moved the slider, so it passes a step of zero, while the buttons pass
        // a signed step.
        script.trimSlider.Changed += _ => script.trimClick(0);
        trim.IconButton("NoseUp", Place.TopRight(0, 46, 220, 112), "up", () => script.trimClick(TrimStep), "Nose up").Repeating();
        trim.IconButton("NoseDown", Place.BottomRight(0, 2, 220, 112), "down", () => script.trimClick(-TrimStep), "Nose down").Repeating();

        // The rudder's slider only shows what the two buttons do.
        (script.rudderSlider.Min, script.rudderSlider.Enabled) = (-1, false);
        // There is no click action: the script is told of the press and the release instead, so
        // the rudder can follow how long the button is held.
        rudder.IconButton("RudderLeft", Place.BottomLeft(0, 2, 154, 112), "left", null).Holding(script.rudderLeftPressed);
        rudder.IconButton("RudderRight", Place.BottomRight(0, 2, 154, 112), "right", null).Holding(script.rudderRightPressed);
    }

    static Slider TwoWayLever(SceneObject section, string name, string top, string bottom)
    {
        var lever = section.Lever(name, LeverPlace, Knob, Theme.Ink);
        Mark(lever, 1, top);
        Mark(lever, 0, bottom);
        return lever;
    }

    /// <summary>A word beside a lever's slot, at a share of its travel.</summary>
    static Text Mark(Slider lever, float share, string text) =>
        lever.Node.Child("Track").Label(
            "Mark", new(new(1, share), new(1, share), Anchor.Left, new(14, 0), new(100, 32)), text,
            Theme.Caption, align: Anchor.Left, bold: true);

    static HUDGearEffect Lamp(SceneObject gear, int index)
    {
        var lamp = gear.Picture("Lamp", Place.TopRight(14, 48 + index * 80, 84, 72), Theme.Tile, Theme.Sunken).Node;
        // Takes one letter as a string: index 0 gives N, 1 gives L and 2 gives R. An index past 2
        // would throw, so a fourth lamp needs a fourth letter.
        var name = lamp.Label("Name", Place.Left(8, 0, 30, 40), "NLR"[index..(index + 1)], 30, Theme.Good, bold: true);
        return lamp.Add(new HUDGearEffect { texto = name, seta = lamp.Icon("down", Place.Right(4, 0, 42, 42), Theme.Good) });
    }
}
