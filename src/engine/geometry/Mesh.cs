namespace Ringway.Engine;

/// <summary>Triangles with one entry a vertex in each array. A triangle a, b, c faces along Cross(b - a, c - a).</summary>
public sealed record MeshData(Vector3[] Positions, Vector3[] Normals, Vector2[] Uvs, Color32[] Colors, int[] Indices);

/// <summary>A shape that never changes. It may be deferred: then it is built when first needed, on whichever thread needs it.</summary>
public sealed class Mesh
{
    readonly Remade<MeshData> data;
    readonly bool deferred;
    Bounds? bounds;
    int triangles = -1;

    public Mesh(string name, MeshData data) => (Name, this.data) = (name, new(() => data));

    /// <summary>A deferred mesh. Given its bounds, it stays unbuilt for as long as it is out of view.</summary>
    public Mesh(string name, Func<MeshData> build, Bounds? bounds = null) => (Name, data, deferred, this.bounds) = (name, new(build), true, bounds);

    public string Name { get; }
    public MeshData Data => data.Value;
    public Bounds Bounds => bounds ??= Bounds.Of(Data.Positions);
    public int TriangleCount => triangles >= 0 ? triangles : triangles = Data.Indices.Length / 3;

    /// <summary>For a deferred mesh that is only ever drawn: its data are let go once the renderer has its own copy.</summary>
    public bool DrawnOnly { get; set; }

    /// <summary>Builds a deferred mesh now, unless it is drawn only and the renderer has had it.</summary>
    public void Prepare() => data.Prepare();

    /// <summary>The renderer has copied the data. Should those of a <see cref="DrawnOnly"/> mesh be needed again, it is built anew.</summary>
    public void Uploaded()
    {
        if (!DrawnOnly || !deferred)
            return;
        _ = (Bounds, TriangleCount);
        data.Release();
    }
}
