namespace Ringway.Game;

/// <summary>The knob of the on-screen stick.</summary>
public sealed class Joystick : PointerTarget
{
    public enum AxisOption { Both, OnlyHorizontal, OnlyVertical }

    const float PixelsPerUnit = 30;

    public static float JoyX, JoyY;

    /// <summary>The farthest the knob moves along each axis, in pixels.</summary>
    public int MovementRange = 100;
    public AxisOption axesToUse;

    /// <summary>Anchored rather than on the screen, so that it survives a change of the window's size.</summary>
    Vector2 m_StartPos;
    Vector2 newPos;
    AirplaneController? airplane;

    protected override bool TakesDrags => true;

    protected override void OnStart() => (m_StartPos, airplane) = (Rect.AnchoredPosition, Find<AirplaneController>());

    protected override void OnDrag(PointerEvent pointer)
    {
        Rect.AnchoredPosition = m_StartPos;
        var offset = Vector2.Clamp(Vector2.Truncate(pointer.Position - Node.Position.AsVector2()), new(-MovementRange), new(MovementRange));
        newPos = new(axesToUse == AxisOption.OnlyVertical ? 0 : offset.X, axesToUse == AxisOption.OnlyHorizontal ? 0 : offset.Y);
        Node.Position += new Vector3(newPos, 0);
    }

    protected override void OnPointerUp() => (Rect.AnchoredPosition, newPos) = (m_StartPos, default);

    protected override void OnFrame()
    {
        if (airplane is not null && !JoystickManche.usingAccelerometer && !HUDAutoPilot.autoPilotOn)
            (JoyX, JoyY) = (newPos.X / PixelsPerUnit, -newPos.Y / PixelsPerUnit);
    }
}
