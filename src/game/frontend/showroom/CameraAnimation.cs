namespace Ringway.Game;

/// <summary>Something that films the previewed airplane: one shot, or the sequence of them.</summary>
public abstract class CameraAnimation : Component
{
    public SceneObject? target;
    public float size = 1;

    /// <summary>The drift of a shot: metres and degrees a second.</summary>
    public float speed = 20;

    /// <summary>Seconds until the next shot.</summary>
    public float animationTotalTime = 8;

    public void SetTarget(SceneObject? newTarget, float newSize)
    {
        (target, size) = (newTarget, newSize);
        if (Enabled)
            TargetUpdated();
    }

    protected abstract void TargetUpdated();
}

/// <summary>Runs the showroom's shots one after the other, and cuts to the next at every new airplane.</summary>
public sealed class CameraAnimationController : CameraAnimation
{
    public required CameraAnimation[] cameraAnimations;

    /// <summary>Holds the shot <see cref="cameraIndex"/> instead.</summary>
    public bool useCameraIndex;

    public int cameraIndex;
    public int actualCameraIndex;

    public void ActivateNextCamera()
    {
        Cancel(ActivateNextCamera);
        CutTo((actualCameraIndex + 1) % cameraAnimations.Length);
        Schedule(ActivateNextCamera, cameraAnimations[actualCameraIndex].animationTotalTime);
    }

    protected override void OnCreate()
    {
        actualCameraIndex = cameraAnimations.Length - 1;
        foreach (var shot in cameraAnimations)
            shot.Enabled = false;
    }

    protected override void TargetUpdated()
    {
        CancelAll();
        if (useCameraIndex)
            CutTo(cameraIndex);
        else
            ActivateNextCamera();
    }

    void CutTo(int index)
    {
        cameraAnimations[actualCameraIndex].Enabled = false;
        actualCameraIndex = index;
        cameraAnimations[index].Enabled = true;
        cameraAnimations[index].SetTarget(target, size);
    }
}
