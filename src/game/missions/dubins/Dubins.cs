/*
 * Builds six candidate paths from circles of the minimum radius that touch the start and goal
 * poses, and returns the shortest. Each candidate finds the points where its segments meet, and
 * Join turns the segment lengths into controls. A candidate that cannot be built comes back as an
 * empty trajectory with the length Impossible, so it loses to any real path. The helpers read the
 * poses and limits from fields set at the start of DubinsShortestPath, so calls on one instance
 * must not overlap.
 */
namespace Ringway.Game;

/// <summary>Finds the shortest way between two poses for a vehicle that only moves forward and turns no tighter than a radius.</summary>
public sealed class Dubins
{
    /// <summary>
    /// These values are also used as signs, for the steering angle in Join and for the side of the
    /// centre in Center, so they cannot be renumbered freely.
    /// </summary>
    const int Left = 1, Right = -1, Straight = 0;

    AgentState m_start = new(), m_goal = new();
    double m_maxSteering, m_minTurnRadius;

    public DubinsTrajectory DubinsShortestPath(double minTurnRadius, double wheelbase, AgentState start, AgentState goal)
    {
        (m_start, m_goal) = (start, goal);
        (m_maxSteering, m_minTurnRadius) = (Util.FullSteering(wheelbase, minTurnRadius), minTurnRadius);

        // Of equally short paths the earliest wins.
        DubinsTrajectory[] candidates =
        [
            TurnStraightTurn(TrajectoryType.RSR, Right, Right, tangent: 0),
            TurnStraightTurn(TrajectoryType.LSL, Left, Left, tangent: 1),
            TurnStraightTurn(TrajectoryType.RSL, Right, Left, tangent: 2),
            TurnStraightTurn(TrajectoryType.LSR, Left, Right, tangent: 3),
            ThreeTurns(TrajectoryType.RLR, Right),
            ThreeTurns(TrajectoryType.LRL, Left),
        ];
        var best = candidates.Aggregate(new DubinsTrajectory(), (shortest, next) => next.length < shortest.length ? next : shortest);
        Log.Info($"To reach query point: {goal} from: {start} Agent chose {best.type} trajectory with path length: {best.length.ToText()}");
        return best;
    }

    DubinsTrajectory TurnStraightTurn(TrajectoryType type, int firstSide, int lastSide, int tangent)
    {
        var (first, last) = (Center(m_start, firstSide), Center(m_goal, lastSide));
        var lines = Util.TangentLines(new(first.first, first.second, m_minTurnRadius), new(last.first, last.second, m_minTurnRadius));
        // The inner tangents, at 2 and 3, exist only if the centres are at least two radii apart:
        // with radius 10 and centres 15 apart the list has two lines, so RSL and LSR drop out.
        if (lines.Count <= tangent)
            return new() { type = type };

        var (from, to) = lines[tangent];
        return Join(type, Arc(first, m_start.pos, from, firstSide), (Straight, Util.Norm(from, to)), Arc(last, to, m_goal.pos, lastSide));
    }

    DubinsTrajectory ThreeTurns(TrajectoryType type, int side)
    {
        var (first, last) = (Center(m_start, side), Center(m_goal, side));
        var apart = Util.Norm(first, last);
        // The middle circle touches both outer ones, so its centre is two radii from each, and
        // they can be at most four radii apart.
        if (apart >= 4 * m_minTurnRadius)
            return new() { type = type };

        // The three centres form an isosceles triangle. With radius 10 and centres 20 apart, the
        // angle is acos(20/40), or 60 degrees, and the middle centre lies 20 from both. The sign
        // of side picks which side of the line it goes.
        var middle = first.Toward(first.AngleTo(last) - side * Math.Acos(apart / (4 * m_minTurnRadius)), 2 * m_minTurnRadius);
        // Touching circles of equal radius meet midway between their centres.
        var (entry, exit) = (Halfway(first, middle), Halfway(middle, last));
        return Join(type, Arc(first, m_start.pos, entry, side), Arc(middle, entry, exit, -side), Arc(last, exit, m_goal.pos, side));
    }

    /// <summary>
    /// The centre lies square to the heading: at heading 0 and radius 10 the left one is 10 above
    /// the pose, the right one 10 below.
    /// </summary>
    Point2d Center(AgentState pose, int side) => pose.pos.Toward(Util.Wrapped(pose.theta + side * Math.PI / 2), m_minTurnRadius);

    (int Side, double Length) Arc(Point2d center, Point2d from, Point2d to, int side) =>
        (side, Util.ArcLength(center, from, to, m_minTurnRadius, side == Left));

    /// <summary>
    /// The step count is not rounded: 1 metre gives 20 steps of 0.05, and 1.02 metres gives 20.4.
    /// </summary>
    DubinsTrajectory Join(TrajectoryType type, params (int Side, double Length)[] segments) => new()
    {
        type = type,
        controls =
        [
            .. segments.Select(segment => new Control { steeringAngle = segment.Side * m_maxSteering, timesteps = segment.Length / Util.DELTA }),
        ],
        length = segments.Sum(segment => segment.Length),
    };

    static Point2d Halfway(Point2d a, Point2d b) => new((a.first + b.first) / 2, (a.second + b.second) / 2);
}
