/*
 * Yields a lint subject for each registered resource, drawing and picture file, each with a
 * deferred load, so failures surface when the lint command asks for that subject's problems. What
 * loads is passed to Unusable, which also reports blank pictures and silent or clipping sounds.
 */
using System.Security.Cryptography;

namespace Ringway.Lab;

/// <summary>Every registered resource can be made, and every drawing and picture file read.</summary>
public sealed class MediaCheck : ILintCheck
{
    const int TrialPixels = 64;

    public IEnumerable<LintSubject> Subjects(Resources resources)
    {
        // Load is generic and the type is known only at run time, hence reflection. Invoke wraps a
        // loader's exception, and Examine unwraps it with GetBaseException.
        foreach (var (type, path) in resources.Registered)
            yield return new(
                path,
                () => Unusable(typeof(Resources).GetMethod(nameof(Resources.Load))!.MakeGenericMethod(type).Invoke(resources, [path])));
        foreach (var path in resources.Files.ListBelow("*.svg"))
            yield return new(path, () => Unusable(Art.Svg(path, TrialPixels, TrialPixels, () => resources.Files.ReadText(path))));
        foreach (var path in new[] { "*.png", "*.jpg", "*.webp" }.SelectMany(resources.Files.ListBelow))
            yield return new(path, () => Unusable(Art.Decode(path, resources.Files.ReadBytes(path))));
    }

    /// <summary>
    /// An empty picture or sound is reported too, since All is true and Any is false on no
    /// elements.
    /// </summary>
    static IEnumerable<string> Unusable(object? resource) => resource switch
    {
        Texture picture and not (CubeMap or RenderTarget) when picture.Pixels.All(pixel => pixel == default) => ["the picture is blank"],
        SoundClip sound when !sound.Samples.Any(sample => sample != 0) || !sound.Samples.All(sample => Math.Abs(sample) <= 1) =>
            ["the sound is silent or clips"],
        _ => [],
    };
}
