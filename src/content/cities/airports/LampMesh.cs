namespace Ringway.Content.Cities;

/// <summary>
/// Collects lamps for Lamps.glsl: four vertices at one point, which the shader spreads. The normal holds the beam (x and z;
/// none shines all round) and a number (y): when in each second a flasher fires, or a lamp's place in the PAPI. Alpha is the size.
/// </summary>
sealed class LampMesh
{
    /// <summary>Glow reaches beyond the lamps themselves, and must not be culled with them.</summary>
    const float GlowMarginMetres = 60;

    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    readonly List<(Vector3 Position, Vector3 Normal, Color32 Color)> lamps = [];

    public void Add(Vector3 position, Color color, Vector2 beam = default, float number = 0) => lamps.Add((position, beam.AtHeight(number), color));

    public Mesh ToMesh(string name)
    {
        var bounds = Bounds.Of([.. lamps.Select(lamp => lamp.Position)]);
        return new(name, ToData, Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * GlowMarginMetres)));
    }

    MeshData ToData() => new(
        [.. lamps.SelectMany(lamp => Corners.Select(_ => lamp.Position))],
        [.. lamps.SelectMany(lamp => Corners.Select(_ => lamp.Normal))],
        [.. lamps.SelectMany(_ => Corners)],
        [.. lamps.SelectMany(lamp => Corners.Select(_ => lamp.Color))],
        [.. lamps.SelectMany((_, lamp) => CornerOrder.Select(corner => lamp * Corners.Length + corner))]);
}
