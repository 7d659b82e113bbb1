namespace Ringway.Game;

/// <summary>Pushes the aircraft with the stored wind, and shakes it with gusts that swing up and down.</summary>
public sealed class KxWindSystem : Component
{
    const float NewtonsPerKnot = 200, NewtonsPerTurbulenceLevel = 400, StillAirGustNewtons = 2000;

    /// <summary>Below this height gusts have a tenth of their force.</summary>
    const float ShelteredMetres = 20;

    /// <summary>Below this speed the steady wind lets the aircraft be, so that it stays parked.</summary>
    const int TaxiKnots = 10;

    /// <summary>Far beyond the dialog's range. A garbled setting must not blow the aircraft to infinity.</summary>
    const int MostKnots = 200;

    /// <summary>The steady force's direction, in degrees counter-clockwise from east.</summary>
    public float angle = 180;

    public float force, turbulenceForce;

    RigidBody? aircraftBody;
    KxPlaneControl plane = null!;

    /// <summary>In frames: what is left of this gust, and the period of its swing.</summary>
    int timingTurbulence, timingUpDown = 10;

    float angleTurbulence;
    bool turbulenceUp = true;

    protected override void OnStart() => Schedule(findAircraft, after: 0.1f, every: 0.1f);

    protected override void OnFrame()
    {
        // Frames go on during a pause but steps do not: all the pause's wind would land on the first step after it.
        if (aircraftBody is not { IsAlive: true } body || Time.Delta == 0)
            return;

        if (--timingTurbulence > 0)
            body.AddForceAt(Gust(), body.Node.Position);
        if (plane.IAS >= TaxiKnots)
            body.AddForceAt(Level(angle) * force, body.Node.Position);
    }

    void findAircraft()
    {
        if (Find<KxPlaneControl>() is not { } found)
            return;

        Cancel(findAircraft);
        (plane, aircraftBody) = (found, found.Node.Require<RigidBody>());
        force = Math.Clamp(Stored("WIND_SPEED"), -MostKnots, MostKnots) * NewtonsPerKnot;
        angle = Angles.Wrap(Stored("WIND_DIRECTION") + 270);
        var level = Stored("WIND_TURBULENCE");
        turbulenceForce = (force == 0 && level != 0 ? StillAirGustNewtons : force) + level * NewtonsPerTurbulenceLevel;
        if (level != 0)
            Schedule(turbulence, after: 0.1f, every: 5f / level);
    }

    void turbulence() => (timingTurbulence, angleTurbulence) = (Random.Range(10, 200), Random.Range(0, 360));

    Vector3 Gust()
    {
        if (timingTurbulence % timingUpDown == 0)
            (turbulenceUp, timingUpDown) = (!turbulenceUp, Random.Range(10, 50));

        var wholeHundredsOfKnots = Math.Max(plane.IAS / 100, 1);
        var strength = wholeHundredsOfKnots * (plane.altimeterAltitude < ShelteredMetres ? turbulenceForce / 10 : turbulenceForce);
        return (Level(angleTurbulence) with { Y = turbulenceUp ? 1 : -1 }) * strength;
    }

    int Stored(string name) => Settings.GetInt(WeatherManager.prefixWeather + name);

    static Vector3 Level(float degrees) => new(MathF.Cos(degrees * Maths.RadiansPerDegree), 0, MathF.Sin(degrees * Maths.RadiansPerDegree));
}
