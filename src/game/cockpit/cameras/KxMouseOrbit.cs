namespace Ringway.Game;

/// <summary>Swings the orbit view round the aircraft: the farther the finger is from where it went down, the faster.</summary>
public sealed class KxMouseOrbit : DraggedView
{
    /// <summary>How high the camera rides, as a share of its distance.</summary>
    public const float Rise = 0.35f;
    const float FarthestZoom = 1.5f, NearestZoom = -0.3f;
    const int IdleFramesBeforeCentring = 80;
    const float CentringPerFrame = 0.95f;
    const float FarOrbitMetres = 30;

    public float distance = 25;
    public SceneObject? target;
    public float minYAngle = -30, maxYAngle = 10;
    public bool centerViewEnable = true;

    PinchZoom pinch = null!;
    float firstDistance;
    int ctdReset;

    public KxMouseOrbit() => (speedOfRotationX, speedOfRotationY) = (1, 0.5f);

    protected override void OnStart()
    {
        ctdReset = 0;
        Node.Get<SmoothLookAt>()?.Enabled = false;
        Node.Get<PinchZoom>()?.RemoveNow();
        pinch = Node.Add(new PinchZoom { maxDistance = FarthestZoom * distance, minDistance = NearestZoom * distance });
        firstDistance = distance;
    }

    protected override void OnFrame()
    {
        if (target is null)
        {
            ctdReset = 1;
            return;
        }
        distance = firstDistance + pinch.scale;
        if (ctdReset++ == 1)
            CameraAngleX = CameraAngleY = 0;
        if (!pinch.changed && Drag())
            CameraAngleY = Math.Clamp(CameraAngleY, minYAngle, maxYAngle);
        Place();
        if (canCenterView)
            Centre();
        KeepAboveGround();
        LookAtTarget();
    }

    public void LookAtTarget()
    {
        if (target is not null)
            Node.LookAt(target.Position);
    }

    protected override void OnIdleFrame(int frames)
    {
        if (frames > IdleFramesBeforeCentring)
            canCenterView = centerViewEnable;
    }

    /// <summary>World directions used as a local position: the orbit turns with the aircraft, while the picture stays level.</summary>
    void Place()
    {
        Node.EulerAngles = new(CameraAngleY, CameraAngleX, 0);
        Node.LocalPosition = (Node.Up * Rise - Node.Forward) * distance;
    }

    void Centre()
    {
        CameraAngleX *= CentringPerFrame;
        CameraAngleY *= CentringPerFrame;
        if (CameraAngleX <= 1 && CameraAngleY <= 1)
            canCenterView = false;
    }

    void KeepAboveGround()
    {
        var floor = KxPlaneControl.altimeterCorrection + (distance > FarOrbitMetres ? 2 : 1);
        if (Node.Position.Y < floor)
            Node.Position = Node.Position with { Y = floor };
    }
}
