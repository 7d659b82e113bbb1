namespace Ringway.Engine;

/// <summary>Everyday solids for a <see cref="MeshBuilder"/>.</summary>
public static class Shapes
{
    /// <summary>A square of side 1 in the x-y plane that faces -z, as a picture does a camera looking along +z.</summary>
    public static readonly Mesh UnitQuad =
        MeshBuilder.Deferred("Quad", mesh => mesh.Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new Vector3(0.5f, -0.5f, 0)));

    public static void Box(this MeshBuilder mesh, Vector3 center, Vector3 size, Rect? uv = null)
    {
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var upward = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var middle = center + normal * size / 2;
            var up = upward * size / 2;
            var right = Vector3.Cross(normal, upward) * size / 2;
            mesh.Quad(middle - right - up, middle - right + up, middle + right + up, middle + right - up, uv);
        }
    }

    /// <summary>Spins an outline about an axis. Each point is (radius, distance along the axis), in rising order along the outside.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 origin, Vector3 axis, IReadOnlyList<Vector2> outline, int sides = 16)
    {
        var turn = Angles.Between(Vector3.UnitY, axis);
        mesh.Grid(sides, outline.Count - 1, (side, row) =>
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            return origin + turn.Turn(new(cosine * outline[row].X, outline[row].Y, sine * outline[row].X));
        });
    }

    /// <summary>A rod between two points, or a cone when the radii differ.</summary>
    public static void Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 12, bool capped = true)
    {
        var (start, end) = (new Vector2(radius, 0), new Vector2(endRadius ?? radius, Vector3.Distance(from, to)));
        mesh.Lathe(from, to - from, [start, end], sides);
        if (!capped)
            return;

        mesh.Lathe(from, to - from, [Vector2.Zero, start], sides);
        mesh.Lathe(from, to - from, [end, end with { X = 0 }], sides);
    }

    public static void Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, int sides = 16) => mesh.Grid(sides, sides / 2, (side, row) =>
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        var (ring, depth) = MathF.SinCos(MathF.PI * row / (sides / 2));
        return center + radii * new Vector3(cosine * ring, -depth, sine * ring);
    });
}
