namespace Ringway.Game;

/// <summary>An engine display: pressure ratio, fan speed and exhaust temperature, each creeping after the throttle.</summary>
public abstract class EngineGauge : PainelCockpit
{
    const float Step = 0.01f;

    /// <summary>The idle shares, which a reading never falls below once it has reached them.</summary>
    public float n1Min = 0.1f, egtMin = 0.4f;
    public float maxEPR = 1.03f, maxN1 = 110, maxEGT = 420;

    /// <summary>The three readings as shares of full power.</summary>
    protected float trottleScaleSlerp, n1ScaleSlerp, egtScaleSlerp;
    protected AirplaneController airplaneController = null!;

    bool n1On, egtOn;

    protected float PressureRatio => MathF.Truncate(maxEPR * trottleScaleSlerp * 100) / 100;

    protected override void OnAircraftFound()
    {
        airplaneController = aircraft.Require<AirplaneController>();
        Repeat(updateEngine, Steady);
        if (!isOnCockpit)
            Repeat(updateLabels, Slow);
    }

    protected virtual void updateEngine()
    {
        trottleScaleSlerp = Math.Clamp(Stepped(trottleScaleSlerp), 0, 1);
        n1ScaleSlerp = Spooled(n1ScaleSlerp, n1Min, ref n1On);
        egtScaleSlerp = Spooled(egtScaleSlerp, egtMin, ref egtOn);
    }

    protected abstract void updateLabels();

    /// <summary>Rounded, so that rounding errors never pile up into the printed figures.</summary>
    float Stepped(float share) => MathF.Round(share + (airplaneController.throttle >= share ? Step : -Step), 2);

    float Spooled(float share, float idle, ref bool running)
    {
        share = Stepped(share);
        if (running)
            return Math.Clamp(share, idle, 1);
        running = share >= idle;
        // Reverse thrust on a cold display would otherwise count down without end.
        return Math.Max(share, 0);
    }
}
