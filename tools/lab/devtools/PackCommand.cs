/*
 * Packs one city or aircraft from a game that opens no scene, writes the archive to disk and
 * prints its path and size.
 */
using Ringway.Content.DevTools;

namespace Ringway.Lab;

/// <summary>Makes an archive for the development content loader.</summary>
public sealed class PackCommand : ILabCommand
{
    public string Name => "pack";
    public string Usage => "KEY DIR: packs a city or an aircraft as DIR/KEY.bytes, for a development server to hand out";

    public bool Run(Arguments arguments)
    {
        var (key, folder) = (arguments.Word("KEY"), arguments.Word("DIR"));
        arguments.Done();
        // Disposed on return, which throws if the game has logged an error; by then the file and
        // the result line are already out.
        using var game = new GameDriver();
        var archive = ArchivePacker.Gather(game.World, key);
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, key + ContentArchive.Extension);
        File.WriteAllBytes(path, archive.Pack());
        Output.Result(new { Archive = path, Files = archive.Files.Count, Bytes = new FileInfo(path).Length });
        return true;
    }
}
