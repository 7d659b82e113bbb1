/*
 * Builds an engine's fan, propeller, propeller blur and jet pipe as meshes about the Z axis, with
 * +Z forward. The solid ones are drawn with a pen through Sketch, which gathers their vertices in
 * a sheet and copies them into a mesh. Blur fills its mesh directly, because its opacity changes
 * from vertex to vertex. Polar places the points of the fan and the blur.
 */
namespace Ringway.Content.Airframes;

/// <summary>The turning parts of engines, one metre in radius and facing forward.</summary>
static class EngineMeshes
{
    const float PaintedTip = 0.9f;

    static readonly Coat Blade = new(new(0.13f, 0.13f, 0.14f), Finish.Satin);

    // White, as a yellow circle ahead of the pilot would pass for one of the route's rings.
    static readonly Coat BladeTip = new(new(0.9f, 0.9f, 0.88f), Finish.Satin);

    public static Mesh Fan() => Sketch("fan", pen =>
    {
        const int Blades = 22;
        // A dark disc 0.16 behind the origin, just aft of the blades' trailing edges at 0.14,
        // closes off the view between the blades.
        pen.In(Coat.Shadow.Shaded(0.4f)).Lathe(default, -Vector3.UnitZ, 16, [new(0.16f, 0), new(0.16f, 1.06f)]);
        pen.In(Blade.Shaded(1.5f)).Lathe(default, -Vector3.UnitZ, 12, [new(-0.46f, 0), new(-0.3f, 0.14f), new(0, 0.3f)]);
        // The stripe winds 1.4 half turns (252 degrees) round the spinner. Its z falls as its
        // radius grows, which keeps it just ahead of the cone.
        pen.In(Coat.GearPaint).Patch(
            (t, edge) => Polar(0.04f + 0.16f * t + 0.05f * edge, 1.4f * t, 0.455f - 0.21f * t - 0.075f * edge),
            Sampling.Even(0, 1, 8),
            [0, 1]);
        // Blades start 2/22 of a half turn apart and each covers 1.55/22, so over a fifth of the
        // spacing stays open.
        for (var blade = 0; blade < Blades; blade++)
            pen.In(Coat.HotMetal.Shaded(1.15f)).Patch(
                (radius, edge) => Polar(radius, (2f * blade + 1.55f * edge) / Blades + 0.1f * float.SinPi(radius), -0.14f * edge),
                [0.28f, 0.55f, 0.8f, 1],
                [0, 1]);
    });

    public static Mesh Propeller(int blades) => Sketch("propeller", pen =>
    {
        var width = new Profile([0.05f, 0.2f, 0.5f, 0.85f, 0.96f, 1], [0.045f, 0.07f, 0.135f, 0.11f, 0.07f, 0.01f], smooth: true);
        for (var blade = 0; blade < blades; blade++)
        {
            var turn = Angles.Around(Vector3.UnitZ, 360f * blade / blades + 30);
            pen.In(Blade).Patch(Point, [0.05f, 0.2f, 0.35f, 0.5f, 0.7f, PaintedTip], Sampling.Even(0, 2, 6));
            // Starts at the radius where the dark patch ends, so that the two meet without a gap.
            pen.In(BladeTip).Patch(Point, [PaintedTip, 0.96f, 1], Sampling.Even(0, 2, 6));

            Vector3 Point(float radius, float round)
            {
                // A flat ellipse, twisted from 50 degrees at the axis to 18 at the tip (34 at half
                // radius), then turned to its blade's place.
                var section = new Vector3(
                    float.CosPi(round) * width.At(radius) / 2, radius, -float.SinPi(round) * float.Lerp(0.024f, 0.003f, radius));
                return turn.Turn(Angles.Around(Vector3.UnitY, float.Lerp(50, 18, radius)).Turn(section));
            }
        }
    });

    /// <summary>What the eye makes of a spinning propeller: a smoky disc, denser behind each blade, with a ring where the tips are painted.</summary>
    public static Mesh Blur(int blades) => MeshBuilder.Deferred("propeller blur", mesh =>
    {
        const int Segments = 48;
        (float Radius, Coat Coat, float Opacity)[] rings =
            [(0.08f, Blade, 0.45f), (0.5f, Blade, 0.2f), (0.89f, Blade, 0.09f), (0.91f, BladeTip, 0.13f), (0.98f, BladeTip, 0.09f), (1, BladeTip, 0)];
        foreach (var (radius, coat, opacity) in rings)
            for (var segment = 0; segment <= Segments; segment++)
            {
                // Peaks at 1 once per blade and falls to 0 between: with 4 blades, at segments 0
                // and 6. Opacity thus swings between 1.5 and 0.5 times the ring's own.
                var streak = MathF.Pow(0.5f + 0.5f * float.CosPi(2f * blades * segment / Segments), 2);
                var index = mesh.Vertex(
                    Polar(radius, 2f * segment / Segments, 0), Vector3.UnitZ, color: coat.Color with { A = opacity * (0.5f + streak) });
                // A ring has 49 vertices, the last on top of the first, so index - 49 is the same
                // spoke one ring further in. The innermost ring, 0 to 48, has nothing to join;
                // vertex 50 makes the first quad, with 49, 0 and 1.
                if (segment > 0 && index > Segments)
                    mesh.Quad(index, index - 1, index - Segments - 2, index - Segments - 1);
            }
    });

    /// <summary>The flame holders that are seen up a jet pipe.</summary>
    public static Mesh JetPipe() => Sketch("jet pipe", pen =>
    {
        foreach (var radius in new[] { 0.25f, 0.55f })
            pen.In(Coat.HotMetal).Lathe(default, Vector3.UnitZ, 12, [new(1.2f, radius - 0.05f), new(1.1f, radius), new(1.2f, radius + 0.05f)]);
    });

    static Vector3 Polar(float radius, float halfTurns, float z) => new(radius * float.CosPi(halfTurns), radius * float.SinPi(halfTurns), z);

    static Mesh Sketch(string name, Action<Pen> draw) => MeshBuilder.Deferred(name, mesh =>
    {
        var sheet = new Sheet();
        draw(new(sheet, 1, Blade));
        foreach (var vertex in sheet.Vertices)
            mesh.Vertex(vertex.Position, vertex.Normal, color: vertex.Coat.VertexColor);
        foreach (var corners in sheet.Indices.Chunk(3))
            mesh.Triangle(corners[0], corners[1], corners[2]);
    });
}
