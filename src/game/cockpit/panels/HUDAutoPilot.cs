/*
 * The static autoPilotOn decides whose inputs reach the aircraft, since JoystickManche and
 * Joystick read it. Switching on fills the unset targets from the present flight and starts a task
 * that sends all four to KxAutoPilot every 0.1 s; switching off clears them and stops the task.
 * The step buttons change only the stored targets and their digits, and the running task passes
 * them on.
 */
namespace Ringway.Game;

/// <summary>The autopilot panel: its switch and its four targets. A target of 0 is unset.</summary>
public sealed class HUDAutoPilot : HUDScript
{
    const int SpeedStepKnots = 10, AltitudeStepMetres = 100, HeadingRoundingDegrees = 10;
    const int VerticalStep = 100, EngagingVertical = 1800, SteepestVertical = 3000;
    const float SendSeconds = 0.1f;

    public static bool autoPilotOn;

    public required HUDDigital IAS, heading, verticalSpeed, altitude;

    /// <summary>Shown while the autopilot flies.</summary>
    public required SceneObject[] engagedLamps;

    public int iasValue, headingValue, verticalSpeedValue, altitudeValue;

    KxAutoPilot? autoPilot;

    public override void init()
    {
        if (alreadyInited())
            return;
        // The flag is static and outlasts the panel, so a new panel has to clear what an earlier
        // one left.
        autoPilotOn = false;
        Show();
        Node.Shown = false;
    }

    public void autoPilotOnOff()
    {
        autoPilotOn = !autoPilotOn;
        autoPilot ??= Find<KxAutoPilot>();
        autoPilot?.autoPilotOnOff(autoPilotOn);
        if (autoPilotOn)
        {
            if (Find<KxPlaneControl>() is { } aircraft)
                CompleteTargets(aircraft);
            Schedule(updateStatus, after: SendSeconds, every: SendSeconds);
        }
        else
        {
            iasValue = headingValue = verticalSpeedValue = altitudeValue = 0;
            Cancel(updateStatus);
        }
        Show();
    }

    public void forceAutoPilot()
    {
        iasValue = 120;
        // Not 0, which CompleteTargets would take as unset and replace with the present heading.
        headingValue = 1;
        verticalSpeedValue = EngagingVertical;
        altitudeValue = 200;
        autoPilotOnOff();
    }

    public void setIAS(bool up) => IAS.setNumber(iasValue = Math.Max(iasValue + Step(up, SpeedStepKnots), 0));

    /// <summary>
    /// Adding 360 before the remainder keeps the result from going negative: one step down from 0
    /// gives 359.
    /// </summary>
    public void setHeading(bool up) => heading.setNumber(headingValue = (headingValue + Step(up, 1) + 360) % 360);

    public void setVerticalSpeed(bool up) =>
        verticalSpeed.setNumber(verticalSpeedValue = Math.Clamp(verticalSpeedValue + Step(up, VerticalStep), -SteepestVertical, SteepestVertical));

    public void setAltitude(bool up) => altitude.setNumber(altitudeValue = Math.Max(altitudeValue + Step(up, AltitudeStepMetres), 0));

    /// <summary>
    /// The cast and the integer division both cut towards zero, so 1234 by 100 gives 1200.
    /// </summary>
    public static int roundEasy(float value, int ToRound) => (int)value / ToRound * ToRound;

    static int Step(bool up, int size) => up ? size : -size;

    void CompleteTargets(KxPlaneControl aircraft)
    {
        if (iasValue == 0)
            iasValue = roundEasy(aircraft.IAS, SpeedStepKnots);
        if (headingValue == 0)
            headingValue = roundEasy(aircraft.Node.EulerAngles.Y, HeadingRoundingDegrees);
        if (altitudeValue == 0)
            altitudeValue = roundEasy(aircraft.altimeterAltitude, AltitudeStepMetres);
        // Replaces any chosen rate, and needs the altitude target filled in first. At 1234 with no
        // target set, the target becomes 1200 and the rate -1800.
        verticalSpeedValue = Step(aircraft.altimeterAltitude < altitudeValue, EngagingVertical);
    }

    void updateStatus() => autoPilot?.updateAircraftPilot(iasValue, headingValue, verticalSpeedValue, altitudeValue);

    void Show()
    {
        IAS.setNumber(iasValue);
        heading.setNumber(headingValue);
        verticalSpeed.setNumber(verticalSpeedValue);
        altitude.setNumber(altitudeValue);
        foreach (var lamp in engagedLamps)
            lamp.Shown = autoPilotOn;
    }
}
