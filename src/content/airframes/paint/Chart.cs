namespace Ringway.Content.Airframes;

/// <summary>One face of a body or surface, drawn flat in metres. It grows to hold whatever is drawn in it.</summary>
/// <param name="FromBehind">Seen with the nose to the right, so that lettering has to be turned round.</param>
sealed record Chart(string Name, Face Face, bool FromBehind, Color Color, Surface? Surface)
{
    public Vector2 Min { get; private set; } = new(float.MaxValue);
    public Vector2 Max { get; private set; } = new(float.MinValue);
    public Vector2 Size => Max - Min;

    /// <summary>Where its top left corner lies in the livery's picture, in pixels.</summary>
    public Vector2 Corner { get; set; }

    public float PixelsPerMetre { get; set; }

    public void Include(Vector2 place) => (Min, Max) = (Vector2.Min(Min, place), Vector2.Max(Max, place));

    public Vector2 ToPixels(Vector2 place) => Corner + new Vector2(place.X - Min.X, Max.Y - place.Y) * PixelsPerMetre;
}
