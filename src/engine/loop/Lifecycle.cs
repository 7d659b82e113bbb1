/*
 * Components are sorted into one list for each recurring hook they override, and the loop calls
 * them from those lists. Starts and destruction are queued instead of done on the spot: starts run
 * at the head of a hook pass, destruction when CarryOutDestruction is called. Dead components stay
 * listed until its sweep, so that the lists do not shift under a running pass.
 */
using System.Reflection;

namespace Ringway.Engine;

/// <summary>Knows which components want which hooks and calls them, always in the order they were added.</summary>
sealed class Lifecycle(SceneIndex index)
{
    /// <summary>
    /// These must stay the first values of Hook, in the same order, since a hook's number is its
    /// index in listeners.
    /// </summary>
    static readonly Hook[] Recurring = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.AfterFrame, Hook.Gui];
    static readonly Dictionary<Type, Hook[]> Overridden = [];

    readonly List<Component>[] listeners = [.. Recurring.Select(_ => new List<Component>())];
    readonly Queue<Component> starting = [];
    readonly Queue<SceneObject> doomedObjects = [];
    readonly Queue<Component> doomedComponents = [];
    List<Component>? held;
    bool needsSweep;

    public void Admit(Component component)
    {
        index.Add(component);
        foreach (var hook in HooksOf(component.GetType()))
            listeners[(int)hook].Add(component);

        component.IsHeld = held is not null;
        held?.Add(component);
        component.Refresh();
    }

    public void NoteRemoval() => needsSweep = true;

    /// <summary>Components added until the outermost hold is disposed get their first hooks then.</summary>
    public Hold HoldHooks()
    {
        // Only the outermost hold gets an owner, so disposing a nested one does nothing.
        var outermost = held is null;
        held ??= [];
        return new(outermost ? this : null);
    }

    public void StartSoon(Component component) => starting.Enqueue(component);

    public void DestroyLater(SceneObject node) => doomedObjects.Enqueue(node);

    public void RemoveLater(Component component) => doomedComponents.Enqueue(component);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var newcomer))
            newcomer.Start();
    }

    public void Run(Hook hook)
    {
        RunStarts();
        var components = listeners[(int)hook];
        // Walked by index because a hook may add components to this list during the pass.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is { IsActive: true, HasStarted: true } component)
                component.Run(hook);
    }

    public void CarryOutDestruction()
    {
        // Removing one thing may queue another, so this repeats until both queues are empty.
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            while (doomedComponents.TryDequeue(out var component))
                component.RemoveNow();
            while (doomedObjects.TryDequeue(out var node))
                node.DestroyNow();
        }

        if (!needsSweep)
            return;

        needsSweep = false;
        index.Sweep();
        foreach (var components in listeners)
            components.RemoveAll(component => !component.IsAlive);
    }

    void Release()
    {
        var components = held!;
        // Cleared before the first Refresh, so that a component admitted by a first hook is not
        // added to the list being walked.
        held = null;
        foreach (var component in components)
            component.IsHeld = false;
        foreach (var component in components)
            component.Refresh();
    }

    static Hook[] HooksOf(Type type) => Overridden.TryGetValue(type, out var hooks) ? hooks : Overridden[type] = FindOverridden(type);

    /// <summary>
    /// The lookup finds the most derived override, so a declaring type other than Component means
    /// the hook is wanted.
    /// </summary>
    static Hook[] FindOverridden(Type type) => Array.FindAll(Recurring, hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component));

    public readonly struct Hold(Lifecycle? owner) : IDisposable
    {
        public void Dispose() => owner?.Release();
    }
}
