namespace Ringway.Content.Aircraft;

/// <summary>How a class of aircraft feels, apart from its figures.</summary>
/// <param name="PitchStability">0 holds any attitude; at 0.1 the nose follows a tenth of a change in the path.</param>
/// <param name="StallGuardDegrees">The angle of attack from which the nose is pushed down.</param>
/// <param name="AirBrakeShare">The drag of idling, and again of spoilers, at the stall speed, as a share of the weight.</param>
/// <param name="SpoolRate">The share of the way to the throttle's setting that the engines cover in a second.</param>
/// <param name="SoundPitchRange">How far below its full pitch an idling engine sounds.</param>
sealed record Temperament(
    float PitchStability, float StallGuardDegrees, float RollLagSeconds, float BankFadeSeconds, float AirBrakeShare, float SpoolRate, float SoundPitchRange)
{
    /// <summary>The power of the speed with which drag rises. A higher one lets the aircraft glide further.</summary>
    public float DragPower { get; init; } = 2;

    /// <summary>The drag of 30 degrees of flap at the stall speed, as a share of the weight.</summary>
    public float FlapDragShare { get; init; } = 0.05f;

    public static Temperament Of(AircraftBuilder.AircraftPadrao kind) => kind switch
    {
        AircraftBuilder.AircraftPadrao.Jato => new(0.07f, 6, 0.35f, 30, 0.03f, 1.5f, 0.45f),
        AircraftBuilder.AircraftPadrao.Fighter => new(0.07f, 5, 0.15f, 20, 0.04f, 2, 0.45f),
        AircraftBuilder.AircraftPadrao.WW2 => new(0.08f, 9, 0.15f, 15, 0.012f, 3, 0.55f),

        // A beginner closes the throttle on final, and must still reach the runway.
        _ => new(0.1f, 9, 0.15f, 12, 0.007f, 3, 0.55f) { DragPower = 2.5f, FlapDragShare = 0.02f },
    };
}
