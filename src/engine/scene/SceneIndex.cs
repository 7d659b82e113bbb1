/*
 * Answers searches by name or type without walking the tree. Objects enter and leave the name
 * lists at once, while components stay listed until Sweep. Hiding an object changes no list, since
 * Find tests IsShown at lookup.
 */
namespace Ringway.Engine;

/// <summary>Every living object by name and every component by type, oldest first.</summary>
sealed class SceneIndex
{
    /// <summary>
    /// Shared by searches for types not yet listed, so it must stay empty.
    /// </summary>
    static readonly List<Component> None = [];

    readonly Dictionary<string, List<SceneObject>> byName = [];
    readonly Dictionary<Type, List<Component>> byType = [];

    public List<SceneObject> Roots { get; } = [];

    public void Add(SceneObject node) => ListFor(byName, node.Name).Add(node);

    /// <summary>
    /// Looks under the current name, so a rename must call this before changing it.
    /// </summary>
    public void Remove(SceneObject node)
    {
        if (!byName.TryGetValue(node.Name, out var namesakes) || namesakes.LastIndexOf(node) is not (>= 0 and var index))
            return;

        namesakes.RemoveAt(index);
        if (namesakes.Count == 0)
            byName.Remove(node.Name);
    }

    public void Add(Component component)
    {
        // A MeshRenderer is listed under MeshRenderer and Renderer, but not Component, so
        // searching for Component itself finds nothing.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
            ListFor(byType, type).Add(component);
    }

    /// <summary>Destroyed components stay listed until this is called, so that a search in progress is not upset.</summary>
    public void Sweep()
    {
        foreach (var components in byType.Values)
            components.RemoveAll(component => !component.IsAlive);
    }

    public SceneObject? Find(string name) => byName.GetValueOrDefault(name)?.Find(node => node.IsShown);

    public ShownComponents<T> FindAll<T>() where T : Component => new(byType.GetValueOrDefault(typeof(T), None));

    static List<TItem> ListFor<TKey, TItem>(Dictionary<TKey, List<TItem>> lists, TKey key) where TKey : notnull =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
