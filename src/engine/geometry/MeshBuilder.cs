using System.Runtime.InteropServices;

namespace Ringway.Engine;

/// <summary>Collects vertices and triangles. Corners are given clockwise as seen from the front.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color32> colors = [];
    readonly List<int> indices = [];
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>The colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Places what is added next. Faces stay the right way out under a mirror.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    /// <summary>Adds a vertex and gives its index. Without a normal it gets the mean of the faces that use it.</summary>
    public int Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default, Color? color = null)
    {
        positions.Add(Vector3.Transform(position, Transform));
        normals.Add(Vector3.TransformNormal(normal, normalTransform).Normalized());
        uvs.Add(uv);
        colors.Add(color ?? Color);
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : [a, b, c]);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat triangle.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 uv = default) => Triangle(Vertex(a, uv: uv), Vertex(b, uv: uv), Vertex(c, uv: uv));

    /// <summary>A flat quad from its bottom left, top left, top right and bottom right corners.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect? uv = null)
    {
        var (min, max) = ((uv ?? Rect.Unit).Min, (uv ?? Rect.Unit).Max);
        Quad(Vertex(a, uv: min), Vertex(b, uv: new(min.X, max.Y)), Vertex(c, uv: max), Vertex(d, uv: new(max.X, min.Y)));
    }

    /// <summary>
    /// A smooth sheet of cells through the points that a function gives for each column and row.
    /// Its front is the side from which columns run to the right and rows upward.
    /// </summary>
    public void Grid(int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Vector2>? uv = null)
    {
        var grid = new Vector3[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                grid[column, row] = point(column, row);

        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
            for (var column = 0; column <= columns; column++)
                Vertex(grid[column, row], SeamNormal(grid, column, row), uv?.Invoke(column, row) ?? new((float)column / columns, (float)row / rows));

        for (var row = 0; row < rows; row++)
            for (int corner = first + row * (columns + 1), end = corner + columns; corner < end; corner++)
                Quad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
    }

    public void Append(MeshData mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
            Vertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs[i], (Color)mesh.Colors[i] * Color);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    public MeshData ToData()
    {
        var points = CollectionsMarshal.AsSpan(positions);
        var finished = new Vector3[points.Length];
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var face = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
            finished[a] += face;
            finished[b] += face;
            finished[c] += face;
        }
        for (var i = 0; i < finished.Length; i++)
        {
            var normal = normals[i] != default ? normals[i] : finished[i].Normalized();
            finished[i] = normal != default ? normal : Vector3.UnitY;
        }
        return new([.. positions], finished, [.. uvs], [.. colors], [.. indices]);
    }

    /// <summary>A mesh that is built by the given steps when it is first needed.</summary>
    public static Mesh Deferred(string name, Action<MeshBuilder> build, Bounds? bounds = null) => new(name, () =>
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToData();
    }, bounds);

    /// <summary>Where a sheet closes on itself, both edges get one normal, so that the seam does not show.</summary>
    static Vector3 SeamNormal(Vector3[,] grid, int column, int row)
    {
        var (lastColumn, lastRow) = (grid.GetLength(0) - 1, grid.GetLength(1) - 1);
        if ((column != 0 && column != lastColumn) || Vector3.DistanceSquared(grid[0, row], grid[lastColumn, row]) > 1e-8f)
            return default;

        var upward = grid[0, Math.Min(row + 1, lastRow)] - grid[0, Math.Max(row - 1, 0)];
        return Vector3.Cross(upward, grid[1, row] - grid[lastColumn - 1, row]);
    }
}
