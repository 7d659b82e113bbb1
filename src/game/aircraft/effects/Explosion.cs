namespace Ringway.Game;

/// <summary>One blast. Its emitters are made one unit across and scaled before they start; it is gone when its smoke has cleared.</summary>
public sealed class Explosion : Component
{
    const float LastingSeconds = 7;

    /// <summary>
    /// The fireball's width in metres at size 1. It grows with the root of the size, so a trainer's is seen and a jumbo's leaves the wreck in view.
    /// </summary>
    const float UnitMetres = 5.6f;

    /// <summary>A share of the aircraft's size, in metres.</summary>
    public float size = 1;

    protected override void OnStart()
    {
        // The blast is set down at any angle, but smoke rises.
        Node.Rotation = Quaternion.Identity;
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.Enlarge(UnitMetres * MathF.Sqrt(size));
        Schedule(Node.Destroy, after: LastingSeconds);
    }
}
