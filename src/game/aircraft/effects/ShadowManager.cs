namespace Ringway.Game;

/// <summary>Keeps the aircraft's flat shadow on whatever lies below it.</summary>
public sealed class ShadowManager : Component
{
    const int GroundProbeFrames = 2, AirProbeFrames = 50;

    /// <summary>From the probe's reach up to this altitude the shadow lies at sea level. Higher up, clouds may take it.</summary>
    const float CloudsFromMetres = 700;

    /// <summary>A surface above this height is a cloud.</summary>
    const float CloudTopMetres = 800;

    /// <summary>The world height of the surface under the aircraft.</summary>
    public static float altitudeShadow;

    public int collisionLayers = Layers.Everything;

    /// <summary>The probe's reach, in metres.</summary>
    public float alturaMaximaSombra = 50;

    KxPlaneControl? planeControl;
    KxWheelsManager wheels = null!;
    int ctdRaycast;

    protected override void OnFrame()
    {
        if (planeControl is not { IsAlive: true })
            return;

        if (planeControl.altimeterAltitude > alturaMaximaSombra && planeControl.altimeterAltitude < CloudsFromMetres)
            altitudeShadow = 0;
        else if (++ctdRaycast % (planeControl.grounded ? GroundProbeFrames : AirProbeFrames) == 0)
            Probe(wheels.wheels[1].Node);

        var aircraft = planeControl.Node;
        if (altitudeShadow > CloudTopMetres)
            altitudeShadow = Math.Min(altitudeShadow, aircraft.Position.Y);
        Node.LocalEulerAngles = new(90, aircraft.EulerAngles.Y, 0);
        Node.LocalPosition = aircraft.Position with { Y = altitudeShadow };
    }

    public void Initialize()
    {
        planeControl = World.Require<KxPlaneControl>();
        wheels = planeControl.Node.Require<KxWheelsManager>();
        desactivateShadow();
        Schedule(killCameraRender, after: 0.1f);
        Schedule(enableMesh, after: 0.2f);
    }

    public void desactivateShadow() => Node.Require<Renderer>().Enabled = false;

    public void ActivateShadow() => Node.Require<Renderer>().Enabled = true;

    /// <summary>The camera has taken the aircraft's outline by now, so the rig can leave the aircraft.</summary>
    void killCameraRender()
    {
        var rig = Node.Parent!;
        rig.GetInChildren<Camera>()?.Enabled = false;
        rig.SetParent(null);
        (rig.Position, rig.Rotation) = (default, Quaternion.Identity);
    }

    void enableMesh() => ActivateShadow();

    void Probe(SceneObject wheel)
    {
        if (World.Physics.Raycast(wheel.Position, -wheel.Up, out var hit, alturaMaximaSombra, collisionLayers))
            altitudeShadow = hit.Point.Y;
    }
}

/// <summary>Marks the root of the shadow's rig.</summary>
public sealed class KxShadow : Component;
