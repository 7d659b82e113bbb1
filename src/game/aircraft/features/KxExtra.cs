namespace Ringway.Game;

/// <summary>A special feature that the pilot toggles. It takes effect at once, while the aircraft's last clip shows the change.</summary>
public abstract class KxExtra : Component
{
    /// <summary>Stowed, deployed, deploying and stowing.</summary>
    public const int EXTRA_DOWN = 1, EXTRA_UP = 2, EXTRA_DOWN_TO_UP = 3, EXTRA_UP_TO_DOWN = 4;

    public int EXTRA_STATE = EXTRA_DOWN;
    public float speed = 0.1f;

    /// <summary>The HUD greys the feature's button while this is set.</summary>
    public bool isLocked;

    public bool animating;

    /// <summary>Whether the feature is deployed or on its way there.</summary>
    public bool gearDown;

    protected KxPlaneControl planeControl = null!;

    bool inited;
    AnimationPlayer animAircraft = null!;
    string animationName = "";
    SoundSource gearSound = null!;
    KxAileron[] lstAilerons = [];
    float firstDeflection;

    protected override void OnStart() => init();

    public void init()
    {
        if (alreadyInited())
            return;

        animAircraft = Node.Animation();
        gearSound = Node.Require<GearManager>().gearSound;
        planeControl = Node.Require<KxPlaneControl>();
        animationName = Node.Require<AirplaneController>().animationNames[^1];
        lstAilerons = Node.GetAllInChildren<KxAileron>();
        firstDeflection = lstAilerons[0].Node.Require<KxControlSurface>().maxDeflection;
        initExtra();
        Schedule(updateSpeed, after: 1);
    }

    public bool alreadyInited()
    {
        var already = inited;
        inited = true;
        return already;
    }

    /// <summary>A click during a motion is dropped.</summary>
    public void clicked()
    {
        isLocked = !animating;
        if (animating)
            return;

        (gearDown, animating) = (!gearDown, true);
        EXTRA_STATE = gearDown ? EXTRA_DOWN_TO_UP : EXTRA_UP_TO_DOWN;
        if (gearDown)
            On();
        else
            Off();
        gearSound.Volume = 1;
        gearSound.Play();
        Schedule(Unblock, after: animAircraft.PlayThrough(animationName, gearDown ? speed : -speed));
    }

    public void tryingToSetGear() => Schedule(cancelGPressed, after: 1);

    public virtual void On() { }

    public virtual void Off() { }

    public virtual void initExtra() { }

    /// <summary>Gives the ailerons a multiple of their usual travel.</summary>
    protected void ScaleAilerons(float factor)
    {
        foreach (var aileron in lstAilerons)
            aileron.Node.Require<KxControlSurface>().maxDeflection = firstDeflection * factor;
    }

    /// <summary>So the clip's entry in the hub's list of speeds is, for a feature, about the seconds that it takes.</summary>
    void updateSpeed() => speed = 1 / animAircraft[animationName].Speed;

    void cancelGPressed() { }

    void Unblock()
    {
        animating = isLocked = false;
        gearSound.Stop();
        EXTRA_STATE = gearDown ? EXTRA_UP : EXTRA_DOWN;
    }
}
