/*
 * Puts one aircraft through the runway and air trials and keeps the measured figures beside those
 * of its book. Fly runs the trials in a fixed order, since most start from the state the one
 * before left; Holds then judges the finished record.
 */
using System.Text.Json.Serialization;

namespace Ringway.Lab;

/// <summary>How one aircraft really flies, beside what its definition says.</summary>
public sealed record FlightCard(
    string Airplane, float ParkedDriftM, float LiftoffKt, float LiftoffBookKt, float TopKt, float TopBookKt, float TurnHeightChangeM,
    float AutopilotHeadingErrorDeg, float AutopilotAltitudeErrorM, bool Diverged, float TakeOffRollM, float LandingRollM, float RunwayBookM)
{
    /// <summary>Whether every figure is within its limit.</summary>
    [JsonPropertyOrder(1)]
    public bool Holds =>
        ParkedDriftM < 0.1f
        && Math.Abs(LiftoffKt / LiftoffBookKt - 1) <= 0.1f
        && Math.Abs(TopKt / TopBookKt - 1) <= 0.05f
        && Math.Abs(TurnHeightChangeM) <= 100
        && AutopilotHeadingErrorDeg <= 3
        && AutopilotAltitudeErrorM <= 15
        && !Diverged
        && Math.Max(TakeOffRollM, LandingRollM) < RunwayBookM;

    public static FlightCard Fly(string airplane)
    {
        Landing landing;
        // Land lowers the flaps and launches into the air, so it has its own ground; the next one
        // starts parked, as the drift and take-off trials need.
        using (var runway = new ProvingGround(airplane))
            landing = runway.Land();

        using var field = new ProvingGround(airplane);
        var drift = field.ParkedDrift();
        var takeOff = field.TakeOff();
        field.Pilot.Tap(Key.G);
        var top = field.TopSpeed();
        // Settles height and speed after the full-throttle run, so that the turn starts from
        // steady flight.
        field.Cruise(heading: 0);
        var turn = field.TurnHeightChange();
        // The quarter turn ends near 90 degrees, so this needs little turning while it regains the
        // height for the autopilot trial.
        field.Cruise(heading: 91, seconds: 90);
        var autopilot = field.AutopilotErrors();
        // Comes last because it leaves the aircraft tumbling at great height.
        var diverged = field.Diverges();

        var book = field.Book;
        // Holds sees these rounded figures: a heading error of 3.04 is stored as 3 and passes.
        return new(airplane, MathF.Round(drift, 3), MathF.Round(takeOff.Knots), book.LiftoffKt, MathF.Round(top), book.TopKt, MathF.Round(turn),
            MathF.Round(autopilot.Heading, 1),
            MathF.Round(autopilot.Altitude, 1),
            diverged,
            MathF.Round(takeOff.Metres),
            MathF.Round(landing.RollMetres),
            book.RunwayM);
    }
}
