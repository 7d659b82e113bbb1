/*
 * Builds one scene of ground, balls and distant blocks, then photographs it from a fixed spot
 * while only the sky's hour changes. Differences between the pictures therefore come from the
 * light alone.
 */
namespace Ringway.Lab;

/// <summary>Plain shapes under the sky, hour by hour: the light on its own.</summary>
public sealed class SkyPictures : IPictureSet
{
    /// <summary>
    /// Hours are decimal: 19.2 is 19:12.
    /// </summary>
    static readonly (string Name, float Hour)[] Hours = [("noon", 12), ("evening", 18.3f), ("sunset", 19.2f), ("twilight", 19.9f), ("night", 23.5f)];

    public string Name => "sky";

    public void Take(Studio studio)
    {
        using var game = studio.NewGame();
        var sky = new SceneObject("Sky").Add<Sky>();
        Put(new(0, -1, 0), Color.Hex("#5f7a45"), 0, 0, mesh => mesh.Box(default, new(120000, 2, 120000)));
        // Five balls from x -10 to 10. The first has no gloss and the rest rise from 0.54 to 0.96;
        // i / 3 is an integer division, so the last two are fully metal and the others not at all.
        for (var i = 0; i < 5; i++)
            Put(new(i * 5 - 10, 2.5f, 0), i == 1 ? Color.Hex("#b02020") : Color.Hex("#e8e8e8"), i == 0 ? 0 : 0.4f + i * 0.14f, i / 3, mesh => mesh.Ellipsoid(default, new(2), 32));
        // Distance grows with the square of i but size only in proportion to i, so the blocks look
        // smaller as they recede: the first stands at x -60, the last at x -21660. Odd ones are
        // pushed further along z, which staggers the row.
        for (var i = 1; i < 20; i++)
            Put(new(-i * i * 60, 0, i * i * 30 + (i % 2) * i * 300), Color.Hex("#a09888"), 0, 0, mesh => mesh.Box(default, new(i * 20, i * 60, i * 20)));
        foreach (var (name, hour) in Hours)
        {
            sky.Hour = hour;
            studio.TakeFrom(game, name, new(16, 5, -14), new(0, 6, 0));
        }
    }

    /// <summary>
    /// The mesh is built round its own origin and moved by the node's position, so the build
    /// actions pass no place.
    /// </summary>
    static void Put(Vector3 place, Color color, float gloss, float metal, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        var material = new Material("Paint", "Lit") { Color = color }.Set("_Gloss", gloss).Set("_Metal", metal);
        new SceneObject("Shape") { Position = place }.Add(new MeshRenderer { Mesh = mesh.ToMesh("Shape"), Material = material, CastsShadows = true });
    }
}
