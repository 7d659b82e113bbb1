/*
 * Each physics step reads one source into manualX, manualY and manualZ, limits them, and writes
 * either them or the autopilot's input to the aircraft's aileron, elevator and rudder. The manual
 * values are worked out even while the autopilot flies, but are not sent then. ReadSource comes
 * first because it also settles usingAccelerometer, which the roll correction reads.
 */
namespace Ringway.Game;

/// <summary>Hands the aircraft the pilot's inputs, from the keys, the device's tilt or the on-screen stick, or else the autopilot's.</summary>
public sealed class JoystickManche : Component
{
    const float max = 1;
    const float min = 0.01f;
    const float TiltPerSecond = 40;
    const float TiltGain = 5;
    /// <summary>
    /// With this gain, 50 pixels of knob travel already give full input: 50 / 30 * 0.6 = 1.
    /// </summary>
    const float StickGain = 0.6f;
    const float TiltShareOfRoll = 0.75f;
    const float FullFeedbackBankDegrees = 90;

    public static bool usingAccelerometer = true;

    public float manualX, manualY, manualZ;

    AirplaneController? airplaneController;
    KxAutoPilot? autoPilot;

    protected override void OnCreate() => Node.Add<CalibrationManager>();

    protected override void OnPhysicsStep()
    {
        // Without a living aircraft the step only looks for one; steering resumes on the next step
        // that finds it alive.
        if (airplaneController.IfAlive() is not { } hub)
        {
            airplaneController = Find<AirplaneController>();
            autoPilot = airplaneController?.Node.Get<KxAutoPilot>();
            return;
        }

        ReadSource();
        manualX = Limited(manualX, deadZone: min);
        manualY = Limited(manualY, deadZone: min / 10);
        manualZ = Limited(manualZ, deadZone: min);
        // Applied after the limit, so the aileron can pass 1: full tilt with 90 degrees of
        // feedback gives 0.75 + 1 = 1.75.
        if (usingAccelerometer)
            manualX = TiltShareOfRoll * manualX + BankFeedback(hub.Node);

        var inputs = HUDAutoPilot.autoPilotOn && autoPilot is not null ? autoPilot.autoInput : new(manualX, manualY, manualZ);
        (hub.inputAileron, hub.inputElevator, hub.inputRudder) = (inputs.X, inputs.Y, inputs.Z);
    }

    /// <summary>
    /// On a mobile device manualZ is not written here, so it keeps its earlier value.
    /// </summary>
    void ReadSource()
    {
        if (!DevicePlatform.IsMobile())
        {
            usingAccelerometer = false;
            manualX = Input.Axis(InputAxes.Aileron);
            manualY = Input.Axis(InputAxes.Elevator);
            manualZ = Input.Axis(InputAxes.Rudder);
        }
        else if (usingAccelerometer)
        {
            var accel = CalibrationManager.FixedAcceleration() * Time.Delta * TiltPerSecond;
            (manualX, manualY) = (TiltGain * accel.X, -TiltGain * accel.Y);
        }
        else
        {
            (manualX, manualY) = (StickGain * max * Joystick.JoyX, StickGain * max * Joystick.JoyY);
        }
    }

    static float Limited(float input, float deadZone) => Math.Abs(input) < deadZone ? 0 : Math.Clamp(input, -max, max);

    /// <summary>Rolls against the bank, so that a tilt asks for an angle of bank rather than a rate of roll.</summary>
    static float BankFeedback(SceneObject aircraft) => Math.Clamp(Angles.Signed(aircraft.LocalEulerAngles.Z) / FullFeedbackBankDegrees, -1, 1);
}
