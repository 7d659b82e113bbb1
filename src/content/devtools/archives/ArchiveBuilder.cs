using Ringway.Content.Aircraft;
using Ringway.Content.Airframes;
using Ringway.Content.Cities;

namespace Ringway.Content.DevTools;

/// <summary>Runs the game's own builders on an archive's definitions. What the archive does not hold comes from the game's files.</summary>
sealed class ArchiveBuilder(ResourceFiles gameFiles) : IArchiveBuilder
{
    public Template? Asset(ContentArchive archive, string name)
    {
        var resources = new Resources(new(gameFiles.Root) { Overlay = archive.Files });
        return archive.Files.ContainsKey(CityCatalog.FileOf(name)) ? City(resources, name)
            : archive.Files.ContainsKey(Fleet.FileOf(name)) ? Aircraft(resources, name)
            : null;
    }

    static Template City(Resources resources, string name)
    {
        CityContent.Register(resources);
        return resources.Load<Template>(ResourcePaths.Terrain(name));
    }

    static Template Aircraft(Resources resources, string name)
    {
        // Models are shared by key, and this one may differ from the game's aircraft of the same name.
        var definition = new Fleet(resources).Get(name) with { Key = $"{name} {Guid.NewGuid()}" };
        return new(name, root => AircraftAssembly.Build(definition, root));
    }
}
