namespace Ringway.Content.Airframes;

/// <summary>The materials that airframes are drawn with.</summary>
static class AirframeMaterials
{
    const string PaintShader = "AircraftPaint";

    public static Material Paint(string aircraft, Texture livery) => new(aircraft, PaintShader) { Texture = livery };

    /// <summary>For parts that carry their colour and finish in their vertices alone.</summary>
    public static Material Plain(string name) => new(name, PaintShader);

    public static Material Glass() => new("Glass", "AircraftGlass") { Blend = Blend.Alpha };
}
