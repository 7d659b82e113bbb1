/*
 * Brings the sky into line with the weather in the settings and then follows its changes. OnFrame
 * calls startSky until a Sky is found; that applies hour, date, latitude and weather, then creates
 * fog, rain and clouds. Afterwards FollowWeather looks at the weather at intervals, sets the
 * rain's target and has updateSky rebuild the clouds when the coverage differs from cloudState.
 * MoveRain brings the emission towards that target frame by frame.
 */
namespace Ringway.Game;

/// <summary>Sets the sky from the stored weather, keeps a ring of clouds for its coverage, and lets it rain in a storm.</summary>
public sealed class KxCloudSystem : Component
{
    const int FramesBetweenLooks = 10;
    const int StormRainPerSecond = 80;
    const float LowestCloudMetres = 1000;
    const float MetresBetweenClouds = 6;
    const int DistanceSteps = 100;
    const float RainDegreesPerKnot = 2;
    const float SteepestRainDegrees = 110;

    public required Template effectOnCameraTemplate;
    public required Template[] prefCloud;
    public required Template rainTemplate;

    public readonly List<SceneObject> lstClouds = [];
    public KxEffectCloudOnCamera? effectOnCamera;
    public SceneObject? rain;
    public ParticleEmitter? rainParticleSystem;
    public bool isRaining;
    public int rainMaxEmission = StormRainPerSecond;
    public int rainEmission;
    public float cloudScale = 5000;

    Sky? sky;
    SkyWeather? weatherManager;
    GameCamera? gameCamera;
    KxPlaneControl? plane;
    CloudCoverage cloudState;
    int rainHasToBe;
    int ctd;

    protected override void OnFrame()
    {
        if (sky is null)
            startSky();
        if (weatherManager is null)
            return;

        if (++ctd % FramesBetweenLooks == 0)
            FollowWeather(weatherManager);
        // The second condition keeps the rain fading after the storm has ended.
        if (isRaining || rainEmission > 0)
            MoveRain();
    }

    /// <summary>The fog and the rain hang under the aircraft, which outlives this scene on a flight between two cities.</summary>
    protected override void OnDestroyed()
    {
        effectOnCamera.IfAlive()?.Node.Destroy();
        rain.IfAlive()?.Destroy();
    }

    public void startSky()
    {
        if ((sky = Find<Sky>()) is null)
            return;

        ApplyStoredWeather(sky);
        lstClouds.Clear();
        gameCamera = Find<GameCamera>();
        var fog = effectOnCameraTemplate.Create(gameCamera?.Node.FindChild("Main Camera (3)"));
        (fog.LocalPosition, fog.LocalRotation) = (new(0, 0, 5), Quaternion.Identity);
        effectOnCamera = fog.Get<KxEffectCloudOnCamera>();
        fog.Shown = false;

        rain = rainTemplate.Create();
        rainParticleSystem = rain.GetInChildren<ParticleEmitter>();
        (rainMaxEmission, rainEmission) = (StormRainPerSecond, 0);
        rainParticleSystem?.SetEmissionRate(0);

        // Comes after the fog is made, because CreateCloud hands effectOnCamera to each cloud.
        updateSky();
        Schedule(returnSkyIntervalToNormal, after: 0.1f);

        // The first reflection was taken before the sky knew its hour, and would mirror noon all through a night's take-off.
        sky.UpdateNow();
        Find<ReflectionProbeUpdate>()?.UpdateCubemap();
    }

    public void updateSky()
    {
        // Remembering the coverage built for keeps FollowWeather from rebuilding the clouds at
        // each look. A coverage not listed below gives no clouds and leaves the scale alone.
        cloudState = weatherManager?.Coverage ?? CloudCoverage.None;
        (var count, var distance, cloudScale) = cloudState switch
        {
            CloudCoverage.None => (0, 0, 5000),
            CloudCoverage.Few => (5, 200, 5000),
            CloudCoverage.Scattered or CloudCoverage.Broken => (10, 150, 10000),
            CloudCoverage.Overcast => (10, 200, 20000),
            _ => (0, 0, cloudScale),
        };

        foreach (var cloud in lstClouds)
            cloud.IfAlive()?.Destroy();
        lstClouds.Clear();
        // With Few, the five clouds stand at bearings 72, 144 and so on to 360, and at heights
        // from 1006 to 1030 m.
        for (var i = 1; i <= count && prefCloud.Length > 0; i++)
            lstClouds.Add(CreateCloud(LowestCloudMetres + MetresBetweenClouds * i, bearing: i * 360f / count, distance));
    }

    public void returnSkyIntervalToNormal()
    {
        if (sky is not null)
            sky.LightUpdateInterval = sky.AmbientUpdateInterval = 1;
    }

    void ApplyStoredWeather(Sky target)
    {
        // Half past three with AMPM set gives 3 + 0.5 + 12 = 15.5. The stored month counts from 0,
        // hence the 1 added to it below.
        target.Hour = Stored("HOUR") + Stored("MINUTE") / 60f + (Stored("AMPM") != 0 ? 12 : 0);
        (target.Month, target.Year, target.Day) = (Stored("MONTH") + 1, Stored("YEAR"), Stored("DAY"));
        // The middle of the city's bounds; with no current city the sky keeps its own latitude.
        if (KxGameManager.currentCityDefinition is { } city)
            target.Latitude = (float)(city.top + city.bottom) / 2;

        // Of the stored numbers only 3 brings a storm and thus rain. An unknown one keeps the
        // sky's present coverage but clears the atmosphere.
        weatherManager = target.Weather;
        (weatherManager.Coverage, weatherManager.Atmosphere) = Stored("WEATHER") switch
        {
            0 => (CloudCoverage.None, Atmosphere.Clear),
            1 => (CloudCoverage.Few, Atmosphere.Clear),
            2 => (CloudCoverage.Scattered, Atmosphere.Clear),
            3 => (CloudCoverage.Overcast, Atmosphere.Storm),
            _ => (weatherManager.Coverage, Atmosphere.Clear),
        };
    }

    int Stored(string name) => Settings.GetInt(WeatherManager.prefixWeather + name);

    SceneObject CreateCloud(float height, float bearing, float distanceStep)
    {
        // Before its first re-centring the aircraft is not at the origin yet.
        var middle = Find<KxPlaneControl>()?.Node.Position ?? default;
        var cloud = Random.Pick(prefCloud).Create(middle with { Y = height }, Angles.Euler(0, bearing, 0));
        // The bearing set at creation spreads the clouds around the aircraft, so this move must
        // precede the new angles below. With a step of 200, a draw of 9 puts the cloud 2000 m out.
        cloud.Translate(new(0, 0, distanceStep * (1 + Random.Range(0, DistanceSteps))));
        cloud.LocalScale = new(cloudScale);
        // As a child of the terrain, the cloud shifts along with the ground.
        cloud.SetParent(Find<TerrainScript>()?.Node);
        cloud.LocalEulerAngles = new(90, 0, Random.Range(0, 360));
        cloud.Require<KxCloud>().effectOnCamera = effectOnCamera;
        return cloud;
    }

    void FollowWeather(SkyWeather weather)
    {
        isRaining = weather.Atmosphere == Atmosphere.Storm;
        // Only the target changes here; MoveRain does the gradual part.
        rainHasToBe = isRaining ? rainMaxEmission : 0;
        if (weather.Coverage != cloudState)
            updateSky();
    }

    void MoveRain()
    {
        if (rain.IfAlive() is not { } shower)
            return;

        // The first call that finds the aircraft only hangs the shower on it; the emission starts
        // to change with the next.
        if (plane is null)
        {
            plane = Find<KxPlaneControl>();
            shower.SetParent(plane?.Node);
            (shower.LocalPosition, shower.LocalRotation) = (new(0, 100, 0), Quaternion.Identity);
            return;
        }

        // The place follows the camera, while the angles set below stay relative to the aircraft.
        if (gameCamera.IfAlive() is { } camera)
            shower.Position = camera.Node.Position;
        // Changes by one a call, so a full storm takes 80 calls to build up and then alternates
        // between 79 and 80. After a storm it falls to 0, where OnFrame stops calling.
        rainEmission += rainEmission < rainHasToBe ? 1 : -1;
        rainParticleSystem?.SetEmissionRate(rainEmission);
        // Faster flight tilts the rain further: 30 knots give 60 degrees, and from 55 knots on it
        // stays at 110.
        shower.LocalEulerAngles = new(shower.LocalEulerAngles.X, -90, -Math.Min(RainDegreesPerKnot * plane.IAS, SteepestRainDegrees));
    }
}
