namespace Ringway.Content.Cities;

/// <summary>
/// Collects the cards of Lamps.glsl. A card's values are its beam (x and z; none shines all round) and a number (y): when in each
/// second a flasher fires, or a lamp's place in the PAPI. Alpha is the size.
/// </summary>
sealed class LampMesh
{
    /// <summary>Glow reaches beyond the lamps themselves, and must not be culled with them.</summary>
    const float GlowMarginMetres = 60;

    readonly List<Card> lamps = [];

    public void Add(Vector3 position, Color color, Vector2 beam = default, float number = 0) =>
        lamps.Add(new(position, beam.AtHeight(number), color));

    public Mesh ToMesh(string name)
    {
        var bounds = Bounds.Of([.. lamps.Select(lamp => lamp.Position)]);
        return new(name, () => Card.ToData(lamps), Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * GlowMarginMetres)));
    }
}
