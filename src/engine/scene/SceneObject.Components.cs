namespace Ringway.Engine;

// Adding and looking up components.
public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. Its first hooks run at once, unless a template or scene is still being built.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (!IsAlive)
            throw new InvalidOperationException($"'{Path}' is destroyed and takes no {typeof(T).Name}");

        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}");

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first on this object or below it, depth first, passing over children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeHidden || child.Shown) && child.GetInChildren<T>(includeHidden) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this object and below it, depth first, passing over children that are switched off.</summary>
    public T[] GetAllInChildren<T>(bool includeHidden = false) where T : class =>
    [
        .. components.OfType<T>(),
        .. children.Where(child => includeHidden || child.Shown).SelectMany(child => child.GetAllInChildren<T>(includeHidden)),
    ];

    /// <summary>The first on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal void Detach(Component component) => components.Remove(component);
}
