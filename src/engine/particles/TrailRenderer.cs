/*
 * Records where the object has been and draws a quad between each two neighbouring points.
 * OnAnimate appends new points and drops expired ones, keeping the list oldest first; Draw and
 * Edge only read it.
 */
namespace Ringway.Engine;

/// <summary>A ribbon along the path that its object has just travelled, fading with age.</summary>
public sealed class TrailRenderer : DynamicRenderer
{
    const float PointSpacingMetres = 0.5f;

    readonly List<(Vector3 Position, double Time)> points = [];

    public float Seconds { get; set; } = 5;
    public float Width { get; set; } = 1;

    public override void Draw(DrawList list, Camera camera)
    {
        list.Use(Material);
        for (var i = 1; i < points.Count; i++)
            list.Quad(Edge(i - 1, 0, camera), Edge(i - 1, 1, camera), Edge(i, 1, camera), Edge(i, 0, camera));
    }

    protected override void OnHidden() => points.Clear();

    protected override void OnAnimate()
    {
        // Points are in time order, so checking the front one is enough.
        while (points.Count > 0 && Time.Now - points[0].Time > Seconds)
            points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Node.Position) >= PointSpacingMetres)
            points.Add((Node.Position, Time.Now));
    }

    DrawVertex Edge(int index, int side, Camera camera)
    {
        var (position, time) = points[index];
        // The neighbours' chord smooths bends; clamping leaves a single segment at either end.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Turns the width towards the camera; seen end-on, it shrinks to zero.
        var across = Vector3.Cross(along, position - camera.Node.Position).Normalized();
        var age = (float)(Time.Now - time) / Seconds;
        // With Seconds at 5, a point 2 seconds old gets age 0.4 and alpha 0.6.
        return new(position + across * Width * (side - 0.5f), new(age, side), Color.White with { A = 1 - age });
    }
}
