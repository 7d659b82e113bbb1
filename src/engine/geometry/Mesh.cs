namespace Ringway.Engine;

/// <summary>Triangles with one entry a vertex in each array. A triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, Color32[] Colors, int[] Indices);

/// <summary>A shape that never changes. It may be deferred: then it is built when first needed, on whichever thread needs it.</summary>
public sealed class Mesh
{
    readonly Lazy<MeshData> data;
    Bounds? bounds;

    public Mesh(string name, MeshData data) => (Name, this.data) = (name, new(data));

    /// <summary>A deferred mesh. Given its bounds, it stays unbuilt for as long as it is out of view.</summary>
    public Mesh(string name, Func<MeshData> build, Bounds? bounds = null) => (Name, data, this.bounds) = (name, new(build), bounds);

    public string Name { get; }
    public MeshData Data => data.Value;
    public Bounds Bounds => bounds ??= Bounds.Of(Data.Positions);
    public int TriangleCount => Data.Indices.Length / 3;

    /// <summary>Builds a deferred mesh now.</summary>
    public void Prepare() => _ = Data;
}
