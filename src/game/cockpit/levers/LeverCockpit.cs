namespace Ringway.Game;

/// <summary>A cockpit lever that shows one of the aircraft's systems: it slides in light aircraft and swings in the others.</summary>
public abstract class LeverCockpit : Component
{
    const float MotionSeconds = 0.01f;

    public SceneObject aircraft = null!;

    /// <summary>Full travel: degrees, or metres against <see cref="axisTranslate"/>.</summary>
    public float maxLever;

    /// <summary>The lever's position, from 0 to 1.</summary>
    public float movement;
    public int cockpitType;
    public Vector3 axisTranslate;

    protected Vector3 firstLever;

    protected void Init()
    {
        if (cockpitType is JoystickCockpit.JOYSTICK_BOEING or JoystickCockpit.JOYSTICK_AIRBUS)
        {
            firstLever = Node.LocalEulerAngles;
            Repeat(updateLeverRotate, MotionSeconds);
        }
        else if (cockpitType == JoystickCockpit.JOYSTICK_CESSNA)
        {
            firstLever = Node.LocalPosition;
            Repeat(updateLeverTranslate, MotionSeconds);
        }
    }

    protected void Repeat(Action step, float seconds) => Schedule(step, after: seconds, every: seconds);

    void updateLeverRotate() => Node.LocalEulerAngles = Node.LocalEulerAngles with { X = firstLever.X + Travel() };

    void updateLeverTranslate() => Node.LocalPosition = firstLever - Travel() * axisTranslate;

    float Travel()
    {
        movement = Math.Clamp(movement, 0, 1);
        return maxLever * movement;
    }
}
