namespace Ringway.Content.Airframes;

/// <summary>The materials that airframes are drawn with.</summary>
static class AirframeMaterials
{
    const string PaintShader = "AircraftPaint";

    public static Material Paint(AircraftDefinition aircraft, Texture livery)
    {
        var paint = new Material(aircraft.Key, PaintShader) { Texture = livery };
        return aircraft.Cabin == CabinStyle.Light ? paint.Enable("SEE_THROUGH") : paint;
    }

    /// <summary>For parts that carry their colour and finish in their vertices alone.</summary>
    public static Material Plain(string name) => new(name, PaintShader);

    public static Material Glass() => new("Glass", "AircraftGlass") { Blend = Blend.Alpha };
}
