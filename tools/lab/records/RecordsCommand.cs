/*
 * Brings the record files on disk in line with the definitions: derives all the texts, deletes
 * files that no longer have a counterpart, then writes the rest.
 */
namespace Ringway.Lab;

/// <summary>Writes the record files anew.</summary>
public sealed class RecordsCommand : ILabCommand
{
    public string Name => "records";
    public string Usage => "  remakes the record files, missions included, from the aircraft and city definitions";

    public bool Run(Arguments arguments)
    {
        arguments.Done();
        var tree = GameDriver.Content.Files;
        var derived = RecordFiles.Derive(GameDriver.Content);
        // Deriving comes first, so a planning failure throws before any file is touched.
        foreach (var path in RecordFiles.Existing(tree).Except(derived.Keys))
            File.Delete(tree.FullPath(path));
        foreach (var (path, text) in derived)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(tree.FullPath(path))!);
            File.WriteAllText(tree.FullPath(path), text);
        }
        Output.Result(new { Files = derived.Count });
        return true;
    }
}
