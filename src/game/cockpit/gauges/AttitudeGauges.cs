namespace Ringway.Game;

/// <summary>The artificial horizon.</summary>
public sealed class CSAInclinometer : PainelCockpit
{
    public required UiRect imageBackground;

    protected override void OnAircraftFound() => Repeat(updateInclinometer, Steady);

    void updateInclinometer() => ShowAttitude(imageBackground);
}

/// <summary>The bank indicator: a little aeroplane that banks, and a ball that rolls to the low side.</summary>
public sealed class CSARoll : PainelCockpit
{
    public required UiRect needle, ball;

    /// <summary>The most bank shown, in degrees, and the ball's travel at that bank.</summary>
    public float maxRollZ, maxBallX;

    protected override void OnAircraftFound() => Repeat(updateRoll, Fast);

    void updateRoll()
    {
        var bank = Math.Clamp(Angles.Signed(aircraft.EulerAngles.Z), -maxRollZ, maxRollZ);
        needle.TurnTo(bank);
        ball.SlideToX(-bank * maxBallX / maxRollZ);
    }
}
