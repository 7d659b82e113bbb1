using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>
/// Collects the solids of one mesh, all measured in the cabin's space, and builds them when the mesh is first drawn.
/// The light that reaches each vertex is baked into its alpha.
/// </summary>
sealed class Joinery
{
    const int TubeSides = 8, TubeStepsPerSpan = 3, CornerSteps = 3;

    readonly List<Action<MeshBuilder>> solids = [];

    /// <summary>A smooth sheet over lines of equally many points.</summary>
    public void Skin(SKColor color, params Vector3[][] lines) =>
        Add(color, mesh => Sheet(mesh, lines[0].Length - 1, lines.Length - 1, (point, line) => lines[line][point]));

    public void Rod(SKColor color, Vector3 from, Vector3 to, float radius, int sides = 10) => Add(color, mesh =>
    {
        var length = Vector3.Distance(from, to);
        var outline = new Vector2[] { new(radius, 0), new(radius, length - radius / 4), new(radius * 0.8f, length), new(0, length) };
        var turn = Angles.Between(Vector3.UnitY, to - from);
        Sheet(mesh, sides, outline.Length - 1, (side, row) => from + turn.Turn(Round(side, sides) * outline[row].X + Vector3.UnitY * outline[row].Y));
    });

    /// <summary>A round bar bent smoothly through the points.</summary>
    public void Tube(SKColor color, float radius, params Vector3[] path) => Add(color, mesh =>
    {
        var steps = (path.Length - 1) * TubeStepsPerSpan;
        Vector3 Along(float step) => Spline(path, Math.Clamp(step, 0, steps) / TubeStepsPerSpan);
        var turns = new Quaternion[steps + 1];
        var turn = Quaternion.Identity;
        for (var step = 0; step <= steps; step++)
            turns[step] = turn = Angles.Between(turn.Turn(Vector3.UnitY), Along(step + 0.1f) - Along(step - 0.1f)) * turn;
        Sheet(mesh, TubeSides, steps, (side, step) => Along(step) + turns[step].Turn(Round(side, TubeSides) * radius));
    });

    /// <summary>A box with rounded edges, whose top leans forward by some degrees.</summary>
    public void Block(SKColor color, Vector3 centre, Vector3 size, float rounding, float lean = 0) => Add(color, mesh =>
    {
        const int Sides = 4 * CornerSteps, Rows = 2 * CornerSteps + 1;
        var core = Vector3.Max(size / 2 - new Vector3(rounding), Vector3.Zero);
        Sheet(mesh, Sides, Rows, (side, row) =>
        {
            // Each eighth of a ball is pushed out to its own corner of the core; the first and last rows close the ends.
            var (quadrant, level) = (side % Sides / CornerSteps, Math.Clamp(row - 1, 0, Rows - 2));
            var around = Round(side % Sides - quadrant, Sides - 4);
            var (ring, depth) = MathF.SinCos(MathF.PI * (level - level / CornerSteps) / (Rows - 3));
            var corner = new Vector3(quadrant is 0 or 3 ? 1 : -1, level < CornerSteps ? -1 : 1, quadrant < 2 ? 1 : -1);
            var point = corner * core + (around * ring - Vector3.UnitY * depth) * rounding;
            return centre + Angles.Euler(lean, 0, 0).Turn(row is 0 or Rows ? new(0, point.Y, 0) : point);
        });
    });

    public void Add(SKColor color, Action<MeshBuilder> solid) => solids.Add(mesh =>
    {
        mesh.Color = color.ToColor();
        solid(mesh);
    });

    /// <summary>
    /// The mesh, in the space of an object that stands at the given pose in the cabin. Its solids are drawn nearest the
    /// <paramref name="eye"/> first, so that what they hide behind them fails the depth test instead of being shaded and painted over.
    /// </summary>
    public Mesh ToMesh(string name, Func<Vector3, float> openness, Vector3 origin, Quaternion rotation, Vector3 eye) => new(name, () =>
    {
        var builder = new MeshBuilder();
        var ends = new List<int>();
        foreach (var solid in solids)
        {
            solid(builder);
            ends.Add(builder.VertexCount);
        }
        var data = builder.ToData();
        NearestFirst(data, ends, eye);
        var back = Quaternion.Conjugate(rotation);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            data.Colors[i] = (Color)data.Colors[i] with { A = openness(data.Positions[i]) };
            (data.Positions[i], data.Normals[i]) = (back.Turn(data.Positions[i] - origin), back.Turn(data.Normals[i]));
        }
        return data;
    });

    /// <summary>Puts the triangles of the solids, whose vertices end at the given counts, in order of their vertices' mean distance from the eye.</summary>
    static void NearestFirst(MeshData data, List<int> ends, Vector3 eye)
    {
        var (runs, first, next) = (new List<(int Start, int Length, float Distance)>(), 0, 0);
        foreach (var end in ends)
        {
            var start = next;
            while (next < data.Indices.Length && data.Indices[next] < end)
                next += 3;
            var distance = 0f;
            for (var i = first; i < end; i++)
                distance += Vector3.Distance(data.Positions[i], eye) / (end - first);
            runs.Add((start, next - start, distance));
            first = end;
        }
        var sorted = runs.OrderBy(run => run.Distance).SelectMany(run => data.Indices.AsSpan(run.Start, run.Length).ToArray()).ToArray();
        sorted.CopyTo(data.Indices, 0);
    }

    static void Sheet(MeshBuilder mesh, int columns, int rows, Func<int, int, Vector3> point) =>
        mesh.Grid(columns, rows, point, (_, _) => PanelAtlas.Blank);

    static Vector3 Round(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
        return new(cos, 0, sin);
    }

    static Vector3 Spline(Vector3[] path, float along)
    {
        var span = Math.Min((int)along, path.Length - 2);
        var (t, from, to) = (along - span, path[span], path[span + 1]);
        var (leaving, arriving) = ((to - path[Math.Max(span - 1, 0)]) / 2, (path[Math.Min(span + 2, path.Length - 1)] - from) / 2);
        return Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, t)) + leaving * (t * (1 - t) * (1 - t)) - arriving * (t * t * (1 - t));
    }
}
