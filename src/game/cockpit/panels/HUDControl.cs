/*
 * Data runs both ways between the levers and the aircraft. The lever handlers write the player's
 * settings to it at once, while on every tenth frame FollowAircraft moves the levers to its actual
 * state, leaving alone a flap or brake lever that is pressed and a gear lever being moved. The
 * rudder differs: its buttons only set a direction, and MoveRudder does the moving. Nothing
 * reaches the aircraft until Bind has run, which is why the handlers test the aircraft field
 * first.
 */
namespace Ringway.Game;

/// <summary>The controls panel: flaps, rudder, trim, gear and spoilers. Its levers follow what the keys do.</summary>
public sealed class HUDControl : HUDScript
{
    const int FramesPerUpdate = 10;
    const float RudderPerSecond = 25;
    const float TrimClicksPerUnit = 15;
    const float Halfway = 0.5f;

    /// <summary>The gear lever is 0 for down and 1 for up; the brake lever is 0 for deployed and 1 for retracted.</summary>
    public required Slider flapSlider, rudderSlider, trimSlider, gearSlider, breakSlider;
    public required HUDGearEffect[] gearEffects;
    public required SceneObject objGear;
    public required Text[] lblsFlap;
    public required Text breakName;

    KxPlaneControl? aircraft;
    AirplaneController airplaneController = null!;
    FlapManager flapManager = null!;
    GearManager gearManager = null!;
    int ctd, nextFlap, rudderState;
    bool moveSliderGear;

    int Detents => flapManager.flaps.Length;

    public override void init()
    {
        if (!alreadyInited())
            this.AwaitAircraft(Bind);
    }

    public void flapChangeValue()
    {
        // The lever is split into equal bands, one to a detent. With 4 detents, 0.6 gives (int)2.4
        // = 2; the Min is for the very top, where 1.0 would give 4.
        if (aircraft is not null)
            flapManager.controlFlaps.flapToBe = nextFlap = Math.Min((int)(flapSlider.Value * Detents), Detents - 1);
    }

    public void snapFlap()
    {
        // Rests in the middle of the band, so that reading it back gives the same detent: 2.5 / 4
        // = 0.625, and (int)(0.625 * 4) = 2.
        if (aircraft is not null)
            flapSlider.Show((nextFlap + Halfway) / Detents);
    }

    public void rudderLeftPressed(bool pressed) => rudderState = pressed ? -1 : 0;

    public void rudderRightPressed(bool pressed) => rudderState = pressed ? 1 : 0;

    public void trimClick(float value)
    {
        trimSlider.Value += value / TrimClicksPerUnit;
        if (aircraft is not null)
            airplaneController.hudElevatorTrim = trimSlider.Value;
    }

    // A plain click on these two levers has no work of its own.
    public void rudderClick() { }

    public void gearClick() { }

    public void canMoveGearSlider() => moveSliderGear = true;

    public void snapGear()
    {
        // Cleared before the test, so that a release on the ground lets FollowAircraft put the
        // lever back.
        moveSliderGear = false;
        // Matches a null aircraft as well as a grounded one.
        if (aircraft is not { grounded: false })
            return;
        gearManager.tryingToSetGear();
        Snap(gearSlider);
    }

    public void breakValueChange()
    {
        if (aircraft is not null)
            airplaneController.setSpoilerHud(breakSlider.Value <= Halfway);
    }

    public void breakSnap() => Snap(breakSlider);

    public void setSpoilerOnAutomatically(bool status)
    {
        breakSlider.Show(status ? 0 : 1);
        // Called directly, so the aircraft gets the setting whether or not Show raises the
        // slider's change event.
        breakValueChange();
    }

    protected override void OnFrame()
    {
        if (aircraft is null)
            return;
        if (ctd++ % FramesPerUpdate == 0)
        {
            MoveRudder();
            FollowAircraft(aircraft);
        }
        // Set on each frame, so that the lever locks at touchdown without waiting for the tenth.
        gearSlider.Interactable = !aircraft.grounded;
    }

    /// <summary>The rudder centres itself only while the panel is open, so closing it must not leave the rudder over.</summary>
    protected override void OnHidden()
    {
        if (aircraft is not null)
            airplaneController.hudRudderAxisTrim = rudderSlider.Value = 0;
    }

    static void Snap(Slider lever) => lever.Value = lever.Value <= Halfway ? 0 : 1;

    void Bind(KxPlaneControl found)
    {
        flapManager = found.Node.Require<FlapManager>();
        airplaneController = found.Node.Require<AirplaneController>();
        gearManager = found.Node.Require<GearManager>();
        var info = found.Node.Require<AircraftInfo>();
        // Assigned after the managers, because the handlers test only this field before using
        // them.
        aircraft = found;

        breakName.Value = info.haveSpoiler ? "SPOILER" : "BREAK";
        foreach (var lamp in gearEffects)
            lamp.gearManager = gearManager;
        for (var i = 0; i < lblsFlap.Length; i++)
            LabelDetent(lblsFlap[i], i);
        objGear.Shown = info.haveGear;
    }

    /// <summary>Each label stands beside the middle of its band: flaps up at the foot of the lever, the last detent at its top.</summary>
    void LabelDetent(Text label, int detent)
    {
        label.Node.Shown = detent < Detents;
        if (detent >= Detents)
            return;
        label.Value = flapManager.flaps[detent] == 1 ? "0" : flapManager.flaps[detent].ToText();
        label.Rect.AnchorMin = label.Rect.AnchorMax = label.Rect.AnchorMin with { Y = (detent + Halfway) / Detents };
    }

    void MoveRudder()
    {
        var step = Time.Delta * RudderPerSecond;
        var value = rudderState != 0 ? rudderSlider.Value + step * rudderState : Maths.MoveTowards(rudderSlider.Value, 0, step);
        // With no button held, the lever snaps to centre within two steps: at a step of 0.4, a
        // value of 0.7 becomes 0.
        rudderSlider.Value = rudderState == 0 && Math.Abs(value) <= 2 * step ? 0 : value;
        airplaneController.hudRudderAxisTrim = rudderSlider.Value;
    }

    void FollowAircraft(KxPlaneControl flown)
    {
        if (!flapSlider.IsPressed)
        {
            nextFlap = flapManager.controlFlaps.flapToBe;
            snapFlap();
        }
        if (!breakSlider.IsPressed)
            breakSlider.Show(flown.aerobrakeon ? 0 : 1);
        // While the gear is in transit neither state matches, so the lever stays where it was
        // left.
        if (!moveSliderGear && gearManager.GEAR_STATE is GearManager.GEAR_UP or GearManager.GEAR_DOWN)
            gearSlider.Value = gearManager.GEAR_STATE == GearManager.GEAR_UP ? 1 : 0;
    }
}
