namespace Ringway.Content.Cities;

/// <summary>Geometry on the map: points are (east, north) in metres, headings are degrees clockwise from north.</summary>
public static class Plan
{
    public static Vector2 Direction(float heading)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        return new(sin, cos);
    }

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>Points a step apart along a path, from its start.</summary>
    public static IEnumerable<Vector2> Along(Vector2[] path, float step)
    {
        var next = 0f;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var length = Vector2.Distance(from, to);
            for (; next < length; next += step)
                yield return Vector2.Lerp(from, to, next / length);
            next -= length;
        }
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var span = to - from;
        var share = Math.Clamp(Vector2.Dot(point - from, span) / Math.Max(span.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + span * share);
    }

    /// <summary>The distance to a path, which may be a single point.</summary>
    public static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = Vector2.Distance(point, path[0]);
        for (var i = 1; i < path.Length; i++)
            nearest = Math.Min(nearest, DistanceToSegment(point, path[i - 1], path[i]));
        return nearest;
    }

    /// <summary>The distance to an outline made by <see cref="ConvexHull"/>; 0 inside it.</summary>
    public static float DistanceToHull(Vector2 point, Vector2[] hull)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < hull.Length; i++)
        {
            var (from, to) = (hull[i], hull[(i + 1) % hull.Length]);
            if (!TurnsLeft(from, to, point))
                nearest = Math.Min(nearest, DistanceToSegment(point, from, to));
        }
        return nearest == float.MaxValue ? 0 : nearest;
    }

    /// <summary>The smallest convex outline around the points, counter-clockwise.</summary>
    public static Vector2[] ConvexHull(IEnumerable<Vector2> points)
    {
        var sorted = points.OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        return [.. HalfHull(sorted), .. HalfHull(Enumerable.Reverse(sorted))];
    }

    /// <summary>Rounds the corners of a line by cutting each of them once.</summary>
    public static Vector2[] Rounded(Vector2[] line, bool closed)
    {
        var cut = new List<Vector2>();
        for (var i = 0; i < line.Length - (closed ? 0 : 1); i++)
        {
            var (from, to) = (line[i], line[(i + 1) % line.Length]);
            cut.Add(Vector2.Lerp(from, to, 0.25f));
            cut.Add(Vector2.Lerp(from, to, 0.75f));
        }
        return closed ? [.. cut] : [line[0], .. cut, line[^1]];
    }

    static bool TurnsLeft(Vector2 a, Vector2 b, Vector2 c) => Vector2.Dot(RightOf(b - a), c - a) < 0;

    static IEnumerable<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        var half = new List<Vector2>();
        foreach (var point in sorted)
        {
            while (half.Count > 1 && !TurnsLeft(half[^2], half[^1], point))
                half.RemoveAt(half.Count - 1);
            half.Add(point);
        }
        return half.SkipLast(1);
    }
}
