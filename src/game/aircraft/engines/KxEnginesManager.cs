namespace Ringway.Game;

/// <summary>Runs the aircraft's engines and sets their sound by where the camera is. They are running, off, or wrecked.</summary>
public sealed class KxEnginesManager : Component
{
    const float WreckVolume = 0.05f, StarterVolume = 0.02f, CabinPitchOffset = -0.2f;

    /// <summary>Starting and shutting down change the volume by this much at this period.</summary>
    const float FadeStep = 0.001f, FadeSeconds = 0.05f;

    /// <summary>How fast the boost of an engine start dies away, for each physics step.</summary>
    const float StartBoostDecay = 0.05f;

    public KxEngine[] engines = [];

    /// <summary>The camera rig.</summary>
    public SceneObject? cameras;

    /// <summary>The camera's bearing from the nose, in degrees.</summary>
    public float ListenerAngle;

    /// <summary>From the engine panel: the share of starters that are on, the boost of a start, and the share of engines running.</summary>
    public float volumeDivisorMinimo = 1, volumeDuringStart, volumeDivisorMotorLigado = 1;

    public float minimumVolume, fan;

    /// <summary>Whether the engines are running.</summary>
    public bool canUpdateVolume;

    public bool isAicraftDestroyed;

    AirplaneController airplaneController = null!;
    RigidBody body = null!;
    SceneObject Pointer = null!;
    SceneObject? cameraPosition;

    protected override void OnStart()
    {
        Pointer = Node.Child(AircraftNodes.SoundPointer);
        airplaneController = Node.Require<AirplaneController>();
        body = Node.Require<RigidBody>();
        foreach (var engine in engines)
            engine.FindSounds();
        cameraPosition = cameras?.GetInChildren<GameCamera>(includeHidden: true)?.Node;
        turnEngineOn();
    }

    protected override void OnPhysicsStep()
    {
        if (canUpdateVolume && !isAicraftDestroyed)
        {
            RunEngines();
            return;
        }
        foreach (var engine in engines)
            engine.SetVolumes(isAicraftDestroyed ? WreckVolume : minimumVolume * volumeDivisorMinimo, isAicraftDestroyed ? WreckVolume : 0, 0);
    }

    public void turnEngineOn()
    {
        canUpdateVolume = true;
        foreach (var engine in engines)
            engine.on = true;
    }

    public void turnEngineOff()
    {
        foreach (var engine in engines)
        {
            canUpdateVolume = engine.on = false;
            shuttingDown();
        }
    }

    public void turnStarterOn() => starting();

    void starting()
    {
        minimumVolume = minimumVolume < StarterVolume ? minimumVolume + FadeStep : StarterVolume;
        if (minimumVolume != StarterVolume)
            Schedule(starting, after: FadeSeconds);
    }

    /// <summary>Ends when the engines are started again: their sound would never fall silent, and the fade would run for good.</summary>
    void shuttingDown()
    {
        if (canUpdateVolume)
            return;

        foreach (var engine in engines)
            engine.SetVolumes(engine.Stage1.Volume - FadeStep, engine.Stage2.Volume - FadeStep, engine.Far.Volume - FadeStep);
        minimumVolume = 0;
        if (engines[0].Stage1.Volume != 0)
            Schedule(shuttingDown, after: FadeSeconds);
    }

    void RunEngines()
    {
        if (cameraPosition is { IsAlive: true })
            Pointer.LookAt(cameraPosition.Position);

        foreach (var engine in engines)
        {
            engine.Run(airplaneController.throttle, body);
            fan = engine.FanRPM;
            ListenerAngle = engine.on && Listener.IsInside ? 90 : Pointer.LocalEulerAngles.Y;
            if (engine.on)
                engine.Mix(ListenerAngle, Listener.IsInside ? CabinPitchOffset : 0);

            var share = volumeDivisorMotorLigado;
            engine.SetVolumes(engine.Stage1.Volume * share + volumeDuringStart, engine.Stage2.Volume * share, engine.Far.Volume * share);
        }
        volumeDuringStart = volumeDuringStart - StartBoostDecay < StartBoostDecay ? 0 : volumeDuringStart - StartBoostDecay;
    }
}
