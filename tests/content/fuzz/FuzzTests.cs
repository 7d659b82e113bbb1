/*
 * Feeds damaged content files to the game's loaders and checks that each is either refused with a
 * reason or gives a sound result. Target picks a loader by name; Fuzzer.Try damages its files from
 * a seed, while Fuzzer.Judge applies one chosen edit to one file and returns a verdict with its
 * reason.
 */
using System.Text.RegularExpressions;

namespace Ringway.Content.Tests;

public sealed class FuzzTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no case sees another's fuzzer, and
    /// Dispose ends each one.
    /// </summary>
    readonly Fuzzer fuzzer = new();

    [Theory]
    [InlineData("records", 12)]
    [InlineData("settings", 8)]
    [InlineData("aircraft", 8)]
    [InlineData("fleet", 10)]
    public void Spoilt_files_are_refused_clearly_or_give_a_sound_result(string kind, int cases)
    {
        var target = Target(kind);
        // Seeds run from 1 to the number of cases, so a fault can be repeated from its seed.
        // Refused and Sound both pass.
        Assert.DoesNotContain(Enumerable.Range(1, cases).Select(seed => fuzzer.Try(target, seed)), tried => tried.Verdict == Verdict.Fault);
    }

    /// <summary>Each of these once hung a builder, or made it throw or leave vertices that were not finite.</summary>
    [Theory]
    [InlineData("aircraft", "Aircraft/cezna_172.toml", @"(?<=struts = \[[^{]*\{ from = \[)[\d.]+", "1e30", "shape.struts[0].from")]
    [InlineData("aircraft", "Aircraft/boing_777.toml", @"(?<=fairings = \[)[\d.]+", "1", "fairings")]
    [InlineData("aircraft", "Aircraft/arbus_380.toml", @"(?<=windscreen.*top = )[\d.]+", "0", "shape: the part")]
    [InlineData("skyline", "Cities/Skylines/sydney.toml", @"(?<=along = \[\[)-[\d.]+", "360", "outside the city's square")]
    public void An_impossible_figure_is_refused_by_file_and_key(string kind, string path, string figure, string wild, string words)
    {
        // The lookbehind finds the key but leaves it in place, so only the number behind it is
        // replaced.
        var (verdict, reason) = fuzzer.Judge(Target(kind), path, text => Regex.Replace(text, figure, wild));
        Assert.Equal(Verdict.Refused, verdict);
        Assert.StartsWith(path, reason);
        Assert.Contains(words, reason);
    }

    [Fact]
    public void A_stored_wind_of_any_strength_can_be_flown()
    {
        var target = Target("settings");
        fuzzer.Try(target, seed: 1);
        // The digits become 2147483647, and the verdict must be Sound with no reason given.
        Assert.Equal(
            (Verdict.Sound, ""),
            fuzzer.Judge(target, Settings.FileName, text => Regex.Replace(text, @"(?<=WIND_SPEED"": )\d+", $"{int.MaxValue}")));
    }

    [Theory, InlineData("NaN"), InlineData("Infinity"), InlineData("1e39")]
    public void A_city_whose_bounds_are_no_numbers_is_refused(string wild)
    {
        // 1e39 is a valid number in text but lies beyond the largest float, about 3.4e38.
        var (verdict, reason) = fuzzer.Judge(
            Target("records"), RecordPaths.Cities + ".txt", text => Regex.Replace(text, @"(?<=<top="")[^""]+", wild));
        Assert.True(verdict == Verdict.Refused && reason.Contains(RecordPaths.Cities), $"{verdict}: {reason}");
    }

    public void Dispose() => fuzzer.Dispose();

    /// <summary>
    /// Single throws if no target, or more than one, has the name.
    /// </summary>
    static IFuzzTarget Target(string kind) => Discovery.All<IFuzzTarget>().Single(target => target.Name == kind);
}
