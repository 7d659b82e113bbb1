/*
 * Checks skylines from definition to scene: that impossible shapes are refused on parsing, that
 * the lint check reports landmarks in an approach, and that what is built agrees with the heights
 * used for planning routes. The scene tests add a SkylineScene to a terrain object and step the
 * game before looking for colliders or tiles. Houses and trees also need a Studio attached, since
 * they are made only where something draws.
 */
using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Content.Tests;

public sealed class SkylineTests
{
    public static TheoryData<string> Cities => [.. CityCatalog.Keys(GameDriver.Content.Files)];

    [Fact]
    public void A_landmark_on_a_final_approach_is_reported_and_nameless_towers_there_are_cut_down()
    {
        using var tree = new TempFolder();
        // Only New York's own files are copied, so the check has one city to examine, with the
        // skyline written below.
        tree.Copy(GameDriver.Content.Files, [CityCatalog.FileOf("newyork"), CityCatalog.CoastFileOf("newyork")]);
        tree.Write(SkylineDefinition.PathOf("newyork"), """
            clusters = [{ name = "South of LaGuardia", along = [[40.755, -73.896]], radius = 1000, height = 300 }]
            landmarks = [{ name = "The Folly", at = [40.755, -73.896], parts = [{ finish = "glass", color = "#ffffff", tiers = [[200, 30, 30]] }] }]
            """);
        // The cluster stands at the same spot and would reach 300 m, higher than the Folly. That
        // only one problem appears shows that its towers were cut down instead of being reported.
        var problem = Assert.Single(LintCommand.Examine(new(tree.Files), [new SkylineCheck()]));
        Assert.StartsWith("The Folly reaches 200 m", problem.Problem);
    }

    [Theory, MemberData(nameof(Cities))]
    public void Towers_and_bridges_are_solid_and_no_higher_than_the_route_planner_is_told(string city)
    {
        using var game = new GameDriver();
        var skyline = Skyline.Of(GameDriver.Content, city);
        SkylineScene.Of(GameDriver.Content, city).AddTo(new SceneObject("Terrain"));
        // Stepped before the rays are cast, so that the scene is in place.
        game.Step(2);

        Assert.All(skyline.Obstacles, obstacle =>
        {
            // Each obstacle is probed at the middle of its line, where the first thing hit may
            // stand at most 2 m above the height the planner is given.
            var middle = (obstacle.From + obstacle.To) / 2;
            Assert.True(game.World.Physics.Raycast(middle.AtHeight(2000), -Vector3.UnitY, out var hit), "Nothing is there");
            Assert.InRange(hit.Point.Y, 0, skyline.HighestNear(middle, reach: 10) + 2);
        });
    }

    [Fact]
    public void Houses_and_trees_follow_the_camera_and_are_let_go_behind_it_but_only_where_something_draws()
    {
        using var game = new GameDriver();
        var terrain = new SceneObject("Terrain");
        SkylineScene.Of(GameDriver.Content, "newyork").AddTo(terrain);
        new SceneObject("Camera") { Position = new(0, 100, 0) }.Add(new Camera { IsMain = true });
        // Searches afresh on each call, so it gives the tiles that exist at that moment.
        MeshRenderer[] Tiles(string layer) => terrain.Child("Skyline/" + layer).GetAllInChildren<MeshRenderer>();
        game.Step();
        // The camera is there but no studio is, so no houses may have been made.
        Assert.Empty(Tiles("Houses"));

        using var studio = new Studio();
        studio.Attach(game);
        var suburb = CityCatalog.Get(GameDriver.Content, "newyork").ToLocal(40.69, -73.74).AtHeight(0);
        // The terrain slides under a fixed camera in five equal legs, with a step after each, so
        // tiles must be made and dropped on the way.
        for (var leg = 0; leg <= 5; leg++)
        {
            terrain.Position = -suburb * leg / 5;
            game.Step();
        }

        Assert.All(["Houses", "Trees"], layer =>
        {
            // A tile left behind at the start would by now lie more than 3000 m from the origin,
            // which the camera stands above.
            Assert.All(Tiles(layer), tile => Assert.InRange(tile.WorldBounds.Center.Length(), 0, 3000));
            // Guards against passing on empty or disabled tiles: at least one must be enabled and
            // have more than 100 triangles.
            Assert.Contains(Tiles(layer), tile => tile.Enabled && tile.Mesh.TriangleCount > 100);
        });
    }

    [Theory]
    [InlineData("levels = [[0, 10, 10]]", "two levels or more")]
    [InlineData("levels = [[0, 10, 10], [50, 10]]", "3, 5 or 6 numbers")]
    [InlineData("tiers = [[50, 10, 0]]", "above 0")]
    public void A_part_that_cannot_be_built_is_refused(string shape, string reason)
    {
        // With two dollar signs single braces are plain TOML, and only the doubled ones are filled
        // in.
        var text = $$"""landmarks = [{ name = "Tower", at = [1, 2], parts = [{ finish = "glass", color = "#ffffff", {{shape}} }] }]""";

        Assert.Contains(reason, Assert.Throws<DefinitionException>(() => DefinitionFile.Parse<SkylineDefinition>("city.toml", text)).Message);
    }

    [Theory]
    [InlineData("from = [0, 80, 0], to = [0, -1e30, 0], widths = [1, 1]", "to")]
    [InlineData("from = [0, 80, 0], to = [0, 85, 0], widths = [1e30, 1]", "widths")]
    public void A_limb_out_of_all_proportion_is_refused(string limb, string key)
    {
        // The tower part is valid, so the refusal can only come from the limb.
        var text = $$"""landmarks = [{ name = "Statue", at = [1, 2], parts = [{ finish = "plain", color = "#ffffff", levels = [[0, 4, 4], [9, 4, 4]] }], limbs = [{ color = "#ffffff", {{limb}} }] }]""";

        var refusal = Assert.Throws<DefinitionException>(() => DefinitionFile.Parse<SkylineDefinition>("city.toml", text)).Message;
        Assert.Contains(key, refusal);
        Assert.Contains("must be from", refusal);
    }
}
