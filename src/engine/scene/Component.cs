namespace Ringway.Engine;

/// <summary>One behaviour of a scene object. The world calls the hooks that a subclass overrides.</summary>
public abstract class Component
{
    bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Node { get; private set; } = null!;

    public World World => Node.World;
    public bool IsAlive { get; private set; }

    /// <summary>A disabled component gets no frame, step or GUI hooks; its timers run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a shown object, and past <see cref="OnShown"/>.</summary>
    public bool IsActive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Set while the template or scene that adds this component is still being built.</summary>
    internal bool IsHeld { get; set; }

    protected Clock Time => World.Time;
    protected Input Input => World.Input;
    protected RandomSource Random => World.Random;
    protected Settings Settings => World.Settings;
    protected Resources Resources => World.Resources;

    /// <summary>Calls a method after some seconds of game time, and then at every period if one is given.</summary>
    public void Schedule(Action method, float after, float every = 0) => World.Timers.Add(this, method, after, every);

    /// <summary>Ends every pending call of the method.</summary>
    public void Cancel(Action method) => World.Timers.Cancel(this, method);

    public void CancelAll() => World.Timers.Cancel(this, null);

    public bool IsScheduled(Action method) => World.Timers.Contains(this, method);

    /// <summary>Runs the steps up to their first wait now. The routine ends early if the object is hidden or destroyed.</summary>
    public void StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(this, steps);

    public void StopRoutines() => World.Routines.Stop(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => World.Lifecycle.RemoveLater(this);

    public void RemoveNow()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Node.Detach(this);
        World.Lifecycle.NoteRemoval();
        Refresh();
        if (created)
            Run(Hook.Destroyed);
    }

    /// <summary>Once, when the object is first shown, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component becomes both enabled and shown.</summary>
    protected virtual void OnShown() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After timers and routines: where clips and particles move.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnGui() { }

    protected virtual void OnContactEnter(Collider other) { }

    protected virtual void OnContactStay(Collider other) { }

    protected virtual void OnContactExit(Collider other) { }

    /// <summary>Whenever the component stops being both enabled and shown, destruction included.</summary>
    protected virtual void OnHidden() { }

    protected virtual void OnDestroyed() { }

    /// <summary>The first component of a type on a shown object.</summary>
    protected T? Find<T>() where T : Component => World.Find<T>();

    /// <summary>The first shown object of that name.</summary>
    protected SceneObject? Find(string name) => World.Find(name);

    internal void AttachTo(SceneObject node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{Node.Path}'");

        Node = node;
        IsAlive = true;
        World.Lifecycle.Admit(this);
    }

    /// <summary>Runs whichever of the create, shown and hidden hooks are due.</summary>
    internal void Refresh()
    {
        if (Node is null || IsHeld)
            return;

        if (!Node.IsShown)
            World.Routines.Stop(this);
        if (!created && IsAlive && Node.IsShown)
        {
            created = true;
            Run(Hook.Create);
        }

        var active = IsAlive && Enabled && Node.IsShown;
        if (active == IsActive)
            return;

        IsActive = active;
        if (active && !HasStarted)
            World.Lifecycle.StartSoon(this);
        Run(active ? Hook.Shown : Hook.Hidden);
    }

    internal void Start()
    {
        if (HasStarted || !IsActive)
            return;

        HasStarted = true;
        Run(Hook.Start);
    }

    internal void Run(Hook hook, Collider? other = null)
    {
        try
        {
            switch (hook)
            {
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.AfterFrame: OnAfterFrame(); break;
                case Hook.Gui: OnGui(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Shown: OnShown(); break;
                case Hook.Start: OnStart(); break;
                case Hook.ContactEnter: OnContactEnter(other!); break;
                case Hook.ContactStay: OnContactStay(other!); break;
                case Hook.ContactExit: OnContactExit(other!); break;
                case Hook.Hidden: OnHidden(); break;
                case Hook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception error)
        {
            World.Report(this, $"On{hook}", error);
        }
    }
}
