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
