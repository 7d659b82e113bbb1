namespace Ringway.Engine;

/// <summary>
/// Lets forces, gravity and solid ground move an object. Writing the object's pose moves the body and keeps its velocity;
/// so does hiding it. A kinematic body is moved only by such writes.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>In radians a second. A fixed step cannot follow a much faster spin.</summary>
    const float FastestSpin = 7;

    Vector3 velocity, force, torque;
    Vector3? centerOfMass, inertiaTensor;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>Holds the object at its height, whatever acts on it.</summary>
    public bool FreezesHeight { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            UpdateMembership();
        }
    }

    /// <summary>Of the centre of mass, in world axes.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Motion.Break();
        }
    }

    /// <summary>In radians a second, about world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>In the object's own space. Until it is set, the middle of the object's collider.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass ?? Shape.Center;
        set => centerOfMass = value;
    }

    /// <summary>The moments about the object's own axes. Until they are set, those of an even box the size of its collider.</summary>
    public Vector3 InertiaTensor
    {
        get
        {
            if (inertiaTensor is { } given)
                return given;
            var squares = Shape.Size * Node.Scale * Shape.Size * Node.Scale;
            return Vector3.Max(new Vector3(Vector3.Sum(squares)) - squares, new(1e-3f)) * (Mass / 12);
        }
        set => inertiaTensor = value;
    }

    public Vector3 WorldCenterOfMass => Node.ToWorldPoint(CenterOfMass);

    internal bool IsSimulated { get; private set; }
    internal StepMotion Motion { get; } = new();

    Bounds Shape => Node.Get<Collider>()?.LocalBounds ?? Bounds.Around(default, Vector3.One);

    public Vector3 PointVelocity(Vector3 worldPoint) => velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>Adds to the forces, in newtons and world axes, that act throughout the next step.</summary>
    public void AddForceAt(Vector3 worldForce, Vector3 worldPoint)
    {
        if (!IsSimulated)
            return;

        force += worldForce;
        torque += Vector3.Cross(worldPoint - WorldCenterOfMass, worldForce);
    }

    protected override void OnShown() => UpdateMembership();

    protected override void OnHidden() => UpdateMembership();

    /// <summary>Turns the gathered forces into an impulse ahead of the step. Applied a step late, stiff dampers would ring.</summary>
    internal void Depart()
    {
        Motion.Begin(Node);
        velocity += (force / Mass + (UseGravity ? Vector3.UnitY * -Physics.Gravity : default)) * Clock.PhysicsStep;
        var spin = AngularVelocity + Node.ToWorldDirection(Node.ToLocalDirection(torque) / InertiaTensor) * Clock.PhysicsStep;
        AngularVelocity = Maths.MoveTowards(default, spin, FastestSpin);
        force = torque = default;
    }

    internal void Arrive(Vector3 worldCenterOfMass, Quaternion rotation, Vector3 newVelocity, Vector3 angularVelocity)
    {
        (velocity, AngularVelocity) = (newVelocity, angularVelocity);
        var position = worldCenterOfMass - rotation.Turn(CenterOfMass * Node.Scale);
        if (FreezesHeight)
            (position.Y, velocity.Y) = (Node.Position.Y, 0);
        Motion.End(Node, position, rotation);
    }

    void UpdateMembership()
    {
        if (IsSimulated == (IsActive && !IsKinematic))
            return;

        IsSimulated = !IsSimulated;
        force = torque = default;
        Motion.Break();
        if (IsSimulated)
            World.Physics.Add(this);
        else
            World.Physics.Remove(this);
    }
}
