using Ringway.Content.Cities;
using Ringway.Content.Skylines;

namespace Ringway.Content.Tests;

public sealed class SkylineTests
{
    public static TheoryData<string> Cities => [.. CityCatalog.Keys(GameDriver.Content.Files)];

    [Theory, MemberData(nameof(Cities))]
    public void Nothing_tall_stands_in_an_approach_or_a_climb_out(string city)
    {
        var skyline = Skyline.Of(GameDriver.Content, city);

        Assert.NotEmpty(skyline.Obstacles);
        Assert.Empty(
            from obstacle in skyline.Obstacles
            let limit = Enumerable.Range(0, 11).Min(tenth => skyline.Ground.Airspace.ObstacleLimit(Vector2.Lerp(obstacle.From, obstacle.To, tenth / 10f)))
            where obstacle.Top > limit
            select $"{obstacle.Name} {obstacle.Top:0} > {limit:0}");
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
