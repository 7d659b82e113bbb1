namespace Ringway.Game;

/// <summary>One view of the camera rig: an anchor that the game camera hangs under while the view is on.</summary>
public abstract class AircraftCamera : Component
{
    public int index;
    public bool inited;

    protected override void OnStart() => init();

    public virtual void init() => alreadyInited();

    public virtual void enable() { }

    /// <summary>Called on every view at every switch, so it undoes only what its own <see cref="enable"/> saved.</summary>
    public virtual void disable() { }

    /// <summary>False the first time only.</summary>
    public bool alreadyInited()
    {
        var before = inited;
        inited = true;
        return before;
    }
}
