/*
 * Turns held start buttons and starter switches into engine state, needle angles and sound shares.
 * init sets the starting values and waits for the aircraft; Bind then fills turbines,
 * engineManager and airplaneController, and until it has run the buttons do nothing. Each frame
 * OnFrame cranks the held engine or lets the needles sink, draws the four slots and then runs the
 * pumps. The per-engine arrays share one index, the turbine's place in turbines. When both tanks
 * are empty, the fuel code releases the start button and switches the starters off through
 * setStarterStatus.
 */
namespace Ringway.Game;

/// <summary>The engine panel: a starter switch, a start button and a needle for each engine. It decides which engines run.</summary>
public sealed partial class HUDEngine : HUDScript
{
    public const int Slots = 4;
    public const int NoEngine = -1;

    // The needle's scale, in degrees.
    const float FullNeedle = 180, RedNeedle = 160, CatchingNeedle = 140, GreenNeedle = 120, RunningNeedle = 108, LoudestNeedle = 70;
    const float CrankingPerSecond = 100;
    /// <summary>
    /// Taken off once a frame and not scaled by Time.Delta: the opening drop from 180 to 108 takes
    /// 144 frames.
    /// </summary>
    const float SinkingPerFrame = 0.5f;
    const float StarterVolume = 0.5f;
    const float TwinSpacing = 100, SwitchSpacing = 15;

    static readonly Color Orange = new(1, 0.5f, 0);
    static readonly string[] Percentages = [.. Enumerable.Range(0, 101).Select(GameText.ToText)];

    public required UiRect[] imgRPM, engineRPMComponent, switchComponent;
    public required Image[] imgRPMBackground, imgSwitchOn, imgSwitchOff, rpmVelocimetro;
    public required Text[] labelPower;
    public required LayoutGroup horizontalGroupRPM, horizontalGroupSwitch;

    public readonly float[] rpmEngines = new float[Slots];
    public readonly bool[] engineOn = new bool[Slots], starterStatus = new bool[Slots];

    /// <summary>None until the aircraft is found.</summary>
    public TurbineManager[]? turbines;

    /// <summary>The engine whose start button is held.</summary>
    int rpmIndice = NoEngine;
    /// <summary>
    /// Set in the same Bind as turbines, so a null check on turbines covers this field too.
    /// </summary>
    KxEnginesManager engineManager = null!;
    AirplaneController? airplaneController;

    public float RunningShare => ShareOf(engineOn);

    public override void init()
    {
        if (alreadyInited())
            return;
        Array.Fill(rpmEngines, FullNeedle);
        Array.Fill(engineOn, true);
        Array.Fill(starterStatus, true);
        this.AwaitAircraft(Bind);
        Schedule(spendFuel, after: BurnSeconds, every: BurnSeconds);
    }

    /// <summary>Switching a starter on leaves its engine stopped until it is started.</summary>
    public void starterPressed(int indice) => setStarterStatus(!starterStatus[indice], indice);

    /// <summary>Called with the engine when its start button goes down, and with <see cref="NoEngine"/> when it comes up.</summary>
    public void enginePressed(int indice)
    {
        if (turbines is null)
            return;
        // The release must read the old rpmIndice, so the starter is stopped before the index is
        // overwritten.
        if (indice == NoEngine && rpmIndice != NoEngine)
            turbines[rpmIndice].starter.Stop();
        rpmIndice = indice;
        if (indice != NoEngine && starterStatus[indice] && turbines[indice].starter is { IsPlaying: false } starter)
        {
            starter.Volume = StarterVolume;
            starter.Play();
        }
    }

    protected override void OnFrame()
    {
        if (rpmIndice != NoEngine && starterStatus[rpmIndice])
            Crank(rpmIndice);
        else
            SinkNeedles();
        for (var i = 0; i < Slots; i++)
            ShowNeedle(i);
        PumpFuel();
    }

    void Bind(KxPlaneControl aircraft)
    {
        turbines = aircraft.Node.GetAllInChildren<TurbineManager>();
        engineManager = aircraft.Node.Require<KxEnginesManager>();
        airplaneController = aircraft.Node.Require<AirplaneController>();
        for (var i = 0; i < turbines.Length; i++)
            turbines[i].idTurbine = i;
        // Slots past the last turbine are hidden: with two turbines, slots 0 and 1 stay. The panel
        // has room for at most four.
        for (var i = 0; i < Slots; i++)
            engineRPMComponent[i].Node.Shown = switchComponent[i].Node.Shown = i < turbines.Length;
        (horizontalGroupRPM.Spacing, horizontalGroupSwitch.Spacing) = turbines.Length == 2 ? (TwinSpacing, TwinSpacing) : (0, SwitchSpacing);
    }

    void Crank(int i)
    {
        // From rest the needle needs 1.4 seconds to reach 140, where the engine catches. The cap
        // at 180 also keeps ShowNeedle's percentage within its table.
        rpmEngines[i] = Math.Min(rpmEngines[i] + CrankingPerSecond * Time.Delta, FullNeedle);
        if (rpmEngines[i] < CatchingNeedle)
        {
            engineManager.volumeDuringStart = Math.Min(rpmEngines[i] / LoudestNeedle, 1);
            return;
        }
        engineOn[i] = true;
        // turbines cannot be null here, because enginePressed sets rpmIndice only after Bind has
        // run.
        turbines![i].starter.Stop();
        turbines[i].on = true;
        engineManager.turnEngineOn();
        UpdateDivisors();
        // Re-arms the empty-tank shutdown, which fires once and then stays quiet until an engine
        // catches again.
        canTurnOffForever = true;
    }

    void SinkNeedles()
    {
        // The last step may overshoot by under half a degree, so a stopped needle can end slightly
        // below zero.
        for (var i = 0; i < Slots; i++)
            if (rpmEngines[i] > (engineOn[i] ? RunningNeedle : 0))
                rpmEngines[i] -= SinkingPerFrame;
    }

    void ShowNeedle(int i)
    {
        var value = rpmEngines[i];
        imgRPM[i].Node.LocalEulerAngles = new(0, 0, -FullNeedle - value);
        imgRPMBackground[i].Color = labelPower[i].Color = value >= RedNeedle ? Color.Red : value <= GreenNeedle ? Color.Green : Orange;
        // The cast cuts toward zero, so an overshoot such as -0.4 degrees still gives index 0; 108
        // degrees gives 60 and 180 gives 100.
        labelPower[i].Value = Percentages[(int)(value * 100 / FullNeedle)];
    }

    /// <summary>
    /// Either way the engine ends up marked as stopped; only a full crank marks it running again.
    /// </summary>
    void setStarterStatus(bool status, int i)
    {
        if (turbines is null)
            return;
        (starterStatus[i], engineOn[i]) = (status, false);
        imgSwitchOn[i].Node.Shown = labelPower[i].Node.Shown = rpmVelocimetro[i].Node.Shown = status;
        imgSwitchOff[i].Node.Shown = !status;
        if (status)
        {
            engineManager.turnStarterOn();
        }
        else
        {
            turbines[i].turningOff.Play();
            turbines[i].on = false;
        }
        UpdateDivisors();
    }

    void UpdateDivisors()
    {
        var (armed, running) = (ShareOf(starterStatus), RunningShare);
        if (armed == 0)
            engineManager.turnEngineOff();
        // A share of zero is handed over as 1, so neither divisor is ever set to zero here. With
        // one of two engines running, the second is 0.5.
        engineManager.volumeDivisorMinimo = armed == 0 ? 1 : armed;
        engineManager.volumeDivisorMotorLigado = running == 0 ? 1 : running;
    }

    /// <summary>
    /// Counts only the slots that have a turbine: init fills all four with true, which for a twin
    /// would otherwise give 4 / 2 = 2.
    /// </summary>
    float ShareOf(bool[] slots) => turbines is { Length: > 0 and var count } ? (float)slots.AsSpan(0, count).Count(true) / count : 0;
}
