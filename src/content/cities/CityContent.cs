using Ringway.Content.Skylines;

namespace Ringway.Content.Cities;

/// <summary>Registers the terrain and the minimap of every city.</summary>
public static class CityContent
{
    public static void Register(Resources resources)
    {
        foreach (var key in CityCatalog.Keys(resources.Files))
        {
            resources.RegisterTemplate(ResourcePaths.Terrain(key), root => Build(root, resources, key));
            resources.Register(ResourcePaths.Minimap(key), () => Minimap.Of(CityGround.Of(resources, key)));
        }
    }

    /// <summary>
    /// What a scene load can do on other threads, so that the city's first frame finds everything ready. The large pictures
    /// go to <paramref name="graphics"/> as they are painted.
    /// </summary>
    public static IEnumerable<Action> PreparationJobs(Resources resources, string key, bool drawn, IGraphics? graphics = null)
    {
        MakeRoomFor(resources, key);
        yield return () => SkylineScene.Of(resources, key).Prepare(drawn);
        if (!drawn)
            yield break;
        var surface = Surface(resources, key);
        yield return surface.PrepareTiles;

        // One at a time, so that each leaves our memory for the renderer's before the next is painted.
        Texture[] pictures = [.. surface.Pictures, resources.Load<Texture>(ResourcePaths.Minimap(key))];
        yield return () => Array.ForEach(pictures, picture => picture.PrepareFor(graphics));
    }

    /// <summary>A city takes well over 100 MB, so only one is kept.</summary>
    static void MakeRoomFor(Resources resources, string key)
    {
        var freed = false;
        foreach (var other in CityCatalog.Keys(resources.Files).Where(other => other != key))
        {
            freed |= resources.Forget(other);
            freed |= resources.Forget(ResourcePaths.Minimap(other));
        }
        if (freed)
            GC.Collect();
    }

    static void Build(SceneObject root, Resources resources, string key)
    {
        var ground = CityGround.Of(resources, key);
        Surface(resources, key).AddTo(root);
        foreach (var airport in Airports(resources, ground))
            airport.AddTo(root);
        SkylineScene.Of(resources, key).AddTo(root);
        root.Add<RunwayLights>();
    }

    static AirportModel[] Airports(Resources resources, CityGround ground) =>
        resources.Shared(ground.City.Key, () => ground.Airports.Select(plan => new AirportModel(plan, ServiceRoads.Of(plan, ground))).ToArray());

    static CitySurface Surface(Resources resources, string key) => resources.Shared(key, () => new CitySurface(CityGround.Of(resources, key)));
}
