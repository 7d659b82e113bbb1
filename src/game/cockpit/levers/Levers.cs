namespace Ringway.Game;

/// <summary>Shows the flap detent.</summary>
public sealed class LEVERFlap : LeverCockpit
{
    FlapManager flapManager = null!;

    protected override void OnStart()
    {
        flapManager = aircraft.Require<FlapManager>();
        Init();
        Repeat(updateLeverFlap, 0.1f);
    }

    void updateLeverFlap() => movement = (float)flapManager.flapToBe / Math.Max(flapManager.flaps.Length - 1, 1);
}

/// <summary>Jumps to its end as soon as the gear starts to rise, and back as soon as it starts to fall.</summary>
public sealed class LEVERGear : LeverCockpit
{
    GearManager gearManager = null!;

    protected override void OnStart()
    {
        firstLever = Node.LocalEulerAngles;
        gearManager = aircraft.Require<GearManager>();
        Repeat(updateLeverGear, 0.1f);
    }

    void updateLeverGear()
    {
        var gearState = gearManager.GEAR_STATE == GearManager.GEAR_UP || gearManager.GEAR_STATE == GearManager.GEAR_DOWN_TO_UP;
        movement = gearState ? 1 : 0;
        Node.LocalEulerAngles = new(firstLever.X + maxLever * movement, 0, 0);
    }
}

/// <summary>Shows the air brake: two seconds to deploy, a fifth of one to stow.</summary>
public sealed class LEVERSpeedBreak : LeverCockpit
{
    const float DeployStep = 0.05f, StowStep = 0.5f;

    KxPlaneControl planeControl = null!;

    protected override void OnStart()
    {
        planeControl = aircraft.Require<KxPlaneControl>();
        Init();
        Repeat(updateLeverBreak, 0.1f);
    }

    void updateLeverBreak() => movement += planeControl.aerobrakeon ? DeployStep : -StowStep;
}

/// <summary>Shows the throttle; reverse thrust leaves it at idle.</summary>
public sealed class LEVERThrottle : LeverCockpit
{
    AirplaneController? airplaneController;

    protected override void OnStart()
    {
        Init();
        Repeat(updateLeverTrottle, 0.05f);
    }

    void updateLeverTrottle()
    {
        if (airplaneController is null)
            airplaneController = Find<AirplaneController>();
        else
            movement = airplaneController.throttle;
    }
}
