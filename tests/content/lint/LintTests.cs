/*
 * Runs the lint checks over the game's own content, which must come out without problems, and over
 * a copy spoilt in several ways, where one run has to report each kind of damage.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Tests;

public class LintTests
{
    [Fact]
    public void The_games_own_content_has_no_problems()
    {
        var problems = LintCommand.Examine(GameDriver.Content, Discovery.All<ILintCheck>());
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void Every_problem_of_a_spoilt_tree_is_reported_in_one_run()
    {
        using var checkout = new TempFolder();
        var (own, tree) = (GameDriver.Content.Files, new ResourceFiles(checkout.PathOf("resources")));
        // The stamps are left out of the copy, because the next line writes one that covers
        // Fleet.toml alone.
        checkout.Copy(own, own.ListBelow("*").Where(path => !path.EndsWith(StampCheck.FileName)), below: "resources");
        // Must come before the append below: the stamp describes the unchanged file, so the change
        // makes it stale.
        File.WriteAllText(tree.FullPath($"Chatter/{StampCheck.FileName}"), StampCheck.Stamp(tree, ["resources/Fleet.toml"]));
        File.AppendAllText(tree.FullPath("Fleet.toml"), "# changed");
        File.WriteAllText(tree.FullPath("Art/torn.png"), "no picture");
        // Put at the top because in TOML a key after a table header would belong to that table.
        foreach (var aircraft in new[] { "bart_g58", "drone_v" }.Select(Fleet.FileOf))
            File.WriteAllText(tree.FullPath(aircraft), "paint_job = 1\n" + tree.ReadText(aircraft));

        var problems = string.Join('\n', LintCommand.Examine(GameContent.Load(tree), [new StampCheck(), new MediaCheck(), new RecordsCheck()]));
        Assert.All(
            ["Fleet.toml has changed", "torn.png", "bart_g58.toml: paint_job", "drone_v.toml: paint_job"],
            expected => Assert.Contains(expected, problems));
    }
}
