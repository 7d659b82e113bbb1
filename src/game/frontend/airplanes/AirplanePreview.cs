namespace Ringway.Game;

/// <summary>
/// Shows the chosen airplane in the showroom: the very aircraft that flies, frozen in the air with its systems quieted.
/// It outlives the strips that ask for it, so the cover that hides a change is always lifted again.
/// </summary>
public sealed class AirplanePreview : MenuPart
{
    const float CoverFadeSeconds = 0.35f;
    const float SpinnerFadeSeconds = 0.25f;
    const float StartUpSeconds = 0.1f;
    const float LowestMetres = 2000;
    const float HighestMetres = 3500;
    const float AirlinerSize = 60;
    const float SmallAirplaneSize = 70;
    const float TailWheelLevellingDegrees = -14;

    static readonly string[] PivotNames = [.. AircraftNodes.Pivots, AircraftNodes.CentreOfGravity];

    /// <summary>Lies over the strips and takes their presses during a change.</summary>
    public required Image loadingPanel;

    public required Graphic spinner;

    /// <summary>Lies behind the strips and hides the showroom during a change.</summary>
    public required Graphic curtain;

    /// <summary>Moved to the airplane, for whatever gathers its reflections.</summary>
    public required SceneObject reflectionProbe;

    public bool IsChanging => loadingPanel.BlocksPointer;

    /// <summary>Raised as the cover starts to fall, which leaves a moment to get the airplane's content ready.</summary>
    public event Action<string>? Coming;

    public void Show(string airplane)
    {
        StopRoutines();
        Coming?.Invoke(airplane);
        StartRoutine(Change(airplane));
    }

    IEnumerable<Wait> Change(string airplane)
    {
        try
        {
            Cover(true);
            yield return Wait.Seconds(CoverFadeSeconds);

            RemovePrevious();
            if (Create(airplane) is not { } aircraft)
                yield break;

            yield return Wait.Seconds(StartUpSeconds);
            Quieten(aircraft.Node);
            Frame(aircraft);
        }
        finally
        {
            Cover(false);
        }
    }

    void Cover(bool covered)
    {
        var alpha = covered ? 1 : 0;
        loadingPanel.CrossFadeAlpha(alpha, CoverFadeSeconds, realTime: true);
        curtain.CrossFadeAlpha(alpha, CoverFadeSeconds, realTime: true);
        spinner.CrossFadeAlpha(alpha, SpinnerFadeSeconds, realTime: true);
        loadingPanel.BlocksPointer = covered;
    }

    /// <summary>The last airplane, and the objects that it made as it started.</summary>
    void RemovePrevious()
    {
        Find<AircraftInfo>()?.Node.DestroyNow();
        Find<CameraFlyBy>()?.Node.DestroyNow();
        Find<ATCManager>()?.Node.DestroyNow();
        Find<JoystickManche>()?.Node.DestroyNow();
    }

    AircraftInfo? Create(string airplane)
    {
        SceneObject? root = null;
        try
        {
            root = Resources.Load<Template>(ResourcePaths.Aircraft(airplane)).Create();
            var info = root.Require<AircraftInfo>();
            reflectionProbe.Position = root.Position = new(
                0, Math.Clamp(info.aircraftSize / AirlinerSize * HighestMetres, LowestMetres, HighestMetres), 0);
            Find("CAMERAS")?.Shown = false;
            foreach (var body in World.FindAll<RigidBody>())
                body.IsKinematic = true;
            return info;
        }
        catch (Exception error)
        {
            root?.DestroyNow();
            menuController.ReportProblem($"The airplane '{airplane}' could not be shown.\n{error.Message}");
            return null;
        }
    }

    void Quieten(SceneObject root)
    {
        if (root.Get<GearManager>() is { } gear)
        {
            gear.CloseGearNow();
            gear.CancelAll();
        }
        Find<ShadowManager>()?.Node.Shown = false;
        Find<KxShadow>()?.Enabled = false;
        if (Find<KxLightManager>() is { } lights)
        {
            lights.cabine?.Shown = false;
            lights.cabineLow?.Shown = true;
            lights.CancelAll();
        }
        foreach (var light in World.FindAll<LightBlinking>())
        {
            light.Node.Shown = false;
            light.CancelAll();
        }
        if (Find<KxEnginesManager>() is { } engines)
            RunAtFullPower(engines);
        Find<KxAircraftCreator>()?.materialAirplane.Set("_Lights", 0);
    }

    void RunAtFullPower(KxEnginesManager engines)
    {
        foreach (var turbine in World.FindAll<TurbineManager>())
        {
            turbine.percentPower = turbine.percentPowerNext = 1;
            turbine.CancelAll();
        }
        engines.Node.Get<AirplaneController>()?.throttle = 1;
    }

    /// <summary>Levels the airplane, hands it to the cameras, and scales it so that every airplane fills the same shots.</summary>
    void Frame(AircraftInfo aircraft)
    {
        if (Find<KxPlaneControl>() is { isTailWheel: true })
            Find(AircraftNodes.Model)?.Rotate(Vector3.UnitX, TailWheelLevellingDegrees);

        if (Find<CameraAnimationController>() is not { } cameras)
            Log.Info("CameraAnimationController");
        else if (PivotNames.Select(Find).FirstOrDefault(node => node is not null) is { } pivot)
            cameras.SetTarget(pivot, aircraft.aircraftSize);
        else
            Log.Info("obj com problem");

        var small = (AircraftBuilder.AircraftPadrao)aircraft.aircraftType
            is AircraftBuilder.AircraftPadrao.Cessna or AircraftBuilder.AircraftPadrao.Fighter or AircraftBuilder.AircraftPadrao.WW2;
        aircraft.Node.LocalScale = new((small ? SmallAirplaneSize : AirlinerSize) / aircraft.aircraftSize);
    }
}
