/*
 * Divides an airframe's mesh into debris and shows the pieces after a crash. Cut chooses centres
 * along the wings and fuselage, and Tear gives each centre the triangles that lie nearest to it.
 * The component then checks its renderers after each frame, with their shadow casting as the only
 * signal.
 */
namespace Ringway.Content.Airframes;

/// <summary>The pieces that an airframe breaks into. They are drawn only while a crash has made them cast shadows.</summary>
sealed class Wreckage(MeshRenderer[] pieces) : Component
{
    static readonly Color Charred = new(0.09f, 0.08f, 0.08f, 0.25f);

    /// <summary>Tears the skin apart between a few points of the fuselage and wings, and scorches it.</summary>
    public static (Vector3 Centre, Mesh Mesh)[] Cut(Mesh whole, Workshop shop)
    {
        var (fuselage, wing) = (shop.Fuselage, shop.Wing);
        IEnumerable<Vector3> Wing(int side) => new[] { 0.35f, 0.8f }.Select(share => wing.Middle(share * wing.Tip, 0.5f).OnSide(side));

        // The camera circles the middle one.
        Vector3[] centres =
        [
            .. Wing(-1),
            .. Sampling.Even(0.1f, 0.9f, 4).Select(share => fuselage.Centre(fuselage.Front + share * fuselage.Length)),
            .. Wing(1),
        ];
        // Vertices are stored relative to the centre, so a piece must be placed at the centre
        // returned with it to fit the whole.
        return [.. centres.Select(centre => (centre, MeshBuilder.Deferred("debris", mesh => Tear(mesh, whole.Data, centre, centres))))];
    }

    protected override void OnAfterFrame()
    {
        foreach (var piece in pieces)
            piece.Enabled = piece.CastsShadows;
    }

    static void Tear(MeshBuilder piece, MeshData whole, Vector3 centre, Vector3[] centres)
    {
        // The distance to the nearest other centre sets the scale of the scorching, whatever the
        // aircraft's size.
        var spacing = centres.Where(other => other != centre).Min(other => Vector3.Distance(other, centre));
        for (var i = 0; i < whole.Indices.Length; i += 3)
        {
            int a = whole.Indices[i], b = whole.Indices[i + 1], c = whole.Indices[i + 2];
            var middle = (whole.Positions[a] + whole.Positions[b] + whole.Positions[c]) / 3;
            // Whole triangles go by their midpoint, so none is split or shared and the torn edges
            // follow the mesh.
            if (centres.MinBy(other => Vector3.DistanceSquared(other, middle)) != centre)
                continue;
            piece.Triangle(Outside(a), Outside(b), Outside(c));
            // The same triangle wound the other way, with its normals flipped, so that the skin
            // can be seen from within.
            piece.Triangle(Inside(a), Inside(c), Inside(b));
        }

        int Outside(int index)
        {
            var place = whole.Positions[index] - centre;
            // Soot grows from the centre outwards, and the sine mottles it between 0.45 and 0.95
            // of full strength. At half the spacing it comes to between 0.23 and 0.48.
            var soot = Maths.SmoothStep(0.1f, 0.9f, place.Length() / spacing)
                * (0.7f + 0.25f * MathF.Sin(9 * (place.X + place.Y + place.Z) / spacing));
            return piece.Vertex(place, whole.Normals[index], whole.Uvs[index], Color.Lerp(whole.Colors[index], Charred, soot));
        }

        int Inside(int index) => piece.Vertex(whole.Positions[index] - centre, -whole.Normals[index], whole.Uvs[index], Charred);
    }
}
