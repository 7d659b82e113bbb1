/*
 * Checks the aircraft definitions from both sides: the fleet must cover all groups, features,
 * engine kinds and cockpits, and a definition with a deliberate mistake must be refused with a
 * message that names its file and key. The broken ones are made by editing a sound file's text in
 * memory and parsing the result, so nothing on disk changes. Both tests use the same Fleet, built
 * once for the class.
 */
using Ringway.Content.Airframes;

namespace Ringway.Content.Tests;

public class AircraftDefinitionTests
{
    static readonly Fleet Fleet = new(GameDriver.Content);

    [Fact]
    public void The_fleet_fills_every_group_and_carries_every_feature_engine_and_cockpit()
    {
        var fleet = Fleet.All;
        // Distinct keeps the order of first appearance, so the fleet's groups must also follow the
        // order of Fleet.Groups.
        Assert.Equal(Fleet.Groups.Select(group => group.Key), fleet.Select(aircraft => aircraft.Group).Distinct());
        // Except leaves the values that no aircraft uses, so a new enum member fails here until
        // some aircraft has it.
        Assert.Empty(Enum.GetValues<AircraftFeature>().Except(fleet.SelectMany(aircraft => aircraft.Features)));
        Assert.Empty(Enum.GetValues<AircraftBuilder.EngineType>().Except(fleet.Select(aircraft => aircraft.Engines.Kind)));
        Assert.Empty(Enum.GetValues<CockpitKind>().Except(fleet.Select(aircraft => aircraft.Cockpit)));
    }

    /// <summary>
    /// Some edits rely on what follows them: "cruise_kt = 9" puts a digit before the number, so
    /// that 100 would become 9100 and pass the top speed.
    /// </summary>
    [Theory]
    [InlineData("cezna_172", "stall_kt =", "stal_kt =", "performance.stal_kt: is not a known key")]
    [InlineData("cezna_172", "radius = 0.95", "", "engines.radius: is missing")]
    [InlineData("cezna_172", "mass_kg = ", "mass_kg = -", "performance.mass_kg: must be from")]
    [InlineData("cezna_172", "cruise_kt = ", "cruise_kt = 9", "performance.top_kt: must be above cruise_kt")]
    [InlineData("cezna_172", "group = \"light\"", "group = \"gliders\"", "group: must be one of the groups")]
    [InlineData("cezna_172", "balance = 2.5", "balance = 4", "shape.balance: must lie between")]
    [InlineData("cezna_172", "[0.80, 0.72, 1.50, 0.50]", "[0.10, 0.72, 1.50, 0.50]", "shape.bodies[0].sections: must run from the nose aft")]
    [InlineData("cezna_172", "[0, 2.0, 2.0, 1.63, 12]", "[0, 2.0]", "shape.surfaces[0].sections: each row must have five numbers")]
    [InlineData("cezna_172", "to = 5.2,", "to = 9,", "shape.surfaces[0].controls[1]: must run outward")]
    [InlineData("cezna_172", "\"aileron\"", "\"flap\"", "shape.surfaces: need a control of the kind aileron")]
    [InlineData("cezna_172", "on = [\"tailplane\"]", "on = [\"canard\"]", "there is no body or surface named 'canard'")]
    [InlineData("cezna_172", "path = \"M6.3", "path = \"?6.3", "path: must be SVG path data")]
    [InlineData("bart_g58", "positions = [", "positions = [[1, 0, 1], ", "engines.positions: must give 1, 2 or 4 engines, not 3")]
    [InlineData("boing_777", "flex = [11,", "flex = [15,", "must not cross a joint")]
    [InlineData("fighter_14", "\"kx_wing_animated\"", "", "features: a feature that the pilot toggles")]
    [InlineData("space_carrier", "\"space_orbiter\"", "\"capsule\"", "shape.cargo.aircraft: there is no Aircraft/capsule.toml")]
    public void An_impossible_definition_is_refused_with_file_key_and_reason(string key, string sound, string broken, string problem)
    {
        // If the sound part is no longer in the file, Replace changes nothing, and the row fails
        // because nothing is thrown.
        var text = GameDriver.Content.Files.ReadText(Fleet.FileOf(key)).Replace(sound, broken);
        var error = Assert.Throws<DefinitionException>(() => Fleet.Parse(key, text));
        // One mistake may raise several problems, so one matching line is enough.
        Assert.Contains(error.Problems, line => line.StartsWith($"Aircraft/{key}.toml: ") && line.Contains(problem));
    }
}
