namespace Ringway.Game;

/// <summary>The HUD is made before the aircraft, so its parts have to wait for it.</summary>
static class AircraftSearch
{
    const float PeriodSeconds = 0.2f;

    /// <summary>Looks for the aircraft on a timer, and calls <paramref name="found"/> once when it is there.</summary>
    public static void AwaitAircraft(this Component seeker, Action<KxPlaneControl> found, float after = PeriodSeconds)
    {
        Action findAircraft = null!;
        findAircraft = () =>
        {
            if (seeker.World.Find<KxPlaneControl>() is not { } aircraft)
                return;
            seeker.Cancel(findAircraft);
            found(aircraft);
        };
        seeker.Schedule(findAircraft, after, PeriodSeconds);
    }
}
