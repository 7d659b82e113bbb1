namespace Ringway.Lab;

/// <summary>An empty folder that is deleted with all that it holds. Paths within it use "/".</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("ringway-").FullName;

    /// <summary>The folder as a resource tree.</summary>
    public ResourceFiles Files => new(Root);

    public string PathOf(string path) => Path.Combine(Root, path);

    public void Write(string path, string text) => File.WriteAllText(MakeWayFor(path), text);

    /// <summary>Copies files of a resource tree to the same paths here, or below a folder here.</summary>
    public void Copy(ResourceFiles source, IEnumerable<string> paths, string below = "")
    {
        foreach (var path in paths)
            File.Copy(source.FullPath(path), MakeWayFor(Path.Combine(below, path)));
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);

    string MakeWayFor(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(path))!);
        return PathOf(path);
    }
}
