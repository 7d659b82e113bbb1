/*
 * Writes a small invented city into a temporary folder and runs it through the city catalogue, the
 * game and the lint check. The tests start from the sound Island and Coast texts, and most change
 * one piece, so that a refusal can be traced to it. Write stores both files and returns Resources
 * over the whole folder, so cities from earlier calls in the same test stay visible. xUnit makes a
 * new instance for each case, which gives each its own folder.
 */
using Ringway.Content.Cities;

namespace Ringway.Content.Tests;

public sealed class CityDefinitionTests : IDisposable
{
    const string Island = """
        display_name = "Island"
        menu_order = 1
        centre = [10, 20]
        districts = [{ name = "Town", use = "urban", width_m = 2000, along = [[10.03, 20]] }]
        hills = [{ name = "Hill", height_m = 900, width_m = 5000, along = [[10, 20.06]] }]

        [landscape]
        forest = "#204020"
        grass = "#507030"
        dry = "#908050"
        deep_water = "#103050"
        shallow_water = "#206060"
        roofs = ["#a05030"]
        wooded = 0.5
        rolling_m = 0
        hinterland_m = 0

        [[airports]]
        code = "ISLE"
        display_name = "Island Field"
        runways = [{ name = "9/27", threshold = [10, 20], heading = 90, length_m = 2000, taxiway = "left", apron_m = [500, 1000] }]
        """;

    /// <summary>
    /// The centre in the first line repeats Island's own; lint reports a city whose two centres
    /// differ.
    /// </summary>
    const string Coast = "# Centre 10.000 20.000\n990000 1990000 0 20000 20000 0 0 -20000";

    readonly TempFolder tree = new();

    public void Dispose() => tree.Dispose();

    [Fact]
    public void Two_files_make_a_new_city_whose_hills_give_way_to_its_approach()
    {
        var resources = Write("island", Island, Coast);
        CityContent.Register(resources);
        using var game = new GameDriver(resources: resources);
        var terrain = resources.Load<Template>(ResourcePaths.Terrain("island")).Create();

        Assert.Equal("island_terrain", terrain.Children[0].Name);
        var aimPoint = terrain.Child("ISLE/Runway_ISLE_9_27/Runway_ISLE_27_FDMK").Position;
        // The hill lies 0.06 degrees east of the centre at latitude 10, about 0.06 * 111,195 * cos
        // 10° = 6570 metres, so the ray falls on its middle.
        Assert.True(game.World.Physics.Raycast(new(6570, 3000, 0), -Vector3.UnitY, out var summit));
        // The summit must stay 45 metres under a 3-degree glide path to the aim point. Even an aim
        // point at X 0 would set the limit at 6570 * tan 3° - 45, about 299, so the 900 metres
        // asked for must be cut; the lower bound shows that a hill is left.
        Assert.InRange(summit.Point.Y, 50, (6570 - aimPoint.X) * MathF.Tan(3 * Maths.RadiansPerDegree) - 45);

        var map = resources.Load<Texture>(ResourcePaths.Minimap("island"));
        // Pixels run row by row: the first is in row 1024, 30 columns past column 1024, and the
        // second is the map's corner.
        var (runway, sea) = (map.Pixels[1024 * map.Width + 1024 + 30], map.Pixels[0]);
        Assert.True(runway.R > 240 && sea.B > 2 * sea.R);
    }

    /// <summary>
    /// Each row breaks one rule, such as a latitude of 100, or an apron that ends at 2500 on a
    /// runway of 2000 metres.
    /// </summary>
    [Theory]
    [InlineData("centre = [10, 20]", "centre = [100, 20]", "centre: must be a latitude")]
    [InlineData("threshold = [10, 20]", "threshold = [10, 20.28]", "runway ISLE 27 lies outside")]
    [InlineData("[[10, 20.06]]", "[[10, -20.06]]", "hills: Hill lies beyond the horizon")]
    [InlineData("9/27", "9/9", "runway ISLE 9 is given twice")]
    [InlineData("9/27", "9-27", "airports[0].runways[0].name")]
    [InlineData("ISLE", "IS LE", "airports[0].code")]
    [InlineData("[500, 1000]", "[1900, 2500]", "apron_m: must be")]
    [InlineData("apron_m = [500, 1000]", "unlisted = [\"10\"]", "unlisted: may only name an end of 9/27")]
    [InlineData("width_m = 2000, ", "", "districts[0].width_m")]
    [InlineData("\"urban\"", "\"water\"", "districts[0].use")]
    public void An_impossible_city_is_refused_with_file_key_and_reason(string sound, string broken, string problem)
    {
        var resources = Write("island", Island.Replace(sound, broken), Coast);
        var error = Assert.Throws<DefinitionException>(() => CityCatalog.All(resources));
        Assert.StartsWith("Cities/island.toml: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Theory]
    [InlineData("new_island", "only lower-case letters")]
    [InlineData("islands", "must not be part of 'islands'")]
    public void A_key_that_would_confuse_the_missions_is_refused(string key, string problem)
    {
        Write(key, Island, Coast);
        // The key "islands" clashes only beside "island", so that city is written too and the
        // folder holds both.
        var resources = key == "islands" ? Write("island", Island, Coast) : new(tree.Files);
        Assert.Contains(problem, Assert.Throws<DefinitionException>(() => CityCatalog.All(resources)).Message);
    }

    /// <summary>
    /// A null problem means that lint must find nothing, which ties the findings in the other rows
    /// to their changes.
    /// </summary>
    [Theory]
    [InlineData("Island Field", "Sound Field", null)]
    [InlineData("centre = [10, 20]", "centre = [10.01, 20]", "its coast was made for another centre")]
    [InlineData(
        "[500, 1000] }",
        "[500, 1000] }, { name = \"0/18\", threshold = [9.995, 20.006], heading = 0, length_m = 1500, taxiway = \"left\" }",
        "ISLE 0 is not level")]
    public void Lint_finds_what_would_spoil_a_flight(string sound, string changed, string? problem)
    {
        var resources = Write("island", Island.Replace(sound, changed), Coast);
        CityContent.Register(resources);
        var found = LintCommand.Examine(resources, [new CityCheck()]);
        if (problem is null)
            Assert.Empty(found);
        else
            Assert.Contains(found, line => line.Problem.Contains(problem));
    }

    [Fact]
    public void A_garbled_coast_is_reported_by_name()
    {
        // The extra number spoils the coast's data. Of must still succeed, as only the IsWater
        // call is expected to throw.
        var ground = CityGround.Of(Write("island", Island, Coast + " 12"), "island");
        Assert.Contains("Cities/island.coast", Assert.Throws<ResourceException>(() => ground.IsWater(default)).Message);
    }

    Resources Write(string key, string definition, string coast)
    {
        tree.Write(CityCatalog.FileOf(key), definition);
        tree.Write(CityCatalog.CoastFileOf(key), coast);
        return new(tree.Files);
    }
}
