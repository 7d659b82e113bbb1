using System.Security.Cryptography;

namespace Ringway.Lab;

/// <summary>Every registered resource can be made, and every drawing and picture file read.</summary>
public sealed class MediaCheck : ILintCheck
{
    const int TrialPixels = 64;

    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects(Resources resources)
    {
        foreach (var (type, path) in resources.Registered)
            yield return (path, () => Unusable(typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(type).Invoke(resources, [path])));
        foreach (var path in resources.Files.ListBelow("*.svg"))
            yield return (path, () => Unusable(Art.Svg(path, TrialPixels, TrialPixels, () => resources.Files.ReadText(path))));
        foreach (var path in new[] { "*.png", "*.jpg", "*.webp" }.SelectMany(resources.Files.ListBelow))
            yield return (path, () => Unusable(Art.Decode(path, resources.Files.ReadBytes(path))));
    }

    static IEnumerable<string> Unusable(object? resource) => resource switch
    {
        Texture picture and not (CubeMap or RenderTarget) when picture.Pixels.All(pixel => pixel == default) => ["the picture is blank"],
        SoundClip sound when !sound.Samples.Any(sample => sample != 0) || !sound.Samples.All(sample => Math.Abs(sample) <= 1) => ["the sound is silent or clips"],
        _ => [],
    };
}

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

    public IEnumerable<(string, Func<IEnumerable<string>>)> Subjects(Resources resources) =>
        resources.Files.ListBelow(FileName).Select(path => (Path.GetDirectoryName(path)!, new Func<IEnumerable<string>>(() =>
            from line in resources.Files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            let source = line.Split("  ", 2)[1]
            where Stamp(resources.Files, [source]) != line + '\n'
            select $"is stale: {source} has changed since it was made")));
}
