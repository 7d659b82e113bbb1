namespace Ringway.Game;

/// <summary>The points of a route as they are laid down, leg after leg, from where the aircraft is.</summary>
/// <param name="spacing">The least distance between two points of a leg, in metres.</param>
public sealed class RoutePlan(DefinitionAirplane airplane, Vector3 start, Quaternion attitude, float spacing)
{
    const int AgentVelocity = 300;
    const double AgentWheelbase = 2.665;
    const float AgentStep = 0.05f;

    public List<Vector3> Points { get; } = [];

    /// <summary>The last point so far; the aircraft's position before the first.</summary>
    public Vector3 End => Points.Count > 0 ? Points[^1] : start;

    public static IEnumerable<Vector3> Between(Vector3 from, Vector3 to, float spacing)
    {
        var gaps = Math.Max((int)(Vector3.Distance(from, to) / spacing), 1);
        return Enumerable.Range(0, gaps + 1).Select(k => Vector3.Lerp(from, to, (float)k / gaps));
    }

    /// <summary>The top of the glide slope that leads down to a threshold, facing the runway. It is half as steep as the climb.</summary>
    public static RingPosition FinalApproach(Vector3 threshold, Quaternion rotation, float height, float climbDegrees)
    {
        var (drop, angles) = (height - threshold.Y, rotation.ToEuler());
        return drop < 0 ? new(threshold, rotation) : new(
            threshold + Angles.Euler(angles with { Y = angles.Y + 270 }).Turn(Slope(drop, climbDegrees / 2)),
            Angles.Euler(angles with { Y = angles.Y + 90 }));
    }

    /// <summary>A straight leg, without its first point.</summary>
    public void Line(Vector3 from, Vector3 to) => Points.AddRange(Between(from, to, spacing).Skip(1));

    /// <summary>The length of a take-off, down the runway that a threshold's x axis points along.</summary>
    public void Roll(Vector3 from, Vector3 threshold, Quaternion rotation) =>
        Line(from, threshold + Angles.Euler(0, rotation.ToEuler().Y, 0).Turn(new(airplane.distanceToTakeoff, 0, 0)));

    /// <summary>Straight ahead up to the cruise height above the runways, unless the aircraft is that high already.</summary>
    public void Climb(float baseHeight)
    {
        var cruise = baseHeight + airplane.flyingAltitude;
        if (cruise <= start.Y)
            return;

        if (Points.Count == 0)
            Points.Add(start);
        Line(End, End + attitude.Turn(Slope(cruise - End.Y, airplane.climbRate)));
    }

    /// <summary>The shortest level path to a pose that the airplane's turn radius allows. It stops within one spacing of the goal.</summary>
    public void Cruise(RingPosition goal)
    {
        var agent = new AgentController(AgentVelocity, AgentWheelbase, airplane.turnRadius);
        var (sampled, pose) = (End, Planar(End, attitude));
        agent.SetState(pose);
        agent.SetGoal(Planar(goal.position, goal.rotation));
        while (agent.Advance(AgentStep))
        {
            var here = new Vector3((float)pose.pos.first, sampled.Y, (float)pose.pos.second);
            if (Vector3.Distance(here, sampled) > spacing)
                Points.Add(sampled = here);
        }
    }

    /// <summary>From the cruise height down to a threshold and along its runway. Without the cruise leg it begins on the glide slope.</summary>
    public void Land(Vector3 threshold, Quaternion rotation, bool withCruise)
    {
        var approach = FinalApproach(threshold, rotation, End.Y, airplane.climbRate);
        if (withCruise)
            Cruise(approach);
        Line(approach.position, threshold);
        Roll(threshold, threshold, rotation);
    }

    static Vector3 Slope(float rise, float degrees) => new(0, rise, rise / MathF.Tan(degrees * Maths.RadiansPerDegree));

    static AgentState Planar(Vector3 position, Quaternion rotation) =>
        new() { pos = new(position.X, position.Z), theta = double.DegreesToRadians(360 - rotation.ToEuler().Y + 90) };
}
