namespace Ringway.Game;

/// <summary>Keeps a layer camera's lens in step with the game camera's.</summary>
public sealed class CameraCopyFromParent : Component
{
    const float MiddleLayerShare = 0.8f;
    const float NearestFarMetres = 500, FarthestMetres = 50_000;

    /// <summary>The share of the game camera's far distance that this camera sees.</summary>
    public float percent = 1;
    public bool copyNear;

    Camera? camParent;
    Camera myCam = null!;

    protected override void OnStart()
    {
        myCam = Node.Require<Camera>();
        camParent = Find<GameCamera>()?.gameCamera;
        if (Node.Name == "Main Camera (2)")
            percent = MiddleLayerShare;
    }

    protected override void OnPhysicsStep() => CopyLens();

    /// <summary>A switch of view changes the lens between two steps, and the layers must never be drawn apart.</summary>
    protected override void OnAfterFrame() => CopyLens();

    void CopyLens()
    {
        if (camParent is null)
            return;
        myCam.Far = Math.Clamp(camParent.Far * percent, NearestFarMetres, FarthestMetres);
        myCam.FieldOfView = camParent.FieldOfView;
        if (copyNear)
            myCam.Near = camParent.Near;
    }
}
