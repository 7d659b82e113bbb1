/*
 * Flies whole missions with the scripted pilot and judges them by the report it returns and by the
 * mission status left in the settings. One test goes through aircraft and cities in calm default
 * weather, the other through a free flight in wind.
 */
namespace Ringway.Game.Tests;

/// <summary>The scripted pilot flies every aircraft, and in every city; missions 5 and 10 end in another.</summary>
public class MissionFlightTests
{
    [Theory]
    [InlineData("cezna_172", "newyork", 1)]
    [InlineData("boing_777", "newyork", 2)]
    [InlineData("fighter_15", "newyork", 5)]
    [InlineData("gullwing_4", "newyork", 3)]
    [InlineData("bart_g58", "sanfrancisco", 1)]
    [InlineData("leerjet_45", "sanfrancisco", 9)]
    [InlineData("arbus_380", "sanfrancisco", 4)]
    [InlineData("drone_v", "sanfrancisco", 6)]
    [InlineData("embrar_190", "riodejaneiro", 1)]
    [InlineData("foker_dr1", "riodejaneiro", 1)]
    [InlineData("delta_sst", "riodejaneiro", 10)]
    [InlineData("space_carrier", "riodejaneiro", 7)]
    [InlineData("fighter_14", "sydney", 8)]
    [InlineData("inline_109", "sydney", 2)]
    [InlineData("observatory_747", "sydney", 3)]
    [InlineData("space_orbiter", "sydney", 1)]
    public void A_mission_is_flown_to_a_soft_landing_and_unlocks_the_next(string airplane, string city, int number)
    {
        using var game = new GameDriver().StartFlight(airplane, city, number);
        var report = TestFlight.Fly(game);

        // A touchdown speed of zero is refused too, since a real landing has some sink rate.
        // Passing the report as the message shows its figures on failure.
        Assert.True(report is { Completed: true, Crashes: 0, Errors: 0, Replans: 0, TouchdownMps: > 0 and < 3 }, report.ToString());
        // Looks at the mission and the two after it. From 9 that is completed, unlocked, locked;
        // after 10 nothing may be unlocked, so 11 and 12 read as locked.
        Assert.Equal(
            [MissionStatus.Completed, number < 10 ? MissionStatus.Unlocked : MissionStatus.Locked, MissionStatus.Locked],
            Enumerable.Range(number, 3).Select(next => SettingsStore.GetMissionStatus(airplane, $"Mission_{next:00}_{city}")));
    }

    [Fact]
    public void A_free_flight_in_a_gusty_crosswind_is_completed_and_stores_no_progress()
    {
        using var game = new GameDriver().SetWeather(windKnots: 25, windFrom: 120, turbulence: 2).StartFlight("cezna_172", "KJFK 4L", "KLGA 4");
        Assert.True(TestFlight.Fly(game).IsClean());
        // Asks whether the keys exist, because a status that was never stored also reads as
        // locked.
        Assert.False(game.World.Settings.Has("cezna_172_Mission_00_newyork") || game.World.Settings.Has("cezna_172_Mission_01_newyork"));
    }
}
