using System.Security.Cryptography;

namespace Ringway.Lab;

/// <summary>
/// Some files are slow to derive or need other programs. Beside them lies a stamp, in the form that <c>sha256sum</c> writes,
/// of the sources they were made from; paths in it start at the folder that holds "resources".
/// </summary>
public sealed class StampCheck : ILintCheck
{
    public const string FileName = "sources.sha256";

    /// <summary>The stamp of some sources as they are now.</summary>
    public static string Stamp(ResourceFiles files, IEnumerable<string> sources) => string.Concat(sources.Select(source =>
        $"{Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(Path.Combine(files.Root, "..", source))))}  {source}\n"));

    public IEnumerable<LintSubject> Subjects(Resources resources) =>
        resources.Files.ListBelow(FileName).Select(path => new LintSubject(Path.GetDirectoryName(path)!, () =>
            from line in resources.Files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            let source = line.Split("  ", 2)[1]
            where Stamp(resources.Files, [source]) != line + '\n'
            select $"is stale: {source} has changed since it was made"));
}
