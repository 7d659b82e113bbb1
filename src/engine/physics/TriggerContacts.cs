using Jitter2.LinearMath;

namespace Ringway.Engine;

/// <summary>Finds the pairs with a trigger in them that touched during a step, and tells the components on both objects.</summary>
sealed class TriggerContacts(Physics physics)
{
    readonly List<Collider> nearby = [];
    readonly List<JTriangle> triangles = [];
    List<(Collider Seeker, Collider Other)> touching = [], touchedBefore = [];

    /// <summary>All pairs are found before the first is reported, because a hook may move, add or remove colliders.</summary>
    public void Update(List<Collider> seekers)
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        touching.Clear();
        foreach (var seeker in seekers)
            FindContacts(seeker);

        foreach (var pair in touchedBefore)
            if (!touching.Contains(pair))
                Report(pair, Hook.ContactExit);
        foreach (var pair in touching)
        {
            if (!touchedBefore.Contains(pair))
                Report(pair, Hook.ContactEnter);
            Report(pair, Hook.ContactStay);
        }
    }

    void FindContacts(Collider seeker)
    {
        var travelled = (seeker.Carrier?.Velocity ?? default) * Clock.PhysicsStep;
        var hull = new SweptHull(seeker, -travelled);
        physics.CollectNear(seeker, hull.Bounds, nearby);
        foreach (var other in nearby)
            if ((seeker.IsTrigger || other.IsTrigger) && !touching.Contains((other, seeker)) && other.Touches(hull, triangles))
                touching.Add((seeker, other));
    }

    static void Report((Collider Seeker, Collider Other) pair, Hook hook)
    {
        Tell(pair.Seeker.Node, hook, pair.Other);
        Tell(pair.Other.Node, hook, pair.Seeker);
    }

    static void Tell(SceneObject node, Hook hook, Collider other)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsActive: true } component)
                component.Run(hook, other);
    }
}
