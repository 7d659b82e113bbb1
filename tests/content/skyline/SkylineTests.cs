using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Content.Tests;

public sealed class SkylineTests
{
    public static TheoryData<string> Cities => [.. CityCatalog.Keys(GameDriver.Content.Files)];

    [Fact]
    public void A_landmark_on_a_final_approach_is_reported_and_nameless_towers_there_are_cut_down()
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            folder.CreateSubdirectory("Cities/Skylines");
            foreach (var path in GameDriver.Content.Files.List("Cities", "newyork.*"))
                File.Copy(GameDriver.Content.Files.FullPath(path), Path.Combine(folder.FullName, path));
            File.WriteAllText(Path.Combine(folder.FullName, SkylineDefinition.PathOf("newyork")), """
                clusters = [{ name = "South of LaGuardia", along = [[40.755, -73.896]], radius = 1000, height = 300 }]
                landmarks = [{ name = "The Folly", at = [40.755, -73.896], parts = [{ finish = "glass", colour = "#ffffff", tiers = [[200, 30, 30]] }] }]
                """);

            var problem = Assert.Single(LintCommand.Examine(new(new(folder.FullName)), [new SkylineCheck()]));
            Assert.StartsWith("The Folly reaches 200 m", problem.Problem);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Theory, MemberData(nameof(Cities))]
    public void Towers_and_bridges_are_solid_and_no_higher_than_the_route_planner_is_told(string city)
    {
        using var game = new GameDriver();
        var skyline = Skyline.Of(GameDriver.Content, city);
        SkylineScene.Of(GameDriver.Content, city).AddTo(new SceneObject("Terrain"));
        game.Step(2);

        Assert.All(skyline.Obstacles, obstacle =>
        {
            var middle = (obstacle.From + obstacle.To) / 2;
            Assert.True(game.World.Physics.Raycast(middle.AtHeight(2000), -Vector3.UnitY, out var hit), "Nothing is there");
            Assert.InRange(hit.Point.Y, 0, skyline.HighestNear(middle, reach: 10) + 2);
        });
    }

    [Theory]
    [InlineData("levels = [[0, 10, 10]]", "two levels or more")]
    [InlineData("levels = [[0, 10, 10], [50, 10]]", "3, 5 or 6 numbers")]
    [InlineData("tiers = [[50, 10, 0]]", "above 0")]
    public void A_part_that_cannot_be_built_is_refused(string shape, string reason)
    {
        var text = $$"""landmarks = [{ name = "Tower", at = [1, 2], parts = [{ finish = "glass", colour = "#ffffff", {{shape}} }] }]""";

        Assert.Contains(reason, Assert.Throws<DefinitionException>(() => DefinitionFile.Parse<SkylineDefinition>("city.toml", text)).Message);
    }
}
