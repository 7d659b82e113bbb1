using System.IO.Enumeration;
using System.Text;

namespace Ringway.Engine;

/// <summary>The tree of data files. Paths use "/" and cannot lead out of the tree.</summary>
public sealed class ResourceFiles(string root)
{
    const string FolderName = "resources";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Files held in memory, by path. They are read and listed as if they lay in the tree, and hide those that do.</summary>
    public IReadOnlyDictionary<string, byte[]> Overlay { get; init; } = new Dictionary<string, byte[]>();

    /// <summary>The "resources" folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static ResourceFiles Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, FolderName) is var candidate && Directory.Exists(candidate))
                return new(candidate);
        throw new ResourceException($"There is no '{FolderName}' folder beside {AppContext.BaseDirectory}");
    }

    /// <summary>Whether a path stays inside whichever folder it is joined to.</summary>
    public static bool IsContained(string path) =>
        path.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && path.Split('/').All(part => part is not ("" or "." or ".."));

    public bool Exists(string path) => IsContained(path) && (Overlay.ContainsKey(path) || File.Exists(FullPath(path)));

    public string ReadText(string path) => Overlay.TryGetValue(path, out var file) ? Encoding.UTF8.GetString(file) : File.ReadAllText(Existing(path));

    public byte[] ReadBytes(string path) => Overlay.GetValueOrDefault(path) ?? File.ReadAllBytes(Existing(path));

    /// <summary>The paths of a folder's own files that match a pattern such as "*.toml", in order.</summary>
    public string[] List(string folder, string pattern)
    {
        var stored = Directory.Exists(FullPath(folder)) ? Directory.EnumerateFiles(FullPath(folder), pattern) : [];
        var held = Overlay.Keys.Where(path =>
            path == $"{folder}/{Path.GetFileName(path)}" && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path)));
        return [.. stored.Select(file => $"{folder}/{Path.GetFileName(file)}").Union(held).Order(StringComparer.Ordinal)];
    }

    /// <summary>Like <see cref="List"/>, over the whole tree.</summary>
    public string[] ListBelow(string pattern) =>
        [.. Directory.EnumerateFiles(Root, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    public string FullPath(string path) =>
        IsContained(path) ? Path.Combine(Root, path) : throw new ResourceException($"The path '{path}' leaves the resource tree");

    string Existing(string path) =>
        FullPath(path) is var file && File.Exists(file) ? file : throw new ResourceException($"The file '{path}' is missing");
}
