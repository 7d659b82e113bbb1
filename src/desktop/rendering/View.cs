namespace Ringway.Desktop;

/// <summary>
/// Where a picture is taken from, and how much it takes in. The half sizes are metres for a parallel view, and
/// tangents otherwise; a negative height turns the picture over. Its matrices take points measured from the eye.
/// </summary>
readonly record struct View(Vector3 Eye, Quaternion Rotation, float HalfWidth, float HalfHeight, float Near, float Far, bool Parallel = false)
{
    public Vector3 Right { get; } = Rotation.Turn(Vector3.UnitX);
    public Vector3 Up { get; } = Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward { get; } = Rotation.Turn(Vector3.UnitZ);

    /// <summary>
    /// Depth is reversed, 1 at the near plane and 0 at the far one: floats are densest near 0, which makes up for the
    /// perspective and keeps the precision even from the cockpit to the horizon.
    /// </summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var range = Far - Near;
            var projection = Parallel
                ? new Matrix4x4(1 / HalfWidth, 0, 0, 0, 0, 1 / HalfHeight, 0, 0, 0, 0, -1 / range, 0, 0, 0, Far / range, 1)
                : new Matrix4x4(1 / HalfWidth, 0, 0, 0, 0, 1 / HalfHeight, 0, 0, 0, 0, -Near / range, 1, 0, 0, Near * Far / range, 0);
            return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * projection;
        }
    }

    public static View Of(Camera camera, float aspect)
    {
        var halfHeight = camera.Orthographic
            ? camera.OrthographicSize
            : MathF.Tan(Math.Clamp(camera.FieldOfView, 0.01f, 179) * Maths.RadiansPerDegree / 2);
        return new(camera.Node.Position, camera.Node.Rotation, halfHeight * aspect, halfHeight, camera.Near, camera.Far, camera.Orthographic);
    }

    /// <summary>The faces run +x, -x, +y, -y, +z, -z, and are stored top row first.</summary>
    public static View OfCubeFace(Camera camera, int face)
    {
        var forward = Vector3.Zero;
        forward[face / 2] = face % 2 == 0 ? 1 : -1;
        var up = forward.Y == 0 ? Vector3.UnitY : -forward.Y * Vector3.UnitZ;
        return new(camera.Node.Position, Angles.Looking(forward, up), 1, -1, camera.Near, camera.Far);
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Vector3.Clamp(Eye, bounds.Min, bounds.Max), Eye);

    /// <summary>False only when the box lies wholly outside one of the six planes.</summary>
    public bool MaySee(in Bounds bounds)
    {
        var (center, extent) = (bounds.Center - Eye, bounds.Size / 2);
        var height = Math.Abs(HalfHeight);
        var (side, top) = Parallel ? (default, default) : (Forward * HalfWidth, Forward * height);
        var (sideReach, topReach) = Parallel ? (HalfWidth, height) : (0, 0);
        return Farthest(Forward) >= Near && Farthest(-Forward) >= -Far
            && Farthest(side + Right) >= -sideReach && Farthest(side - Right) >= -sideReach
            && Farthest(top + Up) >= -topReach && Farthest(top - Up) >= -topReach;

        float Farthest(Vector3 along) => Vector3.Dot(center, along) + Vector3.Dot(extent, Vector3.Abs(along));
    }
}
