namespace Ringway.Game;

/// <summary>
/// The flight model's drag, damping and control forces, and the flight state that everything else reads.
/// Lift comes from the <see cref="KxAerodynamicElement"/>s and thrust from the <see cref="KxEnginesManager"/>.
/// </summary>
public sealed partial class KxPlaneControl : Component
{
    public const float KnotsPerMetrePerSecond = 1.94f;

    /// <summary>The speeds, in m/s, at which each force equals its factor.</summary>
    public const float PitchDampingSpeed = 50, RollDampingSpeed = 30, AileronSpeed = 80, RudderSpeed = 20, TailWheelRudderSpeed = 40, BrakeSpeed = 50;

    /// <summary>At this throttle and below, the idling engines brake.</summary>
    public const float IdleThrottle = 0.2f;

    /// <summary>The world height at which altimeters read zero.</summary>
    public static float altimeterCorrection;

    public Vector3 inertiaTensors = Vector3.One;
    public float aileronForce, elevatorForce, rudderForce, vertStabForce, aileronDamp, forwardStab, parasitDrag, aeroBrake;

    /// <summary>The speed, in m/s, at which the pitch force equals <see cref="elevatorForce"/>.</summary>
    public int elevatorThreshold = 1;

    /// <summary>The share of <see cref="parasitDrag"/> by airspeed in knots.</summary>
    public Curve CurveDrag = new();

    public float dragOnMachSpeed = 1;

    /// <summary>Airspeed along the nose, in m/s. What it holds before the start is the speed to start with.</summary>
    public float Speed;

    /// <summary>The same in whole knots.</summary>
    public int IAS;

    public float altimeterAltitude, VerticalSpeed, dragCoeff, AngleOfAttack, throttle;
    public bool grounded = true;
    public bool GearDwn, wheelon, aerobrakeon, haveSpoiler;
    public RigidBody myBody = null!;
    public AirplaneController airplaneController = null!;
    public KxWheelsManager wheelsManager = null!;

    SceneObject A1 = null!, A2 = null!, LAileron = null!, RAileron = null!, elevatorActionPoint = null!, vertStabActionPoint = null!, Cog = null!;

    public static void updateAltimeterCorrection(float value) => altimeterCorrection = value;

    protected override void OnStart()
    {
        myBody = Node.Require<RigidBody>();
        airplaneController = Node.Require<AirplaneController>();
        wheelsManager = Node.Require<KxWheelsManager>();
        haveSpoiler = Node.Require<AircraftInfo>().haveSpoiler;
        kxDestroy = Find<KxDestroyAircraft>();
        (wheelon, GearDwn) = (false, true);

        myBody.InertiaTensor *= inertiaTensors;
        myBody.Velocity = myBody.Velocity with { Z = Speed };
        FindPoints();
        myBody.CenterOfMass = Cog.LocalPosition;
        SitOnTailWheel();
        PrepareCrashSensors();
    }

    protected override void OnPhysicsStep()
    {
        CheckGroundCrash();
        Speed = AirflowAt(A2).Z;
        IAS = (int)(Speed * KnotsPerMetrePerSecond);
        dragCoeff = CurveDrag.Evaluate(IAS) * dragOnMachSpeed;
        VerticalSpeed = myBody.Velocity.Y;

        if (!forceLanding)
            ApplyAirframeForces();
        ApplyRudder();
        if (aerobrakeon && (haveSpoiler || grounded))
            ApplyAirBrake();
        Steer();
        CountAirborneSteps();
        if (throttle <= IdleThrottle)
            ApplyAirBrake();
        if (forceLanding)
            Settle();
    }

    protected override void OnFrame() => altimeterAltitude = Node.Position.Y - altimeterCorrection;

    void FindPoints()
    {
        var points = Node.Child(AircraftNodes.References);
        A1 = points.Child(AircraftNodes.PitchDampingPoint);
        A2 = points.Child(AircraftNodes.AirspeedPoint);
        LAileron = points.Child(AircraftNodes.LeftAileronPoint);
        RAileron = points.Child(AircraftNodes.RightAileronPoint);
        elevatorActionPoint = points.Child(AircraftNodes.ElevatorPoint);
        vertStabActionPoint = points.Child(AircraftNodes.FinPoint);
        Cog = Node.Child(AircraftNodes.CentreOfGravity);
    }

    void ApplyAirframeForces()
    {
        Push(A1, up: -AirflowAt(A1).Y * forwardStab * Speed / PitchDampingSpeed);
        Push(LAileron, up: -AirflowAt(LAileron).Y * aileronDamp * Speed / RollDampingSpeed);
        Push(RAileron, up: -AirflowAt(RAileron).Y * aileronDamp * Speed / RollDampingSpeed);
        Push(Cog, forward: -parasitDrag * dragCoeff);
        Push(vertStabActionPoint, right: -AirflowAt(A2).X * vertStabForce);

        var roll = aileronForce * airplaneController.axisAileron * Speed / AileronSpeed;
        Push(LAileron, up: roll);
        Push(RAileron, up: -roll);
        Push(elevatorActionPoint, up: -elevatorForce * airplaneController.axisElevator * Speed / elevatorThreshold);
    }

    /// <summary>On the ground a nose-wheel aircraft steers with its wheel alone.</summary>
    void ApplyRudder()
    {
        if (!wheelsManager.grounded || isTailWheel)
            Push(
                vertStabActionPoint,
                right: -rudderForce * airplaneController.axisRudder * Speed / (wheelsManager.grounded ? TailWheelRudderSpeed : RudderSpeed));
    }

    void ApplyAirBrake() => Push(A2, forward: -aeroBrake * Speed / BrakeSpeed);

    /// <summary>A point's velocity in the aircraft's own axes.</summary>
    Vector3 AirflowAt(SceneObject point) => Node.ToLocalDirection(myBody.PointVelocity(point.Position));

    void Push(SceneObject point, float right = 0, float up = 0, float forward = 0) =>
        myBody.AddForceAt(Node.ToWorldDirection(new(right, up, forward)), point.Position);
}
