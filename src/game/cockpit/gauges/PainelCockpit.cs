namespace Ringway.Game;

/// <summary>An instrument, on the HUD strip or in the cockpit. It finds the aircraft by itself, then refreshes on its own timers.</summary>
public abstract class PainelCockpit : Component
{
    /// <summary>The periods that gauges refresh at, in seconds.</summary>
    protected const float Fast = 0.05f, Steady = 0.1f, Slow = 0.2f;
    const int LowestLiveQuality = 2;

    public SceneObject aircraft = null!;

    /// <summary>Gauges in the cockpit leave their small print alone.</summary>
    public bool isOnCockpit;

    protected KxPlaneControl planeControl = null!;

    protected float Heading => aircraft.EulerAngles.Y;

    protected override void OnCreate()
    {
        if (World.Quality.Level < LowestLiveQuality)
            Enabled = false;
    }

    protected override void OnStart() => Repeat(findAircraft, Fast);

    /// <summary>Records the rest poses and starts the refresh timers.</summary>
    protected virtual void OnAircraftFound() { }

    protected void Repeat(Action refresh, float seconds) => Schedule(refresh, after: seconds, every: seconds);

    /// <summary>Turns a compass rose to the heading, and prints it in whole degrees.</summary>
    protected void ShowHeading(UiRect rose, Text? label = null)
    {
        rose.TurnTo(Heading);
        label?.Show((int)Heading);
    }

    /// <summary>Banks and shifts a horizon whose width stands for 360 degrees of pitch.</summary>
    protected void ShowAttitude(UiRect horizon)
    {
        var attitude = aircraft.LocalEulerAngles;
        var maxDeslocY = horizon.Width / 2;
        horizon.Node.LocalEulerAngles = new(0, 0, -attitude.Z);
        horizon.Node.LocalPosition = new(0, maxDeslocY * Angles.Signed(attitude.X) / 180, 0);
    }

    void findAircraft()
    {
        if (Find<KxPlaneControl>() is not { } found)
            return;
        (planeControl, aircraft) = (found, found.Node);
        OnAircraftFound();
        Cancel(findAircraft);
    }
}
