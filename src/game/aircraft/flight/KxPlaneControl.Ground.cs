namespace Ringway.Game;

// Standing, steering and touching down.
public sealed partial class KxPlaneControl
{
    /// <summary>How a tail-wheel aircraft is tipped back and lowered, along its own axis, from the level pose in which it is placed.</summary>
    public const float TailWheelStartPitch = 15, TailWheelStartDrop = 0.75f;

    /// <summary>A touchdown is settled only after this many physics steps in the air, so that a hop is not.</summary>
    const int StepsOfAFlight = 500;

    const float SettledBankDegrees = 10;

    /// <summary>The share of its bank that a settling aircraft loses in each step.</summary>
    const float BankLevelling = 0.01f;

    public SceneObject? steerWheel;
    public bool isTailWheel;
    public float maxSteerAngle;
    public bool alreadyTakeOff, forceLanding;
    public int ctdTakeoff;

    void SitOnTailWheel()
    {
        if (!isTailWheel)
            return;

        Node.Rotate(Vector3.UnitX, -TailWheelStartPitch);
        Node.Translate(new(0, -TailWheelStartDrop, 0));
    }

    void Steer() =>
        steerWheel?.LocalEulerAngles =
            steerWheel.LocalEulerAngles with { Y = maxSteerAngle * airplaneController.axisRudder * (isTailWheel ? -1 : 1) };

    void CountAirborneSteps()
    {
        if (!grounded)
            alreadyTakeOff |= ++ctdTakeoff > StepsOfAFlight;
        else if (ctdTakeoff >= 1 && alreadyTakeOff)
            (ctdTakeoff, forceLanding) = (0, true);
    }

    /// <summary>Takes the sink and the spin out of a touchdown, and holds the aircraft so until its wings are nearly level.</summary>
    void Settle()
    {
        ctdTakeoff--;
        myBody.Velocity = myBody.Velocity with { Y = 0 };
        ApplyAirBrake();
        myBody.AngularVelocity = default;

        var angles = Node.LocalEulerAngles;
        var bank = Angles.Signed(angles.Z);
        Node.LocalEulerAngles = angles with { Z = angles.Z - bank * BankLevelling };
        if (Math.Abs(bank) < SettledBankDegrees)
            (alreadyTakeOff, forceLanding, ctdTakeoff) = (false, false, 0);
    }
}
