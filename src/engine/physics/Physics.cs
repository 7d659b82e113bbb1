namespace Ringway.Engine;

/// <summary>Where a ray met a surface. The normal faces the ray's origin.</summary>
public readonly record struct RayHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider);

/// <summary>The bodies and colliders of a world: rays, the fixed step, and even motion between steps.</summary>
public sealed class Physics(World world)
{
    /// <summary>Metres a second squared, downward.</summary>
    public const float Gravity = 9.81f;

    /// <summary>A solid's corners feel for the ground from this far above its middle, so that one that has sunk a little still finds it.</summary>
    const float ProbeHeightMetres = 0.5f;

    /// <summary>They feel this far beyond where they will be, so that a resting contact is never lost.</summary>
    const float ProbeSlackMetres = 0.1f;

    readonly int[] contactMasks = new int[Layers.Count];
    readonly List<Collider> seekers = [], nearby = [];

    /// <summary>Parents come before their children, because posing a parent carries its children along.</summary>
    readonly List<RigidBody> bodies = [];

    TriggerContacts? triggers;
    Solver? solver;

    internal ColliderIndex Colliders { get; } = new();

    /// <summary>
    /// Sets a row of the layer matrix: colliders on the layer meet those on the masked layers, unless both hang under one root.
    /// No pair meets by default. Only colliders on a layer with a row cost time in a step, so give it to the few that move.
    /// </summary>
    public void LetMeet(int layer, int layerMask) => contactMasks[layer] = layerMask;

    /// <summary>Finds the nearest solid surface along a ray, with everything posed as it is now.</summary>
    public bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Everything) =>
        Raycast(origin, direction, out hit, maxDistance, layerMask, ignored: null);

    internal void Add(RigidBody body)
    {
        var firstBelow = bodies.FindIndex(other => other.Node.IsUnder(body.Node));
        bodies.Insert(firstBelow < 0 ? bodies.Count : firstBelow, body);
    }

    internal void Remove(RigidBody body)
    {
        bodies.Remove(body);
        solver?.Forget(body);
    }

    /// <summary>Takes in what the frame did to the bodies' objects, and puts them where the last step left them.</summary>
    internal void BeginSteps()
    {
        foreach (var body in bodies)
            body.Motion.FollowWrites(body.Node);
        foreach (var body in bodies)
            body.Motion.Show(body.Node, 1);
    }

    internal void Step()
    {
        CollectSeekers();
        if (bodies.Count > 0)
            MoveBodies(solver ??= new());
        (triggers ??= new(this)).Update(seekers);
    }

    /// <summary>Puts the objects between their last two steps, for the frame.</summary>
    internal void EndSteps()
    {
        foreach (var body in bodies)
            body.Motion.FollowWrites(body.Node);
        foreach (var body in bodies)
            body.Motion.Show(body.Node, world.Time.StepFraction);
    }

    internal void Release() => solver?.Dispose();

    /// <summary>Lists the colliders that a seeker may meet and whose bounds reach into the region.</summary>
    internal void CollectNear(Collider seeker, in Bounds region, List<Collider> result)
    {
        result.Clear();
        foreach (var group in Colliders.Groups)
            if (group != seeker.Group)
                group.Collect(region, contactMasks[seeker.Node.Layer], result);
    }

    bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layerMask, ColliderGroup? ignored)
    {
        hit = default(RayHit) with { Distance = maxDistance };
        foreach (var group in Colliders.Groups)
            if (group != ignored)
                group.Raycast(origin, direction.Normalized(), layerMask, ref hit);
        return hit.Collider is not null;
    }

    void CollectSeekers()
    {
        seekers.Clear();
        foreach (var group in Colliders.Groups)
            foreach (var collider in group.Colliders)
                if (contactMasks[collider.Node.Layer] != 0)
                    seekers.Add(collider);
    }

    void MoveBodies(Solver solver)
    {
        foreach (var body in bodies)
        {
            body.Depart();
            solver.Put(body);
        }
        foreach (var seeker in seekers)
            if (!seeker.IsTrigger && seeker.Carrier is { } body)
                BlockCorners(solver, seeker, body);

        solver.Step();
        foreach (var body in bodies)
            solver.Take(body);
    }

    void BlockCorners(Solver solver, Collider solid, RigidBody body)
    {
        var slack = -Vector3.UnitY * ProbeSlackMetres;
        var reach = new SweptHull(solid, body.Velocity * Clock.PhysicsStep + slack);
        CollectNear(solid, reach.Bounds, nearby);
        if (!nearby.Exists(other => !other.IsTrigger))
            return;

        var origin = solid.WorldBounds.Center + Vector3.UnitY * ProbeHeightMetres;
        for (var i = 0; i < solid.Corners.Length; i++)
        {
            var point = solid.Node.ToWorldPoint(solid.Corners[i]);
            var path = point + body.PointVelocity(point) * Clock.PhysicsStep + slack - origin;
            if (Raycast(origin, path, out var hit, path.Length(), contactMasks[solid.Node.Layer], solid.Group))
                solver.Block(body, i, point, hit);
        }
    }
}
