namespace Ringway.Engine;

/// <summary>
/// Draws the puffs of every field from far to near, so that fields may overlap. Puffs lie many deep, so whatever
/// cannot be seen of them is cut away. Their colours are read by the "Cloud" shader.
/// </summary>
public sealed class CloudLayer : DynamicRenderer
{
    /// <summary>
    /// The material order for blended things that stand on the ground. Clouds are drawn behind those when seen from
    /// below, and over them when seen from above.
    /// </summary>
    public const int GroundOrder = -10;

    /// <summary>What a full colour channel stands for.</summary>
    const float ChannelMetres = 2550;

    /// <summary>A puff thins out between these distances, in radii, before it can fill the screen with one blur.</summary>
    const float ClearRadii = 0.7f, SolidRadii = 1.6f;

    /// <summary>A puff fades as it turns this far to the back of its cloud, where the others hide it.</summary>
    const float TurningAway = 0.3f, TurnedAway = 0.55f;

    /// <summary>Nearer than this many radii, a puff's empty corners cost more than the triangles that avoid them.</summary>
    const float RoundedRadii = 14;

    /// <summary>The shader has faded a puff out by this share of its cloud's thickness below the base.</summary>
    const float Overhang = 0.12f;

    const int LeastLevelForEveryPuff = 4;

    static readonly PuffOutline[] Squares = [PuffOutline.Whole, PuffOutline.Whole, PuffOutline.Whole, PuffOutline.Whole];
    static readonly Comparison<Seen> FarFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    readonly List<Seen> seen = [];
    (Texture? Texture, PuffOutline[] Outlines) pictures;

    public override void Draw(DrawList list, Camera camera)
    {
        var eye = camera.Node.Position;
        seen.Clear();
        foreach (var field in World.FindAll<CloudField>())
            Collect(field, eye, camera.Far);
        seen.Sort(FarFirst);

        Material?.Order = GroundOrder + (seen is [.., var nearest] && eye.Y > nearest.Floor ? 1 : -1);
        list.Use(Material);
        var outlines = Outlines();
        foreach (var puff in seen)
            Add(list, puff, (puff.Center - eye) / puff.Distance, outlines[puff.Picture]);
    }

    PuffOutline[] Outlines()
    {
        if (Material?.Texture is not { } texture)
            return Squares;
        if (pictures.Texture != texture)
            pictures = (texture, PuffOutline.Of(texture));
        return pictures.Outlines;
    }

    static void Add(DrawList list, Seen puff, Vector3 away, PuffOutline outline)
    {
        var right = Vector3.Cross(Vector3.UnitY, away).Normalized() * puff.Radius;
        var up = Vector3.Cross(away, right);
        var lowest = (puff.Floor - puff.Center.Y) / Math.Max(up.Y, 1);
        var picture = new Vector2(puff.Picture & 1, puff.Picture >> 1) / 2;

        // Its far edge is the smallest part of it on the screen.
        var pixelsAcross = 2 * puff.Radius * list.FocalPixels / (puff.Distance + puff.Radius);
        Span<Vector2> shape = stackalloc Vector2[puff.Distance < RoundedRadii * puff.Radius ? 8 : 4];
        Span<Vector2> corners = stackalloc Vector2[shape.Length + 1];
        var count = AboveFloor(shape[..outline.Corners(pixelsAcross, shape)], lowest, corners);
        for (var i = 2; i < count; i++)
            list.Triangle(Corner(corners[0]), Corner(corners[i - 1]), Corner(corners[i]));

        DrawVertex Corner(Vector2 at) => new(puff.Center + right * at.X + up * at.Y, picture + (at + Vector2.One) / 4, puff.Color);
    }

    /// <summary>The part of a convex shape above a height, which has at most one corner more.</summary>
    static int AboveFloor(ReadOnlySpan<Vector2> shape, float floor, Span<Vector2> part)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            if (from.Y >= floor)
                part[count++] = from;
            if (from.Y >= floor != to.Y >= floor)
                part[count++] = Vector2.Lerp(from, to, (floor - from.Y) / (to.Y - from.Y));
        }
        return count;
    }

    void Collect(CloudField field, Vector3 eye, float far)
    {
        var (node, scale) = (field.Node, field.Node.Scale.X);
        var (light, localEye) = (node.ToLocalDirection(World.Lighting.LightDirection), node.ToLocalPoint(eye));
        var baseHeight = node.Position.Y - field.BaseDepth * scale;

        // Rain clouds fill the sky many times over, and are so evenly dark that half their puffs will do.
        var stride = World.Lighting.CloudCover >= 1 && World.Quality.Profile.Level < LeastLevelForEveryPuff ? 2 : 1;
        for (var i = 0; i < field.Puffs.Length; i += stride)
        {
            var puff = field.Puffs[i];
            var away = puff.Center - localEye;
            var range = away.Length();
            var opacity = Maths.SmoothStep(ClearRadii, SolidRadii, range / puff.Radius)
                * Maths.SmoothStep(TurnedAway, TurningAway, Vector3.Dot(puff.Outward, away) / range);
            if (!(opacity > 0) || range * scale >= far)
                continue;

            var thickness = puff.Thickness * scale;
            var color = new Color(0.5f + 0.5f * Vector3.Dot(puff.Outward, light), baseHeight / ChannelMetres, thickness / ChannelMetres, opacity);
            seen.Add(new(node.ToWorldPoint(puff.Center), puff.Radius * scale, range * scale, baseHeight - Overhang * thickness, color, puff.Picture));
        }
    }

    readonly record struct Seen(Vector3 Center, float Radius, float Distance, float Floor, Color32 Color, int Picture);
}
