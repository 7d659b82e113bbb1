/*
 * Colliders that change are queued here, and reading Groups sorts them into one ColliderGroup per
 * root before any query sees the list. RefitSoon only marks and queues, so many changes between
 * two queries cost one refit for each collider.
 */
using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>Every active collider, grouped by root object. Changes are noted as they happen and worked in before the next query.</summary>
sealed class ColliderIndex
{
    readonly List<ColliderGroup> groups = [];
    readonly List<Collider> changed = [];

    public ReadOnlySpan<ColliderGroup> Groups
    {
        get
        {
            if (changed.Count > 0)
                Refit();
            return CollectionsMarshal.AsSpan(groups);
        }
    }

    public void RefitSoon(Collider collider)
    {
        // Marks the whole way up even when the collider is already queued, because the branch
        // overload skips children without the mark.
        for (var node = collider.Node; node is not null; node = node.Parent)
            node.CarriesColliders = true;
        if (!collider.AwaitsRefit)
            changed.Add(collider);
        collider.AwaitsRefit = true;
    }

    /// <summary>For a branch that has moved within its root, or to another one.</summary>
    public void RefitSoon(SceneObject branch)
    {
        for (var i = 0; i < branch.Components.Count; i++)
            if (branch.Components[i] is Collider collider)
                RefitSoon(collider);
        for (var i = 0; i < branch.Children.Count; i++)
            if (branch.Children[i].CarriesColliders)
                RefitSoon(branch.Children[i]);
    }

    void Refit()
    {
        foreach (var collider in changed)
        {
            collider.AwaitsRefit = false;
            // An inactive collider gets no group, so it leaves its old one and is not fitted
            // again.
            var group = collider.IsActive ? GroupOf(collider.Node.Root) : null;
            // This must come before Fit, which overwrites collider.Group and would leave a stale
            // entry in the old group.
            if (collider.Group != group)
                collider.Group?.Remove(collider);
            group?.Fit(collider);
        }
        changed.Clear();
        // Waits until the queue is done, since a group emptied early may be filled again by a
        // later collider.
        groups.RemoveAll(group => group.Colliders.IsEmpty);
    }

    ColliderGroup GroupOf(SceneObject root)
    {
        foreach (var group in groups)
            if (group.Root == root)
                return group;
        groups.Add(new(root));
        return groups[^1];
    }
}
