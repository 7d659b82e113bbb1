namespace Ringway.Content.Cities;

/// <summary>An airliner of a hundred-odd triangles, to be seen across an airfield.</summary>
static class ParkedAirliner
{
    static readonly Color[] Tails = [.. new[] { "#1f4e9c", "#c2332b", "#0f7f6c", "#e09a1c", "#38306e" }.Select(Color.Hex)];

    /// <summary>It faces along z, with its nose over the given point of the ground.</summary>
    public static void Add(MeshBuilder mesh, Vector3 nose, float length, int livery)
    {
        var outer = mesh.Transform;
        mesh.Transform = Matrix4x4.CreateScale(length) * Matrix4x4.CreateTranslation(nose) * outer;
        mesh.Color = Color.Hex("#eceeef");
        mesh.Lathe(
            new(0, 0.085f, -1),
            Vector3.UnitZ,
            [new(0.008f, 0), new(0.05f, 0.25f), new(0.05f, 0.88f), new(0.032f, 0.96f), new(0, 1)],
            sides: 7);
        foreach (var side in (float[])[-1, 1])
        {
            mesh.Color = Color.Hex("#b9bec4");
            Blade(mesh, new(0, 0.06f, -0.36f), 0.21f, new(0.46f * side, 0.1f, -0.63f), 0.04f);
            Blade(mesh, new(0, 0.095f, -0.86f), 0.1f, new(0.17f * side, 0.11f, -0.97f), 0.035f);
            mesh.Color = Color.Hex("#26282b");
            mesh.Cylinder(new(0.07f * side, 0, -0.54f), new(0.07f * side, 0.06f, -0.54f), 0.014f, 0.004f, sides: 4, capped: false);
            mesh.Color = Tails[livery % Tails.Length];
            mesh.Cylinder(new(0.16f * side, 0.03f, -0.47f), new(0.16f * side, 0.03f, -0.37f), 0.02f, 0.03f, sides: 6, capped: false);
        }
        Blade(mesh, new(0, 0.11f, -0.78f), 0.17f, new(0, 0.29f, -0.95f), 0.055f);
        mesh.Transform = outer;
    }

    /// <summary>A wing or a fin with no thickness, from the leading edges and chords of its root and tip.</summary>
    static void Blade(MeshBuilder mesh, Vector3 root, float rootChord, Vector3 tip, float tipChord)
    {
        var (rootRear, tipRear) = (root - Vector3.UnitZ * rootChord, tip - Vector3.UnitZ * tipChord);
        mesh.Quad(root, tip, tipRear, rootRear);
        mesh.Quad(rootRear, tipRear, tip, root);
    }
}
