namespace Ringway.Game;

/// <summary>A shot of the showroom: it puts the main camera at its starting place, and lets it drift while aiming at the airplane.</summary>
/// <param name="start">Where the camera starts: x and z in the world, y above the target.</param>
public abstract class CameraShot(float fieldOfView, Vector3 start) : CameraAnimation
{
    /// <summary>The main camera's object.</summary>
    protected SceneObject Eye { get; private set; } = null!;

    /// <summary>The cabin as it is seen from outside; the target, on an airplane without one.</summary>
    protected SceneObject cabin { get; private set; } = null!;

    protected virtual bool FilmsCabin => false;

    protected sealed override void TargetUpdated()
    {
        var cabineLow = Find<KxLightManager>()?.cabineLow;
        target = FilmsCabin ? cabineLow ?? target.IfAlive() : target.IfAlive() ?? cabineLow;
        if (target is null || Camera.Main(World) is not { } camera)
        {
            target = null;
            return;
        }

        (Eye, cabin) = (camera.Node, cabineLow ?? target);
        camera.FieldOfView = fieldOfView;
        Eye.Position = start with { Y = target.Position.Y + start.Y };
        Begin(target.Position);
    }

    protected sealed override void OnAfterFrame()
    {
        if (target is { IsAlive: true })
            Drift(target.Position, speed * Time.Delta);
    }

    protected virtual void Begin(Vector3 subject) => Eye.LookAt(subject);

    /// <summary>One frame's motion, given this frame's share of the speed.</summary>
    protected abstract void Drift(Vector3 subject, float step);
}
