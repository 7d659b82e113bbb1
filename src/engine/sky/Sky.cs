namespace Ringway.Engine;

/// <summary>The scene's day cycle: places the sun and the moon by hour and date, and lights the world by them.</summary>
public sealed class Sky : Component
{
    /// <summary>A light any lower would leave level ground black while the sky is still bright.</summary>
    const float LowestSunlight = 0.16f;

    /// <summary>The night is always lit from above, wherever the moon is, so that the ground can be read.</summary>
    const float LowestMoonlight = 0.5f;

    const float DarkDegrees = -6;
    const float BrightDegrees = 6;
    const float StarsOutDegrees = -13;
    const float StormDimming = 0.6f;

    double lightDue;
    double ambientDue;

    /// <summary>Local solar time, 0 to 24. A jump shows in the same frame, whatever the update intervals.</summary>
    public float Hour { get; set => (field, lightDue, ambientDue) = (value, 0, 0); } = 12;

    public int Day { get; set; } = 15;

    /// <summary>1 is January.</summary>
    public int Month { get; set; } = 6;

    public int Year { get; set; } = 2016;

    /// <summary>Degrees north.</summary>
    public float Latitude { get; set; } = 40;

    /// <summary>Real seconds between two updates of the direct light's direction; 0 is every frame.</summary>
    public float LightUpdateInterval { get; set; }

    /// <summary>Real seconds between two updates of the colours of sky and light; 0 is every frame.</summary>
    public float AmbientUpdateInterval { get; set; }

    /// <summary>The pattern of the high cloud, as the "Sky" shader describes it.</summary>
    public Texture? CloudMap { get; init; }

    public SkyWeather Weather => Node.Get<SkyWeather>() ?? Node.Add<SkyWeather>();
    public Vector3 SunDirection => Almanac.SunDirection(DayNumber, Hour, Latitude);
    public Vector3 MoonDirection => Almanac.MoonDirection(DayNumber, Hour, Latitude);
    public bool IsDay => SunDirection.Y > 0;

    /// <summary>1 in full daylight, 0 once twilight is over; a storm dims it.</summary>
    public float LightIntensity => Maths.SmoothStep(DarkDegrees, BrightDegrees, Daylight.DegreesUp(SunDirection)) * (IsStormy ? StormDimming : 1);

    int DayNumber => Almanac.DayNumber(Year, Month, Day);
    bool IsStormy => Weather.Atmosphere == Atmosphere.Storm;

    protected override void OnAfterFrame()
    {
        if (IsDue(ref lightDue, LightUpdateInterval))
            PlaceLight(World.Lighting);
        if (IsDue(ref ambientDue, AmbientUpdateInterval))
            PaintSky(World.Lighting);
    }

    protected override void OnHidden()
    {
        World.Lighting.Reset();
        lightDue = ambientDue = 0;
    }

    /// <summary>Lights the world by the hour and weather as they are now, whatever the update intervals.</summary>
    public void UpdateNow()
    {
        PlaceLight(World.Lighting);
        PaintSky(World.Lighting);
    }

    bool IsDue(ref double due, float interval)
    {
        if (Time.RealNow < due)
            return false;
        due = Time.RealNow + interval;
        return true;
    }

    void PlaceLight(Lighting lighting)
    {
        var sun = lighting.SunDirection = SunDirection;
        var (body, lowest) = Daylight.DegreesUp(sun) > Daylight.HandOverDegrees ? (sun, LowestSunlight) : (MoonDirection, LowestMoonlight);
        lighting.LightDirection = Vector3.Normalize(body with { Y = Math.Max(body.Y, lowest) });
    }

    void PaintSky(Lighting lighting)
    {
        var sun = SunDirection;
        var degrees = Daylight.DegreesUp(sun);
        var clear = Daylight.At(sun);
        var closed = IsStormy || Weather.Coverage == CloudCoverage.Overcast;

        lighting.Daylight = closed ? clear.Overcast(IsStormy) : clear;
        lighting.Night = 1 - LightIntensity;
        lighting.CloudCover = closed ? 1 : Weather.Cover;
        lighting.Dome
            .Enable("OVERCAST", closed)
            .Enable("WISPS", Weather.Coverage != CloudCoverage.None && CloudMap is not null)
            .Enable("NIGHT", !IsDay)
            .Set("_CloudMap", CloudMap)
            .Set("_MoonDirection", MoonDirection)
            .Set("_SunDisc", IsDay ? clear.Direct : clear.Direct * Maths.Clamp01(1 + degrees))
            .Set("_CloudLight", clear.Ambient + 0.6f * clear.Direct + 0.3f * clear.Glow)
            .Set("_Stars", Maths.InverseLerp(Daylight.HandOverDegrees, StarsOutDegrees, degrees));
    }
}
