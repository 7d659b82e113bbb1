namespace Ringway.Game;

/// <summary>Folds an undercarriage that has an animation of its own, following the flight model's gear flag.</summary>
public sealed class KxGearAnimation : Component
{
    /// <summary>Places in the clip, from 0 to 1.</summary>
    const float Extended = 0.05f, LocksBelow = 0.1f, WheelsOffAbove = 0.57f, Retracted = 0.97f;

    /// <summary>Shares of the clip in a second.</summary>
    const float ExtendRate = 0.4f, RetractRate = 0.2f;

    public float gearTime = Extended;

    Clip gearAnimation = null!;
    KxPlaneControl planeControl = null!;

    protected override void OnStart()
    {
        planeControl = Node.Root.Require<KxPlaneControl>();
        var animation = Node.Get<AnimationPlayer>();
        if (animation?.Find("gear") is not { } clip)
        {
            Enabled = false;
            return;
        }
        animation.StopAll();
        gearAnimation = clip;
    }

    protected override void OnFrame()
    {
        if (planeControl.GearDwn)
        {
            gearTime -= Time.Delta * ExtendRate;
            if (gearTime < LocksBelow)
                (gearTime, planeControl.wheelon) = (Extended, true);
        }
        else
        {
            gearTime = Math.Min(gearTime + Time.Delta * RetractRate, Retracted);
            planeControl.wheelon &= gearTime <= WheelsOffAbove;
        }
        gearAnimation.NormalizedTime = gearTime;
        gearAnimation.Pose();
    }
}
