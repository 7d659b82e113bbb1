namespace Ringway.Game;

/// <summary>Imposes the active view's field of view, sets how far the camera sees, and jitters it while the aircraft gains speed.</summary>
public sealed class GameCamera : Component
{
    const float JitterRampPerFrame = 0.01f;
    const float CockpitKnotsPerMetre = 500_000, OutsideKnotsPerMetre = 5_000;
    const float FarthestMetres = 50_000;

    static readonly float[] FarMetresByQuality = [10_000, 17_000, 24_000, 31_000, 38_000, 45_000];

    /// <summary>Sums to zero, so that the camera circles its place.</summary>
    static readonly Vector3[] shake =
        [new(-1, -1, 0), new(0, -1, 0), new(1, -1, 0), new(-1, 0, 0), new(0, 0, 0), new(1, 0, 0), new(-1, 1, 0), new(0, 1, 0), new(1, 1, 0)];

    public static bool isCameraCockpit;
    public static bool isCameraPassanger;

    public Camera gameCamera = null!;
    public float standartFieldOfView = 40;

    /// <summary>The jitter's strength and its target: the knots gained in the last second.</summary>
    public float field, fieldToBe;

    KxPlaneControl? planeControl;
    float oldSpeed;
    int ctd;

    protected override void OnShown() => gameCamera = Node.Require<Camera>();

    protected override void OnStart()
    {
        planeControl = Find<KxPlaneControl>();
        standartFieldOfView = gameCamera.FieldOfView;
        Schedule(updateSpeed, after: 1, every: 1);
        gameCamera.Far = (uint)World.Quality.Level < FarMetresByQuality.Length ? FarMetresByQuality[World.Quality.Level] : FarthestMetres;
    }

    protected override void OnAfterFrame()
    {
        field += fieldToBe > field ? JitterRampPerFrame : -JitterRampPerFrame;
        if (Math.Abs(field - fieldToBe) < 2 * JitterRampPerFrame)
            field = fieldToBe;
        gameCamera.FieldOfView = standartFieldOfView;
        if (field <= 0)
            return;
        ctd = (ctd + 1) % shake.Length;
        Node.Translate(shake[ctd] * field / (isCameraCockpit ? CockpitKnotsPerMetre : OutsideKnotsPerMetre));
    }

    void updateSpeed()
    {
        if (planeControl is null)
            return;
        fieldToBe = planeControl.IAS - oldSpeed;
        oldSpeed = planeControl.IAS;
    }
}
