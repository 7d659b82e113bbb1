/*
 * Follows the stored weather into the scene: sky, clouds, city lights, rain, the fog inside a
 * cloud and the shadow's height. Most tests store a setting, start a flight and then read the
 * cloud system, changing the weather or moving the aircraft to see it react. The last test needs
 * no flight and checks how terrain materials get their shaders.
 */
namespace Ringway.Game.Tests;

public sealed class WeatherTests
{
    /// <summary>
    /// The stored month counts from 0 and the sky's from 1. The same hour, 18.5, is day in June and
    /// night in December, so the lights cannot go by the hour alone.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 0, 0, CloudCoverage.None, 0, 0, true)]
    [InlineData(24, 11, 1, CloudCoverage.Few, 5, 5000, false)]
    [InlineData(18.5f, 5, 2, CloudCoverage.Scattered, 10, 10000, true)]
    [InlineData(18.5f, 11, 3, CloudCoverage.Overcast, 10, 20000, false)]
    public void The_stored_weather_sets_the_sky_the_clouds_and_the_city_lights(
        float hour, int month, int preset, CloudCoverage coverage, int clouds, float scale, bool day)
    {
        using var game = new GameDriver().SetWeather(hour, preset, month: month).StartFlight();
        var (sky, system) = (game.Find<Sky>(), game.Find<KxCloudSystem>());

        Assert.Equal((hour, month + 1, 15, coverage, day), (sky.Hour, sky.Month, sky.Day, sky.Weather.Coverage, sky.IsDay));
        Assert.Equal(clouds, system.lstClouds.Count);
        // Passes on an empty list, so the row without clouds rests on the count above.
        Assert.All(system.lstClouds, (cloud, i) =>
        {
            Assert.Equal((game.Find<TerrainScript>().Node, scale), (cloud.Parent, cloud.LocalScale.X));
            // Every cloud lies six metres above the one before, so no two share a height.
            Assert.Equal(1006 + 6 * i, cloud.Position.Y, 0.01f);
            Assert.InRange(cloud.Position.OnMap().Length(), 149, 20_001);
        });
        Assert.All(
            TerrainScript.MaterialsOf(game.Find<KxGameManager>().terrainParts),
            material => Assert.Equal(day, material.GetFloat("_DayNightTime") < 0.5f));
    }

    [Fact]
    public void Rain_builds_up_in_a_storm_and_dies_away_with_it_as_the_clouds_are_rebuilt()
    {
        using var game = new GameDriver().SetWeather(clouds: 3).StartFlight().Run(3);
        var system = game.Find<KxCloudSystem>();
        // After three seconds the rate has all but reached 80.
        Assert.InRange(system.rainParticleSystem!.GetEmissionRate(), 79, 80);
        Assert.InRange(Vector3.Distance(system.rain!.Position, game.Find<GameCamera>().Node.Position), 0, 2);

        // Copies the clouds first, because the system refills its own list when the coverage
        // changes.
        var (weather, old) = (game.Find<SkyWeather>(), system.lstClouds.ToArray());
        (weather.Coverage, weather.Atmosphere) = (CloudCoverage.Few, Atmosphere.Clear);
        game.Step(10);
        Assert.DoesNotContain(old, cloud => cloud.IsAlive);
        Assert.Equal(5, system.lstClouds.Count);
        // Drops already falling live on for a while after the rain stops, so the count needs time
        // to reach zero.
        game.Run(3);
        Assert.Equal(0, system.rainParticleSystem!.Count);
    }

    [Fact]
    public void A_cloud_fogs_the_camera_and_catches_the_shadow()
    {
        using var game = new GameDriver().SetWeather(clouds: 2).StartFlight().SkipFlyIn();
        var system = game.Find<KxCloudSystem>();
        var cloud = system.lstClouds[0];
        var fog = system.effectOnCamera!.Node;
        var aircraft = game.Aircraft.Node;
        Assert.False(fog.IsShown);

        // Aims for the middle of the collider's bounds, which need not be the cloud's own
        // position.
        aircraft.Position = cloud.Require<BoxCollider>().WorldBounds.Center;
        game.Run(0.5f);
        Assert.True(fog.IsShown);
        // Half a second into the cloud the fog may still be fading in, hence the wide range.
        Assert.InRange(fog.Require<Renderer>().Material!.Color.A, 0.4f, 1.05f);
        // The shadow is caught just above the cloud's position; out of the cloud its height goes
        // back to 0.
        Assert.Equal(cloud.Position.Y + 0.5f, ShadowManager.altitudeShadow);

        aircraft.Position = aircraft.Position with { Y = 4000 };
        game.Run(0.1f);
        Assert.Equal((false, 0), (fog.IsShown, ShadowManager.altitudeShadow));
    }

    [Fact]
    public void Fog_and_rain_do_not_stay_on_an_aircraft_that_outlives_the_scene()
    {
        using var game = new GameDriver().SetWeather(clouds: 3).StartFlight().Run(1);
        var system = game.Find<KxCloudSystem>();
        // Destroying the system's node does not by itself take along objects that hang elsewhere,
        // so the system has to remove rain and fog itself.
        system.Node.Destroy();
        game.Step(2);
        Assert.False(system.rain!.IsAlive || system.effectOnCamera!.IsAlive);
    }

    /// <summary>
    /// The ending of the old name picks the channel. A terrain name that contains Water still gets
    /// the terrain shader, and an unrelated shader is left alone.
    /// </summary>
    [Theory]
    [InlineData("Old/Geotypic GREEN", TerrainScript.TerrainShader, 1, "_CHANNEL_GREEN")]
    [InlineData("Geotypic Water BLUE", TerrainScript.TerrainShader, 2, "_CHANNEL_BLUE")]
    [InlineData("Old/Water", TerrainScript.WaterShader, 0, "")]
    [InlineData("Lit", "Lit", 0, "")]
    public void The_terrain_binds_its_materials_to_the_games_shaders(string before, string after, int channel, string keyword)
    {
        using var game = new GameDriver();
        var material = new Material("Ground", before);
        new SceneObject("Terrain")
            .Add<TerrainScript>().Node
            .AddChild("Parts")
            .AddChild("Tile")
            .Add(new MeshRenderer { Mesh = Shapes.UnitQuad, Material = material });
        game.Step();
        Assert.Equal((after, channel, keyword), (material.Shader, material.GetFloat("_Channel"), string.Concat(material.Keywords)));
    }
}
