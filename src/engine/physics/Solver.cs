using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Ringway.Engine;

/// <summary>
/// Moves the bodies one step and holds them off solid ground. It is handed poses and contact points anew for each step
/// and keeps no shapes, which is why the scene can be shifted under it freely.
/// </summary>
sealed class Solver : IDisposable
{
    const float Friction = 0.8f;

    readonly Jitter2.World world = new() { Gravity = JVector.Zero, AllowDeactivation = false, PersistentContactManifold = false };
    readonly Dictionary<RigidBody, SolverBody> twins = [];

    /// <summary>Hands over a body whose velocity already includes this step's forces.</summary>
    public void Put(RigidBody body)
    {
        if (!twins.TryGetValue(body, out var twin))
        {
            twin = twins[body] = world.CreateRigidBody();
            (twin.Damping, twin.Friction, twin.EnableGyroscopicForces) = ((0, 0), Friction, true);
        }
        twin.SetMassInertia(JSymmetricMatrix.CreateScale(body.InertiaTensor), body.Mass);
        (twin.Position, twin.Orientation) = (body.WorldCenterOfMass, body.Node.Rotation);
        (twin.Velocity, twin.AngularVelocity) = (body.Velocity, body.AngularVelocity);
    }

    /// <summary>Keeps a point of a body from passing the surface that was hit. The point need not have reached it yet.</summary>
    /// <param name="pointId">Tells the body's points apart. A contact stays tied to the body that first used its pair of ids.</param>
    public void Block(RigidBody body, int pointId, Vector3 point, in RayHit surface)
    {
        var foot = point - surface.Normal * Vector3.Dot(point - surface.Point, surface.Normal);
        world.RegisterContact(twins[body].RigidBodyId, (ulong)pointId, world.NullBody, twins[body], foot, point, surface.Normal);
    }

    public void Step() => world.Step(Clock.PhysicsStep, multiThread: false);

    public void Take(RigidBody body)
    {
        var twin = twins[body];
        body.Arrive(twin.Position, twin.Orientation, twin.Velocity, twin.AngularVelocity);
    }

    public void Forget(RigidBody body)
    {
        if (twins.Remove(body, out var twin))
            world.Remove(twin);
    }

    public void Dispose() => world.Dispose();
}
