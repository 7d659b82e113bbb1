namespace Ringway.Game;

/// <summary>One blast. Its emitters are made for a size of 1 and scaled before they start; it is gone when its smoke has cleared.</summary>
public sealed class Explosion : Component
{
    const float LastingSeconds = 6;

    /// <summary>About the fireball's width, in metres.</summary>
    public float size = 1;

    protected override void OnStart()
    {
        // The blast is set down at any angle, but smoke rises.
        Node.Rotation = Quaternion.Identity;
        foreach (var emitter in Node.GetAllInChildren<ParticleEmitter>())
            emitter.Enlarge(size);
        Schedule(Node.Destroy, after: LastingSeconds);
    }
}
