namespace Ringway.Game;

/// <summary>The planner's geometry.</summary>
public static class Util
{
    /// <summary>The length of one step along a path, in metres.</summary>
    public const double DELTA = 0.05;

    const double AngleTolerance = 1e-6;

    static Random? rand;

    public static double Norm(Point2d lhs, Point2d rhs) => double.Hypot(rhs.first - lhs.first, rhs.second - lhs.second);

    /// <summary>The two outer tangents and then the two inner ones, as far as they exist, each from the first circle to the second.</summary>
    public static List<(Point2d From, Point2d To)> TangentLines(Circle c1, Circle c2)
    {
        var (r1, r2) = (c1.GetRadius(), c2.GetRadius());
        var (dx, dy) = (c2.GetX() - c1.GetX(), c2.GetY() - c1.GetY());
        var squared = dx * dx + dy * dy;
        var lines = new List<(Point2d, Point2d)>();
        if (squared < (r1 - r2) * (r1 - r2) && squared < Math.Max(r1, r2))
        {
            Log.Info("Circles are contained with each other and not tangent. No tangent lines exist");
            return lines;
        }

        var d = Math.Sqrt(squared);
        foreach (var s1 in (ReadOnlySpan<int>)[1, -1])
        {
            var c = (r1 - s1 * r2) / d;
            if (d == 0 || c * c > 1)
                continue;

            var h = Math.Sqrt(Math.Max(0, 1 - c * c));
            foreach (var s2 in (ReadOnlySpan<int>)[1, -1])
            {
                var (nx, ny) = (dx / d * c - dy / d * h * s2, dy / d * c + dx / d * h * s2);
                lines.Add((new(c1.GetX() + r1 * nx, c1.GetY() + r1 * ny), new(c2.GetX() + s1 * r2 * nx, c2.GetY() + s1 * r2 * ny)));
            }
        }
        return lines;
    }

    /// <summary>The way round a circle from one point to another, turning left or right.</summary>
    public static double ArcLength(Point2d center, Point2d lhs, Point2d rhs, double radius, bool left)
    {
        var angle = center.AngleTo(rhs) - center.AngleTo(lhs);
        if (angle < -AngleTolerance && left)
            angle += Math.Tau;
        else if (angle > AngleTolerance && !left)
            angle -= Math.Tau;
        return Math.Abs(angle * radius);
    }

    public static AgentState RandomQuery(double xMax, double yMax)
    {
        rand ??= new(World.Current.Random.Range(0, int.MaxValue));
        var pose = new AgentState { pos = new(rand.NextDouble() * xMax, rand.NextDouble() * yMax), theta = rand.NextDouble() * Math.Tau };
        if (pose.theta > Math.PI)
            pose.theta /= 2;
        Log.Info("Next query configuration: " + pose);
        return pose;
    }

    public static Vector3 GetQuadMiddle(SceneObject quad)
    {
        var mesh = quad.Require<MeshRenderer>().Mesh.Data;
        return quad.ToWorldPoint((mesh.Positions[mesh.Indices[1]] + mesh.Positions[mesh.Indices[2]]) / 2);
    }

    /// <summary>Brings an angle that has strayed by less than a turn back into -π..π.</summary>
    internal static double Wrapped(double angle) => angle > Math.PI ? angle - Math.Tau : angle < -Math.PI ? angle + Math.Tau : angle;

    /// <summary>The steering angle at which a vehicle drives its tightest circle; it cannot turn tighter than its wheelbase.</summary>
    internal static double FullSteering(double wheelbase, double radius) => Math.Asin(Math.Clamp(wheelbase / radius, -1, 1));
}
