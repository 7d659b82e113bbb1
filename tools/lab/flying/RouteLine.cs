namespace Ringway.Lab;

/// <summary>The line through the rings, by metres from its start, in the ground's frame. It runs on straight beyond both ends.</summary>
public sealed class RouteLine
{
    readonly Vector3[] points;
    readonly float[] along;
    int leg;

    public RouteLine(IEnumerable<Vector3> route)
    {
        points = [.. route.Distinct()];
        along = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            along[i] = along[i - 1] + Level(points[i] - points[i - 1]).Length();
    }

    public float Length => along[^1];

    public Vector3 At(float metres)
    {
        var found = Array.BinarySearch(along, metres);
        var i = Math.Clamp(found >= 0 ? found : ~found - 1, 0, points.Length - 2);
        return Vector3.Lerp(points[i], points[i + 1], (metres - along[i]) / (along[i + 1] - along[i]));
    }

    /// <summary>The heading over a stretch around a place, which rounds off the corners at the rings.</summary>
    public float HeadingAt(float metres, float stretch) => Angles.Looking(Level(At(metres + stretch / 2) - At(metres - stretch / 2))).ToEuler().Y;

    /// <summary>How far along the line a position is, and how far to its right. It only ever looks onward, for routes cross themselves.</summary>
    public (float Along, float Right) Follow(Vector3 position)
    {
        while (true)
        {
            var (direction, offset) = (Level(points[leg + 1] - points[leg]).Normalized(), position - points[leg]);
            var metres = along[leg] + Vector3.Dot(offset, direction);
            if (metres < along[leg + 1] || leg == points.Length - 2)
                return (metres, Vector3.Dot(offset, Vector3.Cross(Vector3.UnitY, direction)));
            leg++;
        }
    }

    static Vector3 Level(Vector3 vector) => vector with { Y = 0 };
}
