/*
 * Slides the throttle, flap and gear markers from rest positions captured when the aircraft is
 * found, and stretches three bars from readings held by the base gauge. Each updateEngine call
 * also moves one counter up at full N1 and down below it, and all three warning colours depend on
 * that counter. Flaps and gear are polled by their own repeating updates.
 */
namespace Ringway.Game;

/// <summary>The airliner's engine display: three bars that warn of full power held too long, with the throttle, flaps and gear.</summary>
public sealed class BOEINGEngine : EngineGauge
{
    const float SystemsSeconds = 0.4f;

    /// <summary>Tenths of a second at full power after which each reading turns red.</summary>
    const int N1Warning = 60, EgtWarning = 84, EprWarning = 108;
    const int WarningHysteresis = 10, MostTenths = 120;

    public required UiRect trottle, pressionEPR, pressionN1, pressionEGT, gearBlocker, flap;
    public required Image imageEPR, imageN1, imageEGT;
    public required Text gearStatus, flapNumber;
    public required Text[] labelEPG, labelN1, labelEGT;
    public float maxTrottleDeslocY = 55, maxFlapY = 46;

    FlapManager flapManager = null!;
    GearManager gearManager = null!;
    Vector3 firstPositionTrottle, firstPositionFlap, firstPositionGear;
    int ctdN1;
    int gearState = -1;

    protected override void OnAircraftFound()
    {
        base.OnAircraftFound();
        flapManager = aircraft.Require<FlapManager>();
        gearManager = aircraft.Require<GearManager>();
        // The updates offset from these rest positions, not from where a marker stands, so
        // repeated calls don't add up. They must be captured before the marker moves.
        firstPositionTrottle = trottle.Node.LocalPosition;
        firstPositionFlap = flap.Node.LocalPosition;
        firstPositionGear = gearBlocker.Node.LocalPosition;
        Repeat(updateFlaps, SystemsSeconds);
        Repeat(updateGear, SystemsSeconds);
    }

    protected override void updateEngine()
    {
        trottle.SlideToY(firstPositionTrottle.Y + airplaneController.throttle * maxTrottleDeslocY);
        base.updateEngine();
        // At its ends the counter swings between 120 and 121, or between 0 and -1, which keeps it
        // clear of the marks that Warn tests (50 to 108).
        if (n1ScaleSlerp >= 1)
            ctdN1 = ctdN1 > MostTenths ? MostTenths : ctdN1 + 1;
        else
            ctdN1 = ctdN1 < 0 ? 0 : ctdN1 - 1;
        Warn(imageN1, N1Warning);
        Warn(imageEGT, EgtWarning);
        Warn(imageEPR, EprWarning);
        pressionEPR.StretchTo(trottleScaleSlerp);
        // The bar stops at full length, while the label still shows a reading above maxN1.
        pressionN1.StretchTo(Math.Min(n1ScaleSlerp, 1));
        pressionEGT.StretchTo(Math.Min(egtScaleSlerp, 1));
    }

    protected override void updateLabels()
    {
        // The other two label arrays need at least as many entries as labelEPG, or the indexing
        // throws.
        for (var i = 0; i < labelEPG.Length; i++)
        {
            labelEPG[i].Show(PressureRatio);
            labelN1[i].Show(maxN1 * n1ScaleSlerp);
            labelEGT[i].Show(maxEGT * egtScaleSlerp);
        }
    }

    void Warn(Image image, int tenths)
    {
        // Equality is enough because the counter moves by one and so lands on each mark. EPR turns
        // red at 108, stays red down to 99 and turns white at 98.
        if (ctdN1 == tenths)
            image.Color = Color.Red;
        else if (ctdN1 == tenths - WarningHysteresis)
            image.Color = Color.White;
    }

    void updateFlaps()
    {
        var detents = flapManager.flaps.Length;
        // With no detents, the division below would have a zero divisor and the last index would
        // be -1.
        if (detents == 0)
            return;
        // With 5 detents and 46 of travel, flapToBe 2 puts the marker 18.4 below rest.
        flap.SlideToY(firstPositionFlap.Y - maxFlapY / detents * flapManager.flapToBe);
        if (isOnCockpit)
            return;
        // A flapToBe equal to the detent count means full travel above, but would index one past
        // the end here.
        var degrees = (int)flapManager.flaps[Math.Min(flapManager.flapToBe, detents - 1)];
        flapNumber.Show(degrees == 1 ? 0 : degrees);
    }

    void updateGear()
    {
        if (gearManager.GEAR_STATE == gearState)
            return;
        gearState = gearManager.GEAR_STATE;
        (gearStatus.Value, var heights) = gearState switch
        {
            GearManager.GEAR_UP => ("UP", 0),
            GearManager.GEAR_DOWN => ("DOWN", 1),
            _ => ("WAIT", 2),
        };
        // The blocker rests at UP, moves one of its own heights for DOWN and two for any other
        // state.
        gearBlocker.SlideToY(firstPositionGear.Y + heights * gearBlocker.Height);
    }
}
