/*
 * Tests route planning from the bottom up: the shortest curve between two poses, the agent that
 * follows it, the cutting of straight legs, and a complete route from take-off to landing. The
 * geometry is checked against lengths and angles that can be worked out by hand. One test reads
 * the planner's log lines from a running flight.
 */
using System.Text.RegularExpressions;

namespace Ringway.Game.Tests;

public class RoutePlanTests
{
    /// <summary>
    /// The turning radius is 100. A half circle is 314.16 long, and a goal 1000 behind costs a full
    /// circle more, 628.32 + 1000. Shifted 200 sideways over 1200, the path is two arcs of 16.75
    /// and a straight of 1183.2.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 0, TrajectoryType.RSR, 1000)]
    [InlineData(0, 200, 180, TrajectoryType.LSL, 314.16)]
    [InlineData(1200, -200, 0, TrajectoryType.RSL, 1216.7)]
    [InlineData(1200, 200, 0, TrajectoryType.LSR, 1216.7)]
    [InlineData(-1000, 0, 0, TrajectoryType.RSR, 1628.32)]
    public void The_planner_picks_the_shortest_path(double x, double y, double heading, TrajectoryType type, double length)
    {
        var path = new Dubins().DubinsShortestPath(100, 2.665, new(), new() { pos = new(x, y), theta = double.DegreesToRadians(heading) });
        Assert.Equal(length, path.length, 0.2);

        // A half turn can be written in more than one way.
        if (heading == 0)
            Assert.Equal(type, path.type);
    }

    [Fact]
    public void The_plans_of_a_flight_are_logged_with_seven_digits_at_most_and_a_decimal_point_wherever_the_player_lives()
    {
        // Set before the flight starts, so that the plans are logged under the comma culture.
        using var commas = new CommaDecimals();
        using var game = GameDriver.InFlight();
        const string number = @"(-?\d+(?:\.\d+)?(?:E[+-]\d+)?)", pose = $@"\({number}, {number}, {number}\)";
        var plans = game.LogLines.Where(line => line.StartsWith("To reach query point: ", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(plans);
        Assert.All(plans, line =>
        {
            var plan = Regex.Match(line, $"^To reach query point: {pose} from: {pose} Agent chose [LRS]{{3}} trajectory with path length: {number}$");
            // Group 0 is the whole line and is skipped; the rest are the single numbers.
            Assert.True(plan.Success && plan.Groups.Values.Skip(1).All(value => IsShort(value.Value)), line);
        });

        static bool IsShort(string value)
        {
            var mantissa = value.Split('E')[0].TrimStart('-');
            // Refuses a padding zero after the point and counts digits without leading zeros, so
            // 0.0125 has three.
            return !(mantissa.Contains('.') && mantissa.EndsWith('0')) && mantissa.Replace(".", "").TrimStart('0').Length <= 7;
        }
    }

    [Fact]
    public void The_agent_reaches_any_goal_facing_the_right_way()
    {
        // The fixed seed makes a failing trial repeatable.
        var random = new Random(1);
        for (var trial = 0; trial < 200; trial++)
        {
            var (pose, goal) = (AnyPose(), AnyPose());
            var agent = new AgentController(300, 2.665, 150);
            // The agent moves this very object, which is why the pose is compared with the goal
            // after the loop.
            agent.SetState(pose);
            agent.SetGoal(goal);
            while (agent.Advance(0.05f)) { }

            Assert.InRange(Util.Norm(pose.pos, goal.pos), 0, 1);
            // The cosine ignores whole turns between the angles; 0.9999 allows about 0.8 degrees.
            Assert.InRange(Math.Cos(pose.theta - goal.theta), 0.9999, 1);
        }

        AgentState AnyPose() => new() { pos = new(random.Next(900), random.Next(900)), theta = random.NextDouble() * Math.Tau };
    }

    /// <summary>
    /// The 600 is a guide, not a fixed step: 1300 becomes two legs of 650, and 500 stays one. A
    /// length of zero still gives both ends.
    /// </summary>
    [Theory]
    [InlineData(1300, new[] { 0f, 650, 1300 })]
    [InlineData(500, new[] { 0f, 500 })]
    [InlineData(0, new[] { 0f, 0 })]
    public void A_straight_leg_is_cut_evenly(float length, float[] points) =>
        Assert.Equal(points, RoutePlan.Between(default, new(length, 0, 0), 600).Select(point => point.X));

    [Fact]
    public void A_route_rolls_climbs_cruises_level_and_comes_down_at_half_the_climb_angle()
    {
        var airplane = new DefinitionAirplane { distanceToTakeoff = 1500, flyingAltitude = 600, climbRate = 6, turnRadius = 3500 };
        var northward = Angles.Euler(0, -90, 0);
        var southward = Angles.Euler(0, 90, 0);
        var landing = new Vector3(9000, 0, 0);
        var plan = new RoutePlan(airplane, default, Quaternion.Identity, 600);
        plan.Roll(default, default, northward);
        plan.Climb(0);
        // Climbing 600 metres at 6 degrees takes 600 / tan 6° = 5708.6 metres, after a roll of
        // 1500.
        Assert.InRange(Vector3.Distance(plan.End, new(0, 600, 1500 + 5708.6f)), 0, 1);

        plan.Land(landing, southward, withCruise: true);
        // The landing heads towards negative Z, and the route runs on for 1500 metres past the
        // threshold.
        Assert.InRange(Vector3.Distance(plan.End, new(9000, 0, -1500)), 0, 1);
        Assert.All(plan.Points.Zip(plan.Points.Skip(1), Vector3.Distance), gap => Assert.InRange(gap, 590, 1250));
        // The climb lies at X = 0 and the cruise at 600, so the filter keeps the descent. It meets
        // the ground at Z = 0, which makes height over Z the slope: 3 degrees, half of 6.
        Assert.All(
            plan.Points.Where(point => point is { X: > 1, Y: > 1 and < 599 }),
            point => Assert.Equal(3, float.RadiansToDegrees(MathF.Atan2(point.Y, point.Z)), 0.01f));
    }
}
