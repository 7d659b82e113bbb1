/*
 * Steers by two timers. One runs all the time and measures the change of airspeed every half
 * second; the other runs only while the autopilot is on, and ten times a second moves the throttle
 * lever and rewrites autoInput. The targets come from updateAircraftPilot and can change at any
 * time, since each update reads them anew.
 */
namespace Ringway.Game;

/// <summary>Holds an airspeed with the throttle lever, and an altitude and a heading with small movements of the stick.</summary>
public sealed class KxAutoPilot : Component
{
    const float UpdateSeconds = 0.1f;
    const float AileronAuthority = 0.04f;
    const float ThrottleBackOff = 0.01f;
    const float LightAircraftKg = 2000;

    /// <summary>After more updates than this within so many metres of the target, the pitch input is held small.</summary>
    const int SettledUpdates = 10, SettledMetres = 10;

    /// <summary>Roll input in x, pitch input in y.</summary>
    public Vector3 autoInput;

    public bool autoPilotOn;

    /// <summary>The targets: knots, degrees, hundredths of a metre a second, and metres.</summary>
    public int autoSpeed, autoHeading, autoVerticalSpeed, autoAltitude;

    KxPlaneControl planeControl = null!;
    /// <summary>
    /// Looked up once at the start; it has to exist before the autopilot is switched.
    /// </summary>
    HUDThrottle? throttle;
    float mass;

    /// <summary>Knots gained in the last half second.</summary>
    float acc;

    float lastVelocidade;
    /// <summary>
    /// Updates in a row spent within SettledMetres of the target altitude; one outside starts the
    /// count again.
    /// </summary>
    int ctdAltitude;

    protected override void OnStart()
    {
        planeControl = Node.Require<KxPlaneControl>();
        mass = Node.Require<RigidBody>().Mass;
        throttle = Find<HUDThrottle>();
        Schedule(updateAcc, after: 0.1f, every: 0.5f);
    }

    public void autoPilotOnOff(bool status)
    {
        autoPilotOn = throttle!.isAutoPilot = status;
        if (status)
            Schedule(updateInputs, after: UpdateSeconds, every: UpdateSeconds);
        else
            Cancel(updateInputs);
    }

    public void updateAircraftPilot(int speed, int heading, int verticalSpeed, int altitude) =>
        (autoSpeed, autoHeading, autoVerticalSpeed, autoAltitude) = (speed, heading, verticalSpeed, altitude);

    /// <summary>
    /// The right side is evaluated first, so the difference still uses the previous reading.
    /// </summary>
    void updateAcc() => (acc, lastVelocidade) = (planeControl.IAS - lastVelocidade, planeControl.IAS);

    void updateInputs()
    {
        throttle!.throttlePosition = Maths.Clamp01(throttle.throttlePosition + ThrottleChange());
        autoInput.Y = PitchInput();
        autoInput.X = RollInput();
    }

    float ThrottleChange()
    {
        // The nearer the target speed, the finer the lever moves: 10 knots short adds 0.0025 an
        // update, or 0.025 a second.
        var (briskKnots, step) = Math.Abs(planeControl.IAS - autoSpeed) switch
        {
            < 8 => (0.5f, 0.01f / 6),
            < 16 => (1f, 0.0025f),
            < 50 => (2.5f, 0.005f),
            _ => (5f, 0.01f),
        };
        return Math.Abs(acc) > briskKnots ? -ThrottleBackOff : planeControl.IAS < autoSpeed ? step : -step;
    }

    float PitchInput()
    {
        var altitude = (int)planeControl.altimeterAltitude;
        var distance = Math.Abs(altitude - autoAltitude);
        // The switch binds tighter than the division, so it picks the divisor. A target of 1000 is
        // 10 m/s; at 50 metres to go it allows 5, and at 10 metres 1.
        var allowedClimb = Math.Abs(autoVerticalSpeed / 100f) / distance switch { < 16 => 10, <= 32 => 5, < 100 => 2, _ => 1 };
        var climb = planeControl.VerticalSpeed;
        var change = altitude >= autoAltitude || climb > allowedClimb ? -0.3f : climb < -allowedClimb ? 0.3f : 0.15f;

        ctdAltitude = distance < SettledMetres ? ctdAltitude + 1 : 0;
        var (least, most) = ctdAltitude > SettledUpdates ? (-0.1f, 0.1f) : (mass < LightAircraftKg ? -0.3f : -0.05f, 0.4f);
        // The change builds on the last input, so the pitch creeps towards a limit over several
        // updates.
        return Math.Clamp(autoInput.Y + change, least, most);
    }

    float RollInput()
    {
        var angles = Node.EulerAngles;
        var (turnRight, error) = WayTo((int)angles.Y, autoHeading);
        var bankLimit = error switch { < 5 => 4, < 20 => 8, _ => 20 };
        var leftBank = Angles.Signed(angles.Z);
        // Too steep a bank is corrected before the heading: a positive bank is to the left and
        // gets input to the right.
        if (Math.Abs(leftBank) > bankLimit)
            return MathF.CopySign(AileronAuthority, leftBank);

        return (turnRight ? AileronAuthority : -AileronAuthority) * error switch { < 5 => 0.25f, < 10 => 1f / 3, < 20 => 0.5f, _ => 1 };
    }

    /// <summary>
    /// Finds the shorter way round, for angles from 0 to 359. From 350 to 10 it answers right by 10
    /// + 360 - 350 = 20, and from 10 to 350 left by 20.
    /// </summary>
    static (bool TurnRight, int Error) WayTo(int heading, int target) => target < 180
        ? heading > target + 180 ? (true, target + 360 - heading) : (heading < target, Math.Abs(heading - target))
        : heading > target - 180 ? (heading < target, Math.Abs(target - heading)) : (false, heading + 360 - target);
}
