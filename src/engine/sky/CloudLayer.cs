namespace Ringway.Engine;

/// <summary>One round lump of a cloud. Lengths are in its field's units.</summary>
/// <param name="Outward">The way from its cloud's heart to it, in the field's axes: the side on which light reaches it.</param>
/// <param name="Thickness">The height of its whole cloud.</param>
/// <param name="Picture">Which quarter of the material's texture it shows.</param>
public readonly record struct Puff(Vector3 Center, float Radius, Vector3 Outward, float Thickness, int Picture);

/// <summary>Heaped clouds on one flat base, for the scene's <see cref="CloudLayer"/> to draw. Its object is scaled evenly.</summary>
public sealed class CloudField : Component
{
    public required Puff[] Puffs { get; init; }

    /// <summary>How far the base lies below the object, in its own units.</summary>
    public float BaseDepth { get; init; }
}

/// <summary>Draws the puffs of every field from far to near, so that fields may overlap. Its colours are read by the "Cloud" shader.</summary>
public sealed class CloudLayer : DynamicRenderer
{
    /// <summary>What a full colour channel stands for.</summary>
    const float ChannelMetres = 2550;

    /// <summary>A puff thins out between these distances, in radii, before it can fill the screen with one blur.</summary>
    const float ClearRadii = 0.7f;
    const float SolidRadii = 1.6f;

    static readonly Comparison<Seen> FarFirst = (a, b) => b.Distance.CompareTo(a.Distance);

    readonly List<Seen> seen = [];

    public override void Draw(DrawList list, Camera camera)
    {
        var eye = camera.Node.Position;
        seen.Clear();
        foreach (var field in World.FindAll<CloudField>())
            Collect(field, eye, camera.Far);
        seen.Sort(FarFirst);

        list.Use(Material);
        foreach (var puff in seen)
        {
            var away = (puff.Center - eye) / puff.Distance;
            var right = Vector3.Cross(Vector3.UnitY, away).Normalized() * puff.Radius;
            var up = Vector3.Cross(away, right);
            var corner = new Vector2(puff.Picture & 1, puff.Picture >> 1) / 2;
            list.Quad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

            DrawVertex Corner(float x, float y) => new(puff.Center + right * x + up * y, corner + new Vector2(x + 1, y + 1) / 4, puff.Color);
        }
    }

    void Collect(CloudField field, Vector3 eye, float far)
    {
        var (node, scale) = (field.Node, field.Node.Scale.X);
        var light = node.ToLocalDirection(World.Lighting.LightDirection);
        var baseHeight = node.Position.Y - field.BaseDepth * scale;
        foreach (ref readonly var puff in field.Puffs.AsSpan())
        {
            var (center, radius) = (node.ToWorldPoint(puff.Center), puff.Radius * scale);
            var distance = Vector3.Distance(center, eye);
            if (distance <= radius * ClearRadii || distance >= far)
                continue;

            var color = new Color(
                0.5f + 0.5f * Vector3.Dot(puff.Outward, light),
                baseHeight / ChannelMetres,
                puff.Thickness * scale / ChannelMetres,
                Maths.SmoothStep(ClearRadii, SolidRadii, distance / radius));
            seen.Add(new(center, radius, distance, color, puff.Picture));
        }
    }

    readonly record struct Seen(Vector3 Center, float Radius, float Distance, Color32 Color, int Picture);
}
