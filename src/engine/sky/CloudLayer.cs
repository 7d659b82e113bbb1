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

    static readonly Vector2[] Square = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    static readonly Vector2[] Octagon =
    [
        new(-0.4f, -0.96f), new(-0.96f, -0.4f), new(-0.96f, 0.4f), new(-0.4f, 0.96f), new(0.4f, 0.96f), new(0.96f, 0.4f),
        new(0.96f, -0.4f), new(0.4f, -0.96f),
    ];
    static readonly Comparison<Seen> FarFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    readonly List<Seen> seen = [];

    public override void Draw(DrawList list, Camera camera)
    {
        var eye = camera.Node.Position;
        seen.Clear();
        foreach (var field in World.FindAll<CloudField>())
            Collect(field, eye, camera.Far);
        seen.Sort(FarFirst);

        Material?.Order = GroundOrder + (seen is [.., var nearest] && eye.Y > nearest.Floor ? 1 : -1);
        list.Use(Material);
        foreach (var puff in seen)
            Add(list, puff, (puff.Center - eye) / puff.Distance);
    }

    static void Add(DrawList list, Seen puff, Vector3 away)
    {
        var right = Vector3.Cross(Vector3.UnitY, away).Normalized() * puff.Radius;
        var up = Vector3.Cross(away, right);
        var lowest = (puff.Floor - puff.Center.Y) / Math.Max(up.Y, 1);
        var picture = new Vector2(puff.Picture & 1, puff.Picture >> 1) / 2;
        var outline = puff.Distance < RoundedRadii * puff.Radius ? Octagon : Square;
        for (var i = 2; i < outline.Length; i++)
            list.Triangle(Corner(outline[0]), Corner(outline[i - 1]), Corner(outline[i]));

        DrawVertex Corner(Vector2 at)
        {
            at.Y = Math.Max(at.Y, lowest);
            return new(puff.Center + right * at.X + up * at.Y, picture + (at + Vector2.One) / 4, puff.Color);
        }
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
