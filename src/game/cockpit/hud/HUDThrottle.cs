namespace Ringway.Game;

/// <summary>The throttle lever. It asks the aircraft for the lever's value times the share of engines that run.</summary>
public sealed partial class HUDThrottle : Component
{
    const float UpdateSeconds = 0.1f;
    const float FullReverse = -0.2f;
    const float ReverserOnAt = -0.1f;
    const float AutoPilotParking = 0.5f;

    /// <summary>The lever seems to move away as it is pushed: by this share it shrinks at full power.</summary>
    const float Foreshortening = 0.3f;

    public required Sprite throttle1, throttle2, throttle4, lever1, lever2, lever4;
    public required Image[] barLever1, barLever2, barLever4;
    public required Image lever, throttleBkg;
    public required Slider slider;
    public required HUDEngine engineHud;

    /// <summary>The parts of the track above and below idle.</summary>
    public required UiRect forwardRange, reverseRange;

    /// <summary>While the autopilot flies, it writes <see cref="throttlePosition"/> and the lever is parked.</summary>
    public bool isAutoPilot;
    public float throttlePosition;

    AirplaneController? airplaneController;
    ReverseManager? reverseManager;
    Image[] bars = [];
    float[] leversFirstPosition = [];

    /// <summary>How far each bar stands aside at idle.</summary>
    float[] valores = [];

    public float GetThrottle() => slider.Value;

    public void SetThrottle(float value)
    {
        slider.Value = value;
        updateThrottle();
    }

    public void ResetThrottle() => SetThrottle(0);

    /// <summary>A negative status lets the lever spring back from the reverse range.</summary>
    public void changing(int status)
    {
        if (status >= 0 || slider.Value >= 0)
            return;
        slider.Value = 0;
        reverseManager?.setReverseStatus(false);
    }

    protected override void OnStart()
    {
        this.AwaitAircraft(Bind);
        BeginHints();
    }

    void Bind(KxPlaneControl aircraft)
    {
        airplaneController = aircraft.Node.Require<AirplaneController>();
        reverseManager = aircraft.Node.Get<ReverseManager>();
        var type = (AircraftBuilder.AircraftPadrao)aircraft.Node.Require<AircraftInfo>().aircraftType;
        slider.Min = type is AircraftBuilder.AircraftPadrao.Fighter or AircraftBuilder.AircraftPadrao.Jato ? FullReverse : 0;
        forwardRange.AnchorMin = new(0, Maths.InverseLerp(slider.Min, slider.Max, 0));
        reverseRange.AnchorMax = forwardRange.AnchorMin with { X = 1 };
        reverseRange.Node.Shown = slider.Min < 0;
        ChooseArt(aircraft.Node.GetAllInChildren<TurbineManager>().Length);
        Schedule(updateThrottle, after: UpdateSeconds, every: UpdateSeconds);
    }

    void ChooseArt(int engines)
    {
        (bars, throttleBkg.Sprite, lever.Sprite, valores) = engines switch
        {
            1 => (barLever1, throttle1, lever1, [0]),
            2 => (barLever2, throttle2, lever2, [-20, 10]),
            _ => (barLever4, throttle4, lever4, new float[] { -20, -10, 10, 20 }),
        };
        foreach (var bar in barLever1.Concat(barLever2).Concat(barLever4))
            bar.Node.Shown = bars.Contains(bar);
        leversFirstPosition = [.. bars.Select(bar => bar.Rect.AnchoredPosition.X)];
        throttleBkg.SetNativeSize();
        lever.SetNativeSize();
    }

    void updateThrottle()
    {
        if (airplaneController is null)
            return;
        var value = slider.Value;
        ShowLever(value);
        if (engineHud.turbines is null)
            return;

        if (value is <= ReverserOnAt or > 0)
            reverseManager?.setReverseStatus(value < 0);
        if (isAutoPilot)
            slider.Value = AutoPilotParking;
        else
            throttlePosition = value;
        airplaneController.throttle = engineHud.RunningShare * throttlePosition;
        AdvanceHints(value);
    }

    void ShowLever(float value)
    {
        var scale = 1 - Foreshortening * value;
        lever.Node.LocalScale = new(scale, scale, 1);
        for (var i = 0; i < bars.Length; i++)
        {
            bars[i].Rect.AnchoredPosition = new(leversFirstPosition[i] + valores[i] * (1 - value), barLever4[i].Rect.AnchoredPosition.Y);
            bars[i].Node.LocalScale = new(scale, value, 1);
        }
    }
}
