namespace Ringway.Game;

/// <summary>A part of the HUD that is set up once, at its start or when the tab bar asks, whichever comes first.</summary>
public abstract class HUDScript : Component
{
    bool inited;

    public abstract void init();

    protected bool alreadyInited()
    {
        var before = inited;
        inited = true;
        return before;
    }

    protected override void OnStart() => init();
}
