/*
 * A repeating task eases two stored axes toward the aircraft's aileron and elevator inputs and
 * poses the cockpit parts from them. Those inputs are the ones JoystickManche writes, so the
 * autopilot moves the controls too. OnStart must record the rest pose and the travel before the
 * task starts, since each pose is worked out from them and not added to the last one.
 */
namespace Ringway.Game;

/// <summary>Moves the cockpit's yoke or stick with the pilot's aileron and elevator inputs.</summary>
public sealed class JoystickCockpit : Component
{
    /// <summary>A light aircraft's column, which slides and turns.</summary>
    public const int JOYSTICK_CESSNA = 0;

    /// <summary>An airliner's yoke: the column tilts and the wheel turns.</summary>
    public const int JOYSTICK_BOEING = 1;

    /// <summary>A stick that tilts both ways.</summary>
    public const int JOYSTICK_AIRBUS = 2;

    const float ColumnDegrees = 12, WheelDegrees = 45, StickDegrees = 15;
    const float PeriodSeconds = 0.05f, FollowPerSecond = 100;

    public int JOYSTICK_TYPE;
    public required SceneObject joystickBase;
    public required SceneObject joystickTurn;

    /// <summary>The column's travel: metres when it slides, otherwise degrees.</summary>
    public float maxBase;

    float maxTurn;
    Vector3 firstBase, firstTurn;
    float axisAileron, axisElevator;
    AirplaneController? airplaneController;

    protected override void OnStart()
    {
        // Reads maxBase before the switch below can replace it. A sliding column is placed at its
        // end for an elevator input of 1: at height 0.5 with maxBase 0.1, rest is 0.4 and the
        // travel runs from 0.3 to 0.5.
        firstBase = JOYSTICK_TYPE == JOYSTICK_CESSNA ? joystickBase.LocalPosition - Vector3.UnitY * maxBase : joystickBase.LocalEulerAngles;
        firstTurn = joystickTurn.LocalEulerAngles;
        (maxBase, maxTurn) = JOYSTICK_TYPE switch
        {
            JOYSTICK_BOEING => (ColumnDegrees, WheelDegrees),
            JOYSTICK_AIRBUS => (StickDegrees, StickDegrees),
            _ => (maxBase, WheelDegrees),
        };
        airplaneController = Find<AirplaneController>();
        Schedule(updateManche, after: PeriodSeconds, every: PeriodSeconds);
    }

    void updateManche()
    {
        // The aircraft is looked for once, in OnStart; if none was found, the controls stay still.
        if (airplaneController is null)
            return;
        // The clamp prevents overshoot: a delta of 0.005 s closes half the gap, and 0.01 s or more
        // closes it all.
        var follow = Math.Clamp(Time.Delta * FollowPerSecond, 0, 1);
        axisElevator += follow * (airplaneController.inputElevator - axisElevator);
        axisAileron += follow * (airplaneController.inputAileron - axisAileron);
        var pull = axisElevator * maxBase;
        switch (JOYSTICK_TYPE)
        {
            case JOYSTICK_BOEING:
                joystickBase.LocalEulerAngles = joystickBase.LocalEulerAngles with { X = firstBase.X - pull };
                Turn(joystickTurn);
                break;
            case JOYSTICK_AIRBUS:
                joystickBase.LocalEulerAngles = joystickBase.LocalEulerAngles with { Z = firstBase.X - pull };
                Turn(joystickTurn);
                break;
            // Here one part both slides and turns; joystickTurn is not moved.
            case JOYSTICK_CESSNA:
                joystickBase.LocalPosition = joystickBase.LocalPosition with { Y = firstBase.Y + pull };
                Turn(joystickBase);
                break;
        }
    }

    void Turn(SceneObject part) => part.LocalEulerAngles = part.LocalEulerAngles with { Y = firstTurn.Y + axisAileron * maxTurn };
}
