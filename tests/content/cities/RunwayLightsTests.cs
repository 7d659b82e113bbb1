/*
 * Puts an aircraft 3000 m short of a runway's aim point at a given angle, steps the game once and
 * reads the colours of the four PAPI lamps, which must turn from two red and two white at half the
 * climb angle to more red below it and more white above.
 */
namespace Ringway.Content.Tests;

public class RunwayLightsTests
{
    [Theory]
    [InlineData(6, 3.0f, "RRWW")]
    [InlineData(8, 4.0f, "RRWW")]
    [InlineData(8, 3.5f, "RRRW")]
    [InlineData(6, 3.5f, "RWWW")]
    [InlineData(6, 1.5f, "RRRR")]
    [InlineData(6, 5.0f, "WWWW")]
    public void The_landing_end_s_papi_shows_two_and_two_at_half_the_climb_angle(float climbAngle, float degrees, string fromRunwayOutwards)
    {
        using var game = new GameDriver();
        var terrain = GameDriver.Content.Load<Template>(ResourcePaths.Terrain("newyork")).Create();
        var aimPoint = game.World.Find("Runway_KLGA_22_FDMK")!;
        game.Find<RunwayLights>().Create(game.World.Find("Runway_KJFK_4L_Threshold"), aimPoint);

        // The terrain is moved instead of the aircraft, which stays over the origin; the height is
        // left at 0.
        terrain.Position = -aimPoint.ToWorldPoint(new(-3000, 0, 0)) with { Y = 0 };
        KxGameManager.currentAirplane = new() { climbRate = climbAngle };
        // At 3 degrees this is 3000 × tan 3°, about 157 m above the aim point.
        KxGameManager.airplane = new("Aircraft") { Position = new(0, aimPoint.Position.Y + 3000 * MathF.Tan(degrees * Maths.RadiansPerDegree), 0) };
        game.Step();

        var papi = Assert.Single(game.World.FindAll<Papi>().ToList());
        Assert.True(papi.Node.IsUnder(aimPoint));
        papi.lamps.TryGet(Papi.WhiteLamps, out Vector4 white);
        Assert.Equal(fromRunwayOutwards, string.Concat(Enumerable.Range(0, 4).Select(lamp => white[lamp] switch { 0 => 'R', 1 => 'W', _ => '?' })));
    }
}
