/*
 * Parses small TOML texts into the Kite and Tail classes below, to pin down how DefinitionFile
 * converts values and how it words its refusals.
 */
using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Tests;

public class DefinitionFileTests
{
    /// <summary>
    /// Written in files in snake case, so BareMetal is read from "bare_metal".
    /// </summary>
    public enum Finish { BareMetal, Paint }

    [Fact]
    public void Values_of_every_kind_are_read()
    {
        var kite = DefinitionFile.Parse<Kite>("kite.toml", """
            span_m = 2 # whole numbers will do
            finish = "bare_metal"
            [[tails]]
            root = [0, 1.5, -2]
            color = "#ff000080"
            """);
        Assert.Equal((2, Finish.BareMetal, new Vector3(0, 1.5f, -2), 1), (kite.SpanM, kite.Finish, kite.Tails[0].Root, kite.Tails[0].Color.R));
    }

    [Fact]
    public void Every_problem_is_reported_at_once_with_file_key_and_reason()
    {
        var error = Assert.Throws<DefinitionException>(() => DefinitionFile.Parse<Kite>("kite.toml", """
            spam_m = 2
            span_m = 10.4
            finish = "wood"
            tails = [{ root = [0, nan, 0], color = "red" }, {}]
            """));
        // The list is compared in order and in full. The empty second tail is faulted for its root
        // alone, because its color isn't required.
        Assert.Equal(
        [
            "kite.toml: spam_m: is not a known key",
            "kite.toml: span_m: must be from 1 to 10",
            "kite.toml: finish: must be one of bare_metal, paint",
            "kite.toml: tails[0].root[1]: must be a number",
            "kite.toml: tails[0].color: must be a colour such as \"#3a7bd5\"",
            "kite.toml: tails[1].root: is missing",
        ], error.Problems);
        // Text that isn't TOML at all must raise the same exception type, again led by the file's
        // name.
        Assert.StartsWith("kite.toml: ", Assert.Throws<DefinitionException>(() => DefinitionFile.Parse<Kite>("kite.toml", "span_m = = 2")).Message);
    }

    public sealed class Kite
    {
        /// <summary>
        /// Both the attribute and the keyword are enforced by the parser: 2 is accepted and 10.4
        /// refused.
        /// </summary>
        [Range(1, 10)] public required float SpanM { get; init; }
        /// <summary>
        /// Not required, so a file that omits it gets Paint.
        /// </summary>
        public Finish Finish { get; init; } = Finish.Paint;
        public Tail[] Tails { get; init; } = [];
    }

    public sealed class Tail
    {
        public required Vector3 Root { get; init; }
        public Color Color { get; init; }
    }
}
