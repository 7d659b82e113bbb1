/*
 * Finds the picture sets, narrows them to the one asked for, and has each draw through one shared
 * studio. The options are checked before the studio opens its hidden window, so a usage error
 * costs nothing.
 */
namespace Ringway.Lab;

/// <summary>Writes the gallery.</summary>
public sealed class ShotsCommand : ILabCommand
{
    public string Name => "shots";
    public string Usage => "DIR [--only SET] [--match TEXT] [--quality N]: writes pictures of the game, a folder for each set";

    public bool Run(Arguments arguments)
    {
        var only = arguments.Text("only");
        var match = arguments.Text("match") ?? "";
        var quality = arguments.Integer("quality") ?? 3;
        var folder = arguments.Word("DIR");
        arguments.Done();
        if (quality is < 0 or >= Quality.Automatic)
            throw new UsageException($"--quality runs from 0 to {Quality.Automatic - 1}");

        // Kept as an array because the sets are gone through several times below.
        var sets = Discovery.All<IPictureSet>().ToArray();
        if (only is not null && sets.All(set => set.Name != only))
            throw new UsageException($"There is no set '{only}'; there are: {string.Join(", ", sets.Select(set => set.Name))}");

        // The studio applies the match picture by picture and ignores case, so a set with no
        // matching name is still run.
        using var studio = new Studio { Match = match, Quality = quality };
        foreach (var set in sets.Where(set => only is null || set.Name == only))
        {
            Output.Progress($"Taking '{set.Name}'");
            // Has to be set before Take, since the studio builds each path from its current
            // folder.
            studio.Folder = Path.Combine(folder, set.Name);
            set.Take(studio);
        }
        return true;
    }
}
