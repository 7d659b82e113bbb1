namespace Ringway.Content.Flight;

/// <summary>Draws the lines of the rings and the gate for RouteLine.glsl, on the x-y plane.</summary>
static class RouteLines
{
    const int Segments = 72;

    public static void Circle(this MeshBuilder mesh, float radius, float width) =>
        mesh.Line(width, Segments, share => Polar(radius, 360 * share));

    /// <summary>Arrowheads all round that point at the middle, with their tips at the radius.</summary>
    public static void Chevrons(this MeshBuilder mesh, int count, float radius, float length, float width)
    {
        for (var i = 0; i < count; i++)
        {
            var degrees = 360f * (i + 0.5f) / count;
            foreach (var side in (ReadOnlySpan<float>)[-45, 45])
                mesh.Line(width, segments: 1, share => Polar(radius, degrees) + Polar(length * share, degrees + side));
        }
    }

    static Vector3 Polar(float radius, float degrees) => Angles.Around(Vector3.UnitZ, degrees).Turn(Vector3.UnitX * radius);

    static void Line(this MeshBuilder mesh, float width, int segments, Func<float, Vector3> at)
    {
        for (var i = 0; i <= segments; i++)
        {
            var share = (float)i / segments;
            var direction = at(share + 0.5f / segments) - at(share - 0.5f / segments);
            var left = mesh.Vertex(at(share), direction, new(-width / 2, share));
            mesh.Vertex(at(share), direction, new(width / 2, share));
            if (i > 0)
                mesh.Quad(left - 2, left, left + 1, left - 1);
        }
    }
}
