using System.Runtime.CompilerServices;

namespace Ringway.Engine;

/// <summary>The two cheap tests that rule out nearly everything before an exact one is made.</summary>
static class BoundsChecks
{
    /// <summary>Keeps a ray that runs exactly along a side, or ends on a flat box, from being lost to rounding.</summary>
    const float MarginMetres = 0.01f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Overlaps(this in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(Vector3.MaxNative(a.Min, b.Min), Vector3.MinNative(a.Max, b.Max));

    /// <summary>One over each component, large but finite for a zero.</summary>
    public static Vector3 Reciprocal(Vector3 direction) => Vector3.Clamp(Vector3.One / direction, new(-1e20f), new(1e20f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool IsCrossed(this in Bounds box, Vector3 origin, Vector3 reciprocal, float reach)
    {
        var toMin = (box.Min - origin - new Vector3(MarginMetres)) * reciprocal;
        var toMax = (box.Max - origin + new Vector3(MarginMetres)) * reciprocal;
        Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
        var enters = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        return enters <= float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
    }
}
