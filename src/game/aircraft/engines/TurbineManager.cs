namespace Ringway.Game;

/// <summary>What is seen of one engine: a fan or propeller that spins up and runs down, or a jet's flame.</summary>
public sealed class TurbineManager : Component
{
    const float IdlePower = 0.1f, FullPowerDegreesPerStep = 30;

    /// <summary>Change of power in a second: normally, and over the last turns of a stopped engine.</summary>
    const float SpoolRate = 0.2f, WindmillRate = 0.02f;

    public KxEnginesManager engineManager = null!;
    public Vector3 axis = Vector3.UnitZ;

    /// <summary>The engine panel plays these.</summary>
    public SoundSource turningOff = null!, starter = null!;

    /// <summary>Exhaust that is blown back faster with more throttle.</summary>
    public ParticleEmitter? emiter;

    public int idTurbine;
    public bool on = true;
    public float percentPower, percentPowerNext;
    public Vector3 axisRotating;

    AirplaneController airplaneController = null!;
    JetEngineManager? jetEngine;
    float speedZ;

    protected override void OnStart()
    {
        airplaneController = engineManager.Node.Require<AirplaneController>();
        jetEngine = Node.GetInChildren<JetEngineManager>();
        if (emiter is null)
            return;

        speedZ = emiter.LocalVelocity.Z * Node.LocalScale.X;
        emiter.StartSize *= Node.LocalScale.X;
    }

    protected override void OnPhysicsStep()
    {
        var throttle = airplaneController.throttle;
        var floor = on ? IdlePower : 0;
        percentPowerNext = on ? Math.Min(1, throttle) : 0;
        var step = (!on && percentPower < IdlePower ? WindmillRate : SpoolRate) * Time.Delta;
        percentPower += percentPower < percentPowerNext ? step : -step;
        percentPower = Math.Max(Math.Abs(percentPower - percentPowerNext) < 2 * step ? percentPowerNext : percentPower, floor);
        axisRotating = percentPower * axis;

        if (jetEngine is null)
            Node.Rotate(axisRotating * FullPowerDegreesPerStep);
        else
            jetEngine.updateJetEngine(Math.Max(throttle, floor), on);
        emiter?.LocalVelocity = new(0, 0, throttle * speedZ);
    }
}
