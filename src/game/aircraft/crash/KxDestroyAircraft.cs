/*
 * Wrecking and restoring work as a pair over one set of saved fields. Initialize must run before
 * either, because it finds the aircraft above this node and the debris meshes below it.
 * DestroyAirplane saves the camera's pose and each piece's state, hides the model and schedules
 * the first explosion; RestoreAirplane puts everything back from what was saved. In between,
 * isDestroyed makes OnAfterFrame slow the body and circle the camera, and lets criarExplosao keep
 * rescheduling itself.
 */
namespace Ringway.Game;

/// <summary>Turns the aircraft into a burning wreck, and back. The meshes under this object are the debris.</summary>
public sealed partial class KxDestroyAircraft : Component
{
    const int CrashView = 2;
    const float CameraFieldOfView = 75, CameraLiftMetres = 25, OrbitDegreesPerSecond = 45;

    /// <summary>The share of its velocity that the wreck keeps from frame to frame.</summary>
    const float WreckGlide = 0.2f;

    static readonly Vector3 OrbitAxis = new(0.1f, 1, 0);

    public bool isDestroyed;

    SceneObject pai = null!, toDesactivate = null!;
    RigidBody rPai = null!;
    KxGameManager? gameManager;
    CameraManager cameraManager = null!;
    GameCamera gameCamera = null!;
    SceneObject? previousCamParent;
    Vector3 previousCamLocalPosition;
    Quaternion previousCamLocalRotation;
    float previousCamFOV;

    ShadowManager? Shadow => Find<KxShadow>()?.Node.GetInChildren<ShadowManager>();

    protected override void OnAfterFrame()
    {
        if (!isDestroyed)
            return;

        // Applied once a frame whatever the frame's length: 50 drops to 10, then to 2.
        rPai.Velocity *= WreckGlide;
        // The camera circles the piece in the middle of the array, index 3 of 7, and takes 8
        // seconds a turn at 45 degrees a second. Without pieces it stays still.
        if (meshs.Length > 0)
            gameCamera.Node.RotateAround(meshs[meshs.Length / 2].Node.Position, OrbitAxis, OrbitDegreesPerSecond * Time.Delta);
    }

    public void Initialize()
    {
        cameraManager = World.Require<CameraManager>();
        gameManager = Find<KxGameManager>();
        pai = Node.Parent!;
        rPai = pai.Require<RigidBody>();
        toDesactivate = pai.Child(AircraftNodes.Model);
        meshs = Node.GetAllInChildren<MeshRenderer>();
        PrepareExplosions();
    }

    /// <summary>
    /// Call it only on a whole aircraft, as AirplaneCollisionTest does: a second call would save
    /// the wrecked state over the one that RestoreAirplane needs.
    /// </summary>
    public void DestroyAirplane()
    {
        Time.Scale = 1;
        isDestroyed = true;
        cameraManager.setMainCameraToCameraIndex(CrashView);
        TakeCamera();
        toDesactivate.Shown = false;

        var engineManager = pai.Require<KxEnginesManager>();
        engineManager.turnEngineOff();
        Shadow?.desactivateShadow();
        pai.Require<KxPlaneSoundControl>().playExplosionSound();
        engineManager.isAicraftDestroyed = true;

        // The states line up with meshs by index, which is how RestoreAirplane pairs them, so
        // meshs must stay unchanged until then.
        previousStates = Array.ConvertAll(meshs, Throw);
        Schedule(criarExplosao, after: QuickExplosionSeconds);
        if (gameManager is { airplaneFinishedTheMission: false })
            gameManager.gameOverDialog.ShowDialog();
    }

    /// <summary>Does nothing to an aircraft that is whole.</summary>
    public void RestoreAirplane()
    {
        if (!isDestroyed)
            return;

        pai.Require<KxPlaneSoundControl>().StopExplosionSound();
        isDestroyed = false;
        ReturnCamera();
        toDesactivate.Shown = true;

        var engineManager = pai.Require<KxEnginesManager>();
        engineManager.turnEngineOn();
        Shadow?.ActivateShadow();
        engineManager.isAicraftDestroyed = false;

        for (var i = 0; i < meshs.Length; i++)
            Gather(meshs[i], previousStates[i]);
        EndExplosions();
    }

    void TakeCamera()
    {
        gameCamera = World.Require<GameCamera>();
        var camera = gameCamera.Node;
        previousCamParent = camera.Parent;
        previousCamLocalPosition = camera.LocalPosition;
        previousCamLocalRotation = camera.LocalRotation;
        (previousCamFOV, gameCamera.standartFieldOfView) = (gameCamera.standartFieldOfView, CameraFieldOfView);
        camera.SetParent(null);
        camera.Rotation = Quaternion.Identity;
        camera.Position += Vector3.UnitY * CameraLiftMetres;
        camera.LookAt(toDesactivate.Position);
    }

    void ReturnCamera()
    {
        var camera = gameCamera.Node;
        // The parent comes first because the saved position and rotation are local to it.
        camera.SetParent(previousCamParent);
        gameCamera.standartFieldOfView = previousCamFOV;
        (camera.LocalPosition, camera.LocalRotation) = (previousCamLocalPosition, previousCamLocalRotation);
    }
}
