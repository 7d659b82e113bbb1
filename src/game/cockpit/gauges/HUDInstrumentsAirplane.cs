namespace Ringway.Game;

/// <summary>The HUD's gauge strip: three instruments that suit the aircraft, which rise from below the screen.</summary>
public sealed class HUDInstrumentsAirplane : Component
{
    const float SearchSeconds = 0.05f, RetrySeconds = 0.2f;
    const float GaugeScale = 1.5f, Spacing = 1.6f;
    const float HiddenDepth = 1500;

    /// <summary>The rise in each frame.</summary>
    const float deslocYAux = 5;

    /// <summary>Left, centre and right.</summary>
    public UiRect? instrument0, instrument1, instrument2;

    /// <summary>The strip is put away, because a HUD panel is open.</summary>
    public bool instrumentsUp;

    UiRect[] gauges = [];

    /// <summary>How far the gauges have still to rise.</summary>
    float deslocY;

    protected override void OnStart() => Schedule(findAircraft, after: SearchSeconds, every: SearchSeconds);

    protected override void OnFrame()
    {
        if (gauges.Length == 0)
            return;
        deslocY = Math.Max(deslocY - deslocYAux, 0);
        LayOut();
    }

    /// <summary>Puts the strip away (true) or brings it back, except in the views from inside.</summary>
    public void move(bool up)
    {
        if (GameCamera.isCameraPassanger || GameCamera.isCameraCockpit)
            return;
        instrumentsUp = up;
        if (instrument0 is null)
            Schedule(RemoveOnDelay, after: RetrySeconds);
        else
            RemoveOnDelay();
    }

    void RemoveOnDelay()
    {
        foreach (var gauge in gauges)
            gauge.Node.Shown = !instrumentsUp;
    }

    void findAircraft()
    {
        if (Find<KxPlaneControl>() is not { } planeControl)
            return;
        gauges = [.. TemplatesFor(planeControl.Node.Require<AircraftInfo>()).Select(Mount)];
        (instrument0, instrument1, instrument2) = (gauges[0], gauges[1], gauges[2]);
        deslocY = HiddenDepth;
        LayOut();
        Cancel(findAircraft);
    }

    static string[] TemplatesFor(AircraftInfo info) => info switch
    {
        { aircraftType: not (int)AircraftBuilder.AircraftPadrao.WW2, cockpitType: JoystickCockpit.JOYSTICK_AIRBUS } =>
            [BuilderVARIABLES.LEARJET_ALT_SPEED, BuilderVARIABLES.LEARJET_GPS_ENGINE, BuilderVARIABLES.BOEING_COMPASS],
        { aircraftType: not (int)AircraftBuilder.AircraftPadrao.WW2, cockpitType: JoystickCockpit.JOYSTICK_BOEING } =>
            [BuilderVARIABLES.BOEING_ALT_SPEED, BuilderVARIABLES.BOEING_COMPASS, BuilderVARIABLES.BOEING_ENGINE],
        _ => [BuilderVARIABLES.CSA_SPEED, BuilderVARIABLES.CSA_ALTIMETER, BuilderVARIABLES.CSA_INC],
    };

    UiRect Mount(string template)
    {
        var gauge = Resources.Load<Template>(ResourcePaths.CommonItems + template).Create().Require<UiRect>();
        gauge.Node.SetParent(Node);
        gauge.Node.LocalScale = new(GaugeScale);
        gauge.Pivot = gauge.Pivot with { Y = 0 };
        return gauge;
    }

    void LayOut()
    {
        var middle = Node.Require<UiRect>().Width / 2;
        var pitch = Spacing * Math.Max(gauges[0].Width, Math.Max(gauges[1].Width, gauges[2].Width));
        for (var i = 0; i < gauges.Length; i++)
            gauges[i].Node.LocalPosition = new(middle + (i - 1) * pitch, -deslocY, 0);
    }
}
