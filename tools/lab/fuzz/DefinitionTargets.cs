using Ringway.Content.Airframes;
using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Lab;

/// <summary>An aircraft is built and painted, stands on its wheels, flies, is wrecked, and is finite throughout.</summary>
public sealed class AircraftTarget : IFuzzTarget
{
    public string Name => "aircraft";

    public string Choose(ResourceFiles tree, RandomSource dice) => dice.Pick(tree.List(Fleet.Folder, "*.toml"));

    public void Use(ResourceFiles tree, string path)
    {
        var (resources, key) = (GameContent.Load(tree), Path.GetFileNameWithoutExtension(path));
        var aircraft = new Fleet(resources).Get(key);
        AirframeBuilder.PreparationJobs(aircraft, resources).ToList().ForEach(job => job());
        using var ground = new ProvingGround(key, resources: resources);
        Soundness.Demand(ground.Game.World);
        ground.Launch(height: 1000, aircraft.Performance.CruiseKt, bank: 20);
        Soundness.Demand(ground.Game.Press(Key.Down, 2).Wreck().Run(1).World);
    }
}

/// <summary>The file of the fleet's groups.</summary>
public sealed class FleetTarget : IFuzzTarget
{
    public string Name => "fleet";

    public string Choose(ResourceFiles tree, RandomSource dice) => "Fleet.toml";

    public void Use(ResourceFiles tree, string path) => _ = new Fleet(GameContent.Load(tree)).All;
}

/// <summary>A city is built with all that a window would draw of it.</summary>
public class CityTarget : IFuzzTarget
{
    public virtual string Name => "city";

    public virtual string Choose(ResourceFiles tree, RandomSource dice) => dice.Pick(tree.List(CityCatalog.Folder, "*.toml"));

    public void Use(ResourceFiles tree, string path)
    {
        var (resources, key) = (GameContent.Load(tree), Path.GetFileNameWithoutExtension(path));
        CityContent.PreparationJobs(resources, key, drawn: true).ToList().ForEach(job => job());
        using var game = new GameDriver(resources: resources);
        resources.Load<Template>(ResourcePaths.Terrain(key)).Create();
        Soundness.Demand(game.World);
    }
}

/// <summary>A city's coastline.</summary>
public sealed class CoastlineTarget : CityTarget
{
    public override string Name => "coastline";

    public override string Choose(ResourceFiles tree, RandomSource dice) => dice.Pick(tree.List(CityCatalog.Folder, "*.coast"));
}

/// <summary>A skyline is built on ground that is made only once.</summary>
public sealed class SkylineTarget : IFuzzTarget
{
    public string Name => "skyline";

    public string Choose(ResourceFiles tree, RandomSource dice) => SkylineDefinition.PathOf(dice.Pick([.. CityCatalog.Keys(tree)]));

    public void Use(ResourceFiles tree, string path)
    {
        var (resources, key) = (GameContent.Load(tree), Path.GetFileNameWithoutExtension(path));
        resources.Shared(key, () => CityGround.Of(GameDriver.Content, key));
        var skyline = SkylineScene.Of(resources, key);
        skyline.Prepare(drawn: true);
        using var game = new GameDriver(resources: resources);
        skyline.AddTo(new("Terrain"));
        Soundness.Demand(game.World);
    }
}

/// <summary>What is demanded of whatever is built from a file that was not refused.</summary>
static class Soundness
{
    /// <summary>Every pose and every vertex is finite.</summary>
    public static void Demand(World world)
    {
        var lost = Watchdog.FirstNonFinite(world.Roots) ?? world.Roots.SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeHidden: true))
            .FirstOrDefault(part => !part.Mesh.Data.Positions.All(Watchdog.IsFinite))?.Node;
        if (lost is not null)
            throw new BrokenGameException(Breakage.NonFinite, $"'{lost.Path}' is not finite");
    }
}
