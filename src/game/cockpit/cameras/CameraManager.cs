namespace Ringway.Game;

/// <summary>Holds the aircraft's views and is the one place that switches between them.</summary>
public sealed class CameraManager : Component
{
    /// <summary>The list position of the view that a flight starts in and a crash returns to.</summary>
    public const int StartView = 2;
    const int DigitKeys = 9;

    public required SceneObject[] order;
    public required Camera mainCamera;

    int? current;
    bool viewInterrupted;

    /// <summary>The crash takes the camera out of the rig, and the revive puts it back where it was.</summary>
    bool CameraIsLent => current is not null && mainCamera.Node.Parent is null;

    protected override void OnStart()
    {
        for (var i = 0; i < order.Length; i++)
        {
            var view = ViewOf(order[i]);
            view.index = i;
            view.init();
        }
        setMainCameraToCameraIndex(StartView);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(order.Length, DigitKeys); i++)
        {
            if (Input.WentDown(Key.Digit1 + i))
                setMainCameraToCameraIndex(i);
        }
    }

    /// <summary>The tower and fly-by anchors stand out in the scene, where a city change would destroy them and the camera with them.</summary>
    protected override void OnHidden()
    {
        if (current is not { } index || !order[index].IsAlive || order[index].IsUnder(Node))
            return;
        ViewOf(order[index]).disable();
        viewInterrupted = true;
    }

    /// <summary>Waits for the timers, by when the aircraft has been placed in its new city.</summary>
    protected override void OnShown()
    {
        if (viewInterrupted && current is { } index)
            Schedule(() => setMainCameraToCameraIndex(index), after: 0);
        viewInterrupted = false;
    }

    /// <summary>No view's <see cref="AircraftCamera.disable"/> runs as the rig goes, so the ears leave the cabin here.</summary>
    protected override void OnDestroyed() => GameCamera.isCameraCockpit = GameCamera.isCameraPassanger = false;

    public void setMainCameraToCameraIndex(int index)
    {
        if (CameraIsLent)
            return;
        current = index;
        mainCamera.Node.SetParent(order[index]);
        mainCamera.Node.LocalPosition = Vector3.Zero;
        mainCamera.Node.LocalEulerAngles = Vector3.Zero;
        foreach (var anchor in order)
        {
            ViewOf(anchor).disable();
            anchor.Shown = false;
        }
        order[index].Shown = true;
        ViewOf(order[index]).enable();
    }

    static AircraftCamera ViewOf(SceneObject anchor) => anchor.Require<AircraftCamera>();
}
