namespace Ringway.Engine;

/// <summary>A named node of the scene: it has a pose, children and components, and can be hidden or destroyed.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    string name;

    /// <summary>Makes a shown, empty object in the current world, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        this.name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        Layer = parent?.Layer ?? Layers.Default;
        IsShown = parent?.IsShown ?? true;
        Siblings.Add(this);
        World.Index.Add(this);
    }

    public World World { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>One of <see cref="Layers"/>. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this object and all above it are shown.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The object's own switch; it is seen only while its parents are shown too.</summary>
    public bool Shown
    {
        get;
        set
        {
            field = value;
            RefreshShown();
        }
    } = true;

    public string Name
    {
        get => name;
        set
        {
            World.Index.Remove(this);
            name = value;
            World.Index.Add(this);
        }
    }

    /// <summary>The place among its siblings, which is also the drawing order on a canvas.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    public string Path => Parent is null ? name : $"{Parent.Path}/{name}";

    internal bool IsKept { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? World.Index.Roots;

    public SceneObject AddChild(string childName, Vector3 localPosition = default) => new(childName, this) { LocalPosition = localPosition };

    /// <summary>The object at a path such as "wing/flap" below this one, hidden or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (first.SequenceEqual(child.name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>Like <see cref="FindChild"/>, for a child that has to be there.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'");

    /// <summary>Everything below this object, depth first, hidden or not.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    public bool IsUnder(SceneObject ancestor) => Parent == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && (parent == this || !parent.IsAlive || parent.IsUnder(this)))
            throw new InvalidOperationException($"'{Path}' cannot hang under '{parent.Path}'");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        RefitColliders();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshShown();
    }

    /// <summary>Lets this object and its children outlive scene loads, for as long as it has no parent.</summary>
    public void KeepAcrossLoads() => IsKept = true;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy() => World.Lifecycle.DestroyLater(this);

    public void DestroyNow()
    {
        if (!IsAlive)
            return;

        Shown = false;
        IsAlive = false;
        while (children.Count > 0)
            children[^1].DestroyNow();
        while (components.Count > 0)
            components[^1].RemoveNow();
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
        World.Index.Remove(this);
    }

    public override string ToString() => Path;

    /// <summary>Flags the whole branch first, so that no hook sees it half shown.</summary>
    void RefreshShown()
    {
        if (UpdateShownFlags())
            NotifyComponents();
    }

    bool UpdateShownFlags()
    {
        var shown = Shown && IsAlive && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return false;

        IsShown = shown;
        foreach (var child in children)
            child.UpdateShownFlags();
        return true;
    }

    void NotifyComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyComponents();
    }
}
