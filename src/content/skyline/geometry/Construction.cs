namespace Ringway.Content.Skylines;

/// <summary>Adds lofts and beams to a mesh in the form that the building shader reads.</summary>
sealed class Construction(MeshBuilder mesh)
{
    const float StoreyMetres = 3.7f;
    const float BayMetres = 3.2f;

    /// <summary>Whatever starts at the ground goes on this far below it, because the ground may slope.</summary>
    const float FoundationMetres = 18;

    static readonly Color Felt = Color.Hex("#77746f");

    Finish finish;
    Color color;

    public MeshBuilder Mesh => mesh;

    /// <summary>Moves the window pattern, so that no two buildings have the same rooms lit.</summary>
    public int Variant { get; set; }

    /// <summary>The colour of flat roofs; without one they take after their walls.</summary>
    public Color? RoofColor { get; set; }

    public static Matrix4x4 Pose(Vector3 origin, float heading) =>
        Matrix4x4.CreateRotationY(heading * Maths.RadiansPerDegree) * Matrix4x4.CreateTranslation(origin);

    public static Mesh Deferred(string name, Action<Construction> build, Bounds? bounds = null) =>
        MeshBuilder.Deferred(name, mesh => build(new(mesh)), bounds);

    public Construction Paint(Finish newFinish, Color newColor)
    {
        (finish, color) = (newFinish, newColor);
        mesh.Color = Encode(finish, color);
        return this;
    }

    public void Box(float from, float to, Vector2 size, Vector2 shift = default) => Loft(Footprint.Box, Level.Upright(from, to, size, shift));

    public void Loft(Footprint footprint, ReadOnlySpan<Level> levels, bool open = false)
    {
        var outline = Footprints.Of(footprint);
        var smooth = footprint is Footprint.Round or Footprint.Rounded || finish >= Finish.Mast;
        for (var i = 1; i < levels.Length; i++)
        {
            var (low, high) = (levels[i - 1], levels[i]);
            if (low.Y == 0 && high.Y > 0)
                low = Sunk(low, high);
            for (var side = 0; side < outline.Length; side++)
                Side(low, high, outline[side], outline[(side + 1) % outline.Length], smooth, side);
        }
        if (!open)
            Lid(outline, levels[^1]);
    }

    /// <summary>Four slopes up to a ridge along z, which is a point on a square.</summary>
    public void HipRoof(float eaves, float top, Vector2 size)
    {
        var (x, z, ridge) = (size.X / 2, size.Y / 2, Math.Max(size.Y - size.X, 0) / 2);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            mesh.Quad(new(side * x, eaves, -side * z), new(0, top, -side * ridge), new(0, top, side * ridge), new Vector3(side * x, eaves, side * z));
            mesh.Triangle(new(side * x, eaves, side * z), new(0, top, side * ridge), new Vector3(-side * x, eaves, side * z));
        }
    }

    /// <summary>A bar of square or oblong section with open ends; its uv counts metres along it.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        var along = (to - from).Normalized();
        var right = Math.Abs(along.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along).Normalized();
        var (across, up) = (right * width / 2, Vector3.Cross(along, right) * (height ?? width) / 2);
        ReadOnlySpan<Vector3> corners = [across - up, across + up, up - across, -across - up];
        for (var side = 0; side < corners.Length; side++)
            Strip(from, to, corners[side], corners[(side + 1) % corners.Length]);
    }

    /// <summary>
    /// One long face between two points, given its edges' offsets: the right and the left one as seen from its front, looking along it.
    /// </summary>
    public void Strip(Vector3 from, Vector3 to, Vector3 right, Vector3 left)
    {
        var (length, half) = (Vector3.Distance(from, to), Vector3.Distance(left, right) / 2);
        var (rightNormal, leftNormal) = finish >= Finish.Mast ? (right, left) : default;
        mesh.Quad(
            mesh.Vertex(from + left, leftNormal, new(0, -half)),
            mesh.Vertex(to + left, leftNormal, new(length, -half)),
            mesh.Vertex(to + right, rightNormal, new(length, half)),
            mesh.Vertex(from + right, rightNormal, new(0, half)));
    }

    static Color Encode(Finish finish, Color color) => color with { A = (int)finish / 255f };

    /// <summary>A leaning wall keeps its lean under the ground.</summary>
    static Level Sunk(Level low, Level high) =>
        low with { Y = -FoundationMetres, Size = Vector2.Max(low.Size, Vector2.Lerp(low.Size, high.Size, -FoundationMetres / high.Y)) };

    void Side(in Level low, in Level high, Vector2 left, Vector2 right, bool smooth, int side)
    {
        var a = low.Place(left);
        var b = high.Place(left);
        var c = high.Place(right);
        var d = low.Place(right);
        var width = Vector3.Distance(a, d);
        var bays = Math.Max(MathF.Round(width / BayMetres), 1);
        var (baysAlong, firstBay) = ((d - a) * (bays / (width * width)), Variant % 89 * 12 + side * 60);
        var normal = Vector3.Cross(b - a + c - d, d - a + c - b).Normalized();
        var ledge = normal.Y > 0.9f && finish <= Finish.Terrace;

        if (low.Twist != high.Twist && !smooth)
        {
            mesh.Triangle(Corner(a), Corner(b), Corner(d));
            mesh.Triangle(Corner(d), Corner(b), Corner(c));
        }
        else
            mesh.Quad(Corner(a, Normal(low, left)), Corner(b, Normal(high, left)), Corner(c, Normal(high, right)), Corner(d, Normal(low, right)));

        int Corner(Vector3 point, Vector3 facing = default) =>
            ledge ? RoofCorner(point) : mesh.Vertex(point, facing, new(firstBay + Vector3.Dot(point - a, baysAlong), point.Y / StoreyMetres));

        Vector3 Normal(Level level, Vector2 corner)
        {
            if (!smooth)
                return normal;
            var outwards = new Level(0, Vector2.One / level.Size, Twist: level.Twist).Place(corner).Normalized();
            return outwards * Vector3.Dot(outwards, normal) + Vector3.UnitY * normal.Y;
        }
    }

    void Lid(Vector2[] outline, in Level top)
    {
        var first = mesh.VertexCount;
        foreach (var corner in outline)
            RoofCorner(top.Place(corner));

        if (outline.Length == 4)
        {
            mesh.Quad(first + 3, first + 2, first + 1, first);
            return;
        }
        var centre = RoofCorner(top.Place(default));
        for (var i = 0; i < outline.Length; i++)
            mesh.Triangle(centre, first + (i + 1) % outline.Length, first + i);
    }

    int RoofCorner(Vector3 point) => mesh.Vertex(point, Vector3.UnitY, new(point.X + Variant % 89 * 9, point.Z + Variant % 7 * 14),
        finish <= Finish.Terrace ? Encode(Finish.Roof, RoofColor ?? Color.Lerp(color, Felt, 0.7f)) : mesh.Color);
}
