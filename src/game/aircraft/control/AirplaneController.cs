namespace Ringway.Game;

/// <summary>
/// The one place where the pilot's demands enter the aircraft: it smooths the stick, poses the surfaces and works the spoilers.
/// It also keeps the aircraft above the world's origin, by moving the ground instead.
/// </summary>
public sealed partial class AirplaneController : Component
{
    /// <summary>The share of the way to the stick's position that an axis covers in a second.</summary>
    const float AxisResponse = 5;

    public bool spoilersON;
    public float hudRudderAxisTrim, hudElevatorTrim, hudFuelBalance;
    public KxPlaneControl planeControl = null!;
    public KxEnginesManager engines = null!;

    /// <summary>The stick and pedals, from -1 to 1: positive rolls right, raises the nose and yaws right.</summary>
    public float inputAileron, inputElevator, inputRudder;

    /// <summary>The same with trim added, and smoothed.</summary>
    public float axisAileron, axisRudder, axisElevator;

    /// <summary>Negative for reverse thrust.</summary>
    public float throttle;

    public SceneObject? terreno;

    /// <summary>From the aircraft to the terrain's root.</summary>
    public Vector3 aircraftDesloc;

    protected override void OnStart()
    {
        planeControl = Node.Require<KxPlaneControl>();
        engines = Node.Require<KxEnginesManager>();
        planeControl.aerobrakeon = spoilersON;
        CutTake();
        Schedule(updateFirstRotations, after: 0.1f, every: 0.1f);
        UpdateObjectsForPositions();
        new SceneObject("Joystick").Add<JoystickManche>();
        Resources.Load<Template>(ResourcePaths.CommonItems + "ATCFakeAudios").Create();
        Schedule(calibrateAccelerometer, after: 2);
    }

    protected override void OnPhysicsStep()
    {
        planeControl.throttle = throttle;
        if (aileronsLeftFirstRotation.Length == 0)
            return;

        axisElevator = Smoothed(axisElevator, inputElevator + hudElevatorTrim);
        axisAileron = Smoothed(axisAileron, inputAileron);
        axisRudder = Smoothed(axisRudder, inputRudder + hudRudderAxisTrim);
        PoseSurfaces();
        MoveSpoilers();
        if (Input.WentDown(Key.Slash))
        {
            Cancel(setSpoilerOn);
            Schedule(setSpoilerOn, after: 0.1f);
        }
        PoseSpoilers();
    }

    protected override void OnFrame()
    {
        if (terreno is { IsAlive: true })
        {
            aircraftDesloc = terreno.Position - Node.Position;
            terreno.Position = aircraftDesloc with { Y = terreno.Position.Y };
        }
        Node.Position = new(0, Node.Position.Y, 0);
    }

    public void setSpoilerHud(bool status) => Node.Require<KxPlaneControl>().aerobrakeon = spoilersON = status;

    public void setSpoilerOn() => setSpoilerHud(!spoilersON);

    /// <summary>Takes the scene's terrain as the ground to move.</summary>
    public void UpdateObjectsForPositions() => terreno = Find<TerrainScript>()?.Node ?? terreno;

    public void calibrateAccelerometer() => CalibrationManager.Calibrate();

    float Smoothed(float axis, float demand) => Maths.Lerp(axis, Math.Clamp(demand, -1, 1), Time.Delta * AxisResponse);
}
