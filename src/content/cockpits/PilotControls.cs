/*
 * Builds the pilot's yoke or stick as two linked moving parts, a base and a top that rides on it,
 * and joins them with one JoystickCockpit component. Each public method places both parts, draws
 * their solids in the cabin's space and ends in Connect; the two yokes share Wheel for their
 * shape. The base must be made first, because the top's mount is parented to it and so follows its
 * movement.
 */
namespace Ringway.Content.Cockpits;

/// <summary>Yokes and sticks. Each moving part sits on a mount that turns the axis its component moves into the right direction.</summary>
static class PilotControls
{
    static readonly Vector3 YTowardsPilot = new(-90, 0, 0), XTowardsTail = new(0, 90, 0);

    /// <summary>A light aircraft's yoke, whose shaft slides through the panel at <paramref name="socket"/>.</summary>
    public static void SlidingYoke(this Cabin cabin, Vector3 socket)
    {
        const float Travel = 0.06f;
        // The hub stands 0.19 from the panel towards the pilot, so even 0.06 further forward it
        // stays 0.13 clear of the socket.
        var hub = socket - Vector3.UnitZ * (0.13f + Travel);
        var column = cabin.AddPart(BuilderVARIABLES.JOYSTICK_BASE, hub, YTowardsPilot);
        // The shaft runs 0.02 past the socket, so that its end is hidden behind the panel.
        column.Shapes.Rod(Trim.Steel, hub, socket + Vector3.UnitZ * 0.02f, 0.012f);
        var wheel = cabin.AddPart(BuilderVARIABLES.JOYSTICK_TURN, hub, YTowardsPilot, column);
        Wheel(wheel.Shapes, hub, halfWidth: 0.125f);
        Connect(column, wheel, JoystickCockpit.JOYSTICK_CESSNA, Travel);
    }

    /// <summary>An airliner's wheel on a column that is hinged at the floor.</summary>
    public static void ColumnYoke(this Cabin cabin, Vector3 hub)
    {
        var foot = hub + new Vector3(0, -0.55f, 0.08f);
        var column = cabin.AddPart(BuilderVARIABLES.JOYSTICK_BASE, foot);
        // The tube rises ahead of the hub and bends back to it only over the last 0.12, which
        // keeps the column behind the wheel as the pilot sees it.
        column.Shapes.Tube(
            Trim.Grip, 0.026f, foot, hub + new Vector3(0, -0.12f, 0.08f), hub + new Vector3(0, -0.04f, 0.06f),
            hub + new Vector3(0, -0.015f, 0.01f));
        var wheel = cabin.AddPart(BuilderVARIABLES.JOYSTICK_TURN, hub, YTowardsPilot, column);
        Wheel(wheel.Shapes, hub, halfWidth: 0.15f);
        Connect(column, wheel, JoystickCockpit.JOYSTICK_BOEING);
    }

    /// <summary>A stick that tilts both ways about its foot: short beside the seat, or tall between the knees.</summary>
    public static void Stick(this Cabin cabin, Vector3 foot, float height)
    {
        // The boot is a fixed solid, so it stays put while the stick tilts in it.
        cabin.Fixed.Block(Trim.Rubber, foot, new(0.09f, 0.04f, 0.09f), rounding: 0.02f);
        // The gimbal has no solids. It shares its pivot with the stick, so both tilts turn about
        // the foot, each on its own mount's axis.
        var gimbal = cabin.AddPart(BuilderVARIABLES.JOYSTICK_BASE, foot, XTowardsTail);
        var stick = cabin.AddPart(BuilderVARIABLES.JOYSTICK_TURN, foot, YTowardsPilot, gimbal);
        var top = foot + Vector3.UnitY * height;
        // The shaft ends 0.1 below the top, inside the grip, which reaches down about 0.13. Height
        // must therefore be well over 0.1.
        stick.Shapes.Rod(Trim.Knob, foot, top - Vector3.UnitY * 0.1f, 0.011f);
        stick.Shapes.Block(Trim.Grip, top + new Vector3(0, -0.065f, 0.004f), new(0.036f, 0.13f, 0.044f), rounding: 0.017f, lean: 10);
        stick.Shapes.Block(Trim.Grip, top + new Vector3(0, 0, 0.014f), new(0.05f, 0.046f, 0.05f), rounding: 0.016f, lean: 25);
        stick.Shapes.Rod(Trim.Warning, top + new Vector3(-0.01f, 0.006f, 0), top + new Vector3(-0.01f, 0.014f, -0.014f), 0.006f);
        stick.Shapes.Rod(Trim.Knob, top + new Vector3(0.01f, 0.006f, 0), top + new Vector3(0.01f, 0.016f, -0.016f), 0.006f);
        Connect(gimbal, stick, JoystickCockpit.JOYSTICK_AIRBUS);
    }

    static void Wheel(Joinery shapes, Vector3 hub, float halfWidth)
    {
        shapes.Block(Trim.Grip, hub, new(0.1f, 0.065f, 0.045f), rounding: 0.016f);
        shapes.Block(Trim.Knob, hub - Vector3.UnitZ * 0.022f, new(0.06f, 0.03f, 0.004f), rounding: 0.002f);
        foreach (var side in Shell.Sides)
        {
            // Only the distance across scales with halfWidth; up is in metres. With 0.15 and a
            // side of -1, At(1, 0.05) lies 0.15 to the left of the hub and 0.05 above it.
            Vector3 At(float across, float up) => hub + new Vector3(side * halfWidth * across, up, 0);
            shapes.Tube(Trim.Grip, 0.015f, At(0.2f, -0.005f), At(0.65f, -0.022f), At(0.95f, -0.005f), At(1, 0.05f), At(0.92f, 0.1f));
            shapes.Block(Trim.Grip, At(0.9f, 0.105f), new(0.04f, 0.036f, 0.038f), rounding: 0.015f);
            shapes.Rod(side < 0 ? Trim.Warning : Trim.Knob, At(0.88f, 0.108f), At(0.88f, 0.114f) - Vector3.UnitZ * 0.021f, 0.006f);
        }
    }

    /// <summary>
    /// The component sits on the base's node and drives both parts. Only the sliding yoke passes a
    /// travel; the column and the stick tilt, so theirs stays 0.
    /// </summary>
    static void Connect(MovingPart column, MovingPart top, int type, float travel = 0) =>
        column.Node.Add(new JoystickCockpit { JOYSTICK_TYPE = type, joystickBase = column.Node, joystickTurn = top.Node, maxBase = travel });
}
