namespace Ringway.Content;

/// <summary>
/// A picture that a shader turns to the camera: four vertices at one point, which it spreads by their uv.
/// The shader gives <paramref name="Values"/>, which travel as the normal, their meaning.
/// </summary>
readonly record struct Card(Vector3 Position, Vector3 Values, Color32 Color)
{
    static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    public static MeshData ToData(IReadOnlyList<Card> cards)
    {
        var vertices = cards.SelectMany(_ => Corners, (card, corner) => (card, corner)).ToArray();
        return new(
            Array.ConvertAll(vertices, vertex => vertex.card.Position),
            Array.ConvertAll(vertices, vertex => vertex.card.Values),
            Array.ConvertAll(vertices, vertex => vertex.corner),
            Array.ConvertAll(vertices, vertex => vertex.card.Color),
            [.. cards.SelectMany((_, card) => CornerOrder.Select(corner => card * Corners.Length + corner))]);
    }
}
