using Ringway.Content.Skies;

namespace Ringway.Lab;

/// <summary>The game's own sky, clouds and rain, for pictures that are taken around the origin without a flight.</summary>
static class Weather
{
    const float CloudBaseMetres = 1000;
    const int RainPerSecond = 80;

    public static void Add(float hour, bool storm)
    {
        var sky = SkyContent.AddSky();
        sky.Hour = hour;
        (sky.Weather.Coverage, sky.Weather.Atmosphere) = storm ? (CloudCoverage.Overcast, Atmosphere.Storm) : (CloudCoverage.Few, Atmosphere.Clear);
        SkyContent.AddCloudscape(null, CloudBaseMetres);
    }

    public static SceneObject RainAround(GameDriver game, Vector3 eye)
    {
        var rain = SkyContent.Rain.Create(eye, Quaternion.Identity);
        rain.GetInChildren<ParticleEmitter>()!.SetEmissionRate(RainPerSecond);
        game.Run(1);
        return rain;
    }
}
