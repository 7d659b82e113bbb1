namespace Ringway.Game;

/// <summary>Raises and lowers the landing gear. The wheels bear until it is fully up, and again once it is fully down.</summary>
public sealed class GearManager : Component
{
    public const int GEAR_DOWN = 1, GEAR_UP = 2, GEAR_DOWN_TO_UP = 3, GEAR_UP_TO_DOWN = 4;

    const float RequestHeldSeconds = 1;

    /// <summary>A clip speed at which the gear seems to jump.</summary>
    const float AtOnce = 100;

    public float speed = 0.1f;
    public string animationName = "Gear";
    public required SoundSource gearSound;
    public int GEAR_STATE = GEAR_DOWN;

    /// <summary>Starts a cycle, as a request does.</summary>
    public bool changeState;

    public bool animating;

    /// <summary>Whether the next cycle lowers the gear: true while it is up or on its way up.</summary>
    bool gearDown;

    bool gKeyPressed;

    protected override void OnAfterFrame()
    {
        if (Input.WentUp(Key.G))
            tryingToSetGear();
        if (!animating && (gKeyPressed || changeState))
            StartCycle();
        changeState = false;
    }

    public void tryingToSetGear()
    {
        gKeyPressed = true;
        Schedule(cancelGPressed, after: RequestHeldSeconds);
    }

    public void cancelGPressed() => gKeyPressed = false;

    public void ForceGearDown()
    {
        var animation = Node.Animation();
        animation.PlayFrom(animationName, animation[animationName].NormalizedTime, -AtOnce * speed);
        Cancel(Unblock);
        gearDown = changeState = animating = false;
        Node.Require<KxPlaneControl>().GearDwn = true;
        Lock(GEAR_DOWN);
    }

    /// <summary>Only shows the gear retracted; its state stays as it is.</summary>
    public void CloseGearNow() => Node.Animation().PlayFrom(animationName, 1, AtOnce);

    public void Unblock()
    {
        animating = false;
        if (GEAR_STATE is GEAR_UP_TO_DOWN or GEAR_DOWN_TO_UP)
            Lock(GEAR_STATE == GEAR_UP_TO_DOWN ? GEAR_DOWN : GEAR_UP);
    }

    void StartCycle()
    {
        var lowering = gearDown;
        GEAR_STATE = lowering ? GEAR_UP_TO_DOWN : GEAR_DOWN_TO_UP;
        animating = true;
        gearDown = !lowering;
        Node.Require<KxPlaneControl>().GearDwn = lowering;
        gearSound.Volume = 1;
        gearSound.Play();
        Schedule(Unblock, after: Node.Animation().PlayThrough(animationName, lowering ? -speed : speed));
    }

    void Lock(int state)
    {
        GEAR_STATE = state;
        Node.Require<KxWheelsManager>().setGearState(state == GEAR_DOWN);
    }
}
