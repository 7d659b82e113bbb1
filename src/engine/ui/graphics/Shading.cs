namespace Ringway.Engine;

/// <summary>A change of colour that shows a widget's state on dark and on bright faces alike.</summary>
readonly record struct Shading(float Lighten, float Darken)
{
    public static readonly Shading Hovered = new(0.2f, 0);
    public static readonly Shading Pressed = new(0, 0.3f);

    public Color Apply(Color color) => new(Channel(color.R), Channel(color.G), Channel(color.B), color.A);

    float Channel(float value) => float.Lerp(value, 1, Lighten) * (1 - Darken);
}
