/*
 * Puts the engine and airframe levers on a cabin panel, as moving parts with their own solids and
 * a lever component. The public methods choose slot, legend and grip, then hand over to Swinging
 * for a lever that turns about a hinge, or to Sliding for one that moves along a line. Both place
 * the part at rest and tell the component how far it may go. Panel positions and lengths are in
 * millimetres, but grips and rod radii are in metres. Call these before Cabin.Finish, which makes
 * the meshes.
 */
using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>The throttle, flap, gear and speed-brake levers, placed on a panel in its millimetres.</summary>
static class Levers
{
    const float SwingDegrees = 50, SlotLength = 110;

    public static void ThrustLevers(this Cabin cabin, Panel panel, float x, float y, float spread = 160)
    {
        // Counting at least two engines keeps a lone lever's grip from growing as wide as the
        // whole spread: with 160, one or two engines give a pitch of 80, and four give 40.
        var pitch = spread / Math.Max(cabin.Engines, 2);
        for (var engine = 0; engine < cabin.Engines; engine++)
        {
            // Centres the row on x: four levers at a pitch of 40 stand at -60, -20, 20 and 60 from
            // it, a single one at 0.
            var slotX = x + (engine - (cabin.Engines - 1) / 2f) * pitch;
            panel.Slot(slotX, y, SlotLength, "MAX", "IDLE");
            var grip = new Vector3(pitch * 0.85f * Panel.Millimetre, 0.03f, 0.036f);
            Swinging(cabin, new LEVERThrottle(), BuilderVARIABLES.LEVER_THROTTLE, panel, slotX, y, SwingDegrees, 150, Trim.Ivory, grip);
        }
    }

    public static void FlapLever(this Cabin cabin, Panel panel, float x, float y)
    {
        panel.Slot(x, y, SlotLength, "FLAP UP", "FULL");
        // The negative swing mirrors the throttle's: the lever rests at +25 degrees instead of -25
        // and its range runs the other way.
        Swinging(cabin, new LEVERFlap(), BuilderVARIABLES.LEVER_FLAP, panel, x, y, -SwingDegrees, 90, Trim.Ivory, new(0.04f, 0.014f, 0.04f));
    }

    public static void SpeedBrakeLever(this Cabin cabin, Panel panel, float x, float y)
    {
        panel.Slot(x, y, SlotLength, "SPD BRK", "UP");
        Swinging(
            cabin, new LEVERSpeedBreak(), BuilderVARIABLES.LEVER_SPEED_BREAK, panel, x, y, -SwingDegrees, 90,
            Trim.Grip, new(0.03f, 0.022f, 0.05f));
    }

    public static void GearLever(this Cabin cabin, Panel panel, float x, float y)
    {
        if (!cabin.GearRetracts)
            return;
        // With the gear down its knob rests over the foot of the slot, so the two positions are named beside it.
        const float Length = SlotLength * 0.7f;
        panel.Slot(x, y, Length, "GEAR", "");
        panel.Legend("UP", x + 24, y + Length / 2 - 6);
        panel.Legend("DOWN", x + 30, y - Length / 2 + 6);
        Swinging(cabin, new LEVERGear(), BuilderVARIABLES.LEVER_GEAR, panel, x, y, SwingDegrees, 40, Trim.Ivory, new(0.018f, 0.032f, 0.032f));
    }

    /// <summary>A light aircraft's plungers: a black throttle for each engine, pushed in for power, and the red mixture knob.</summary>
    public static void EngineKnobs(this Cabin cabin, Panel panel, float x, float y)
    {
        const float Travel = 60, Pitch = 38;
        for (var engine = 0; engine < cabin.Engines; engine++)
        {
            var throttle = Sliding(
                cabin,
                new LEVERThrottle(),
                BuilderVARIABLES.LEVER_THROTTLE,
                panel.Point(x - engine * Pitch, y),
                panel.Point(x - engine * Pitch, y, -Travel));
            // The shaft is 12 longer than the travel, so that much still shows when the knob has
            // gone in by the full 60.
            Plunger(throttle, panel, x - engine * Pitch, y, Travel + 12, Trim.Rubber);
        }
        // The mixture knob belongs to the fixed solids, so it never moves. It sits on the opposite
        // side of x from any further throttles.
        Plunger(cabin.Fixed, panel, x + Pitch + 8, y, 20, Trim.Warning);
        panel.Legend("THROTTLE", x - 6, y + 24);
        panel.Legend("MIX", x + Pitch + 8, y + 24);
    }

    public static void FlapSwitch(this Cabin cabin, Panel panel, float x, float y)
    {
        const float Travel = 50;
        panel.Slot(x, y, Travel + 12, "FLAPS", "FULL");
        // The knob is drawn at the upper end, where the part's pivot is. The slot is 12 longer
        // than the travel, which leaves 6 spare at each end.
        Sliding(cabin, new LEVERFlap(), BuilderVARIABLES.LEVER_FLAP, panel.Point(x, y + Travel / 2), panel.Point(x, y - Travel / 2))
            .Block(Trim.Ivory, panel.Point(x, y + Travel / 2, 12), new(0.028f, 0.009f, 0.034f), rounding: 0.004f);
    }

    static void Plunger(Joinery shapes, Panel panel, float x, float y, float length, SKColor color)
    {
        shapes.Rod(Trim.Steel, panel.Point(x, y), panel.Point(x, y, length), 0.004f);
        shapes.Rod(color, panel.Point(x, y, length), panel.Point(x, y, length + 16), 0.014f);
    }

    /// <summary>A lever hinged behind the panel, which swings evenly to both sides of upright.</summary>
    static void Swinging(
        Cabin cabin, LeverCockpit lever, string name, Panel panel, float x, float y, float swing, float length, SKColor color,
        Vector3 grip)
    {
        const float HingeDepth = 60;
        var hinge = panel.Point(x, y, -HingeDepth);
        // Half the swing back from upright, so that the full swing ends equally far on the other
        // side: 50 degrees runs from -25 to +25. The arm that turns is length plus HingeDepth, 210
        // for a throttle.
        var atRest = Angles.Around(Vector3.UnitX, -swing / 2);
        var end = hinge + atRest.Turn(panel.Point(x, y, length) - hinge);
        var part = cabin.AddPart(name, hinge);
        part.Shapes.Rod(Trim.Steel, hinge, end, 0.005f, sides: 6);
        // Taking 0.45 of the smaller side keeps the rounding below half the grip's width and
        // height.
        part.Shapes.Block(color, end, grip, rounding: Math.Min(grip.X, grip.Y) * 0.45f);
        lever.aircraft = cabin.Aircraft;
        lever.cockpitType = JoystickCockpit.JOYSTICK_BOEING;
        lever.maxLever = swing;
        part.Node.Add(lever);
    }

    /// <summary>
    /// The part rests at from, and the axis is the unit vector from to back to from, so swapping
    /// the two reverses it. They must differ, since a zero vector cannot be normalised. The caller
    /// draws the solids into the Joinery returned.
    /// </summary>
    static Joinery Sliding(Cabin cabin, LeverCockpit lever, string name, Vector3 from, Vector3 to)
    {
        var part = cabin.AddPart(name, from);
        (lever.aircraft, lever.cockpitType) = (cabin.Aircraft, JoystickCockpit.JOYSTICK_CESSNA);
        (lever.maxLever, lever.axisTranslate) = (Vector3.Distance(from, to), Vector3.Normalize(from - to));
        part.Node.Add(lever);
        return part.Shapes;
    }
}
