using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>Drawing space, in which airframes are built: x right, y above the ground, z forward of the nose.</summary>
static class DrawingSpace
{
    /// <summary>From a definition's [aft, side, up].</summary>
    public static Vector3 Drawn(this Vector3 point) => new(point.Y, point.Z, -point.X);

    public static Vector3 OnSide(this Vector3 point, int side) => point with { X = point.X * side };

    public static Quaternion OnSide(this Quaternion turn, int side) => new(turn.X, turn.Y * side, turn.Z * side, turn.W);

    /// <summary>Left and right, or just the one for something on the centre line.</summary>
    public static int[] Sides(bool central = false) => central ? [1] : [-1, 1];

    public static bool Rises(this IEnumerable<float> values) => values.Zip(values.Skip(1)).All(pair => pair.Second > pair.First);
}

/// <summary>Bounds a place or a length to what the largest drawing can hold, in metres.</summary>
sealed class OnDrawingAttribute() : RangeAttribute(-100, 100);
