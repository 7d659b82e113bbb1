using Ringway.Content.Gauges;
using SkiaSharp;

namespace Ringway.Content.Cockpits;

/// <summary>
/// A flat board of the cockpit, measured in millimetres from its centre as the pilot faces it.
/// Its face is painted, and whatever sticks out of it is modelled.
/// </summary>
sealed class Panel(Cabin cabin, Vector3 centre, Quaternion rotation, float width, float height, SKColor color)
{
    public const float Millimetre = 0.001f;

    readonly List<Action<Pen>> artwork = [];

    public Cabin Cabin => cabin;
    public Quaternion Rotation => rotation;
    public float Width => width;
    public float Height => height;
    public SKColor Color => color;

    /// <summary>How far the top corners lie below the top's middle, to stay under an arched glareshield.</summary>
    public float Droop { get; init; }

    /// <summary>A point of the panel in the cabin, <paramref name="lift"/> in front of its face.</summary>
    public Vector3 Point(float x, float y, float lift = 0) => centre + Vector3.Transform(new Vector3(x, y, -lift) * Millimetre, rotation);

    public float TopAt(float x) => height / 2 - Droop * MathF.Pow(2 * x / width, 4);

    public void Draw(float x, float y, Action<Pen> draw) => artwork.Add(pen => pen.At(x, y, () => draw(pen)));

    public void Paint(Pen pen)
    {
        const float Bleed = 6;
        pen.Box(0, 0, width + Bleed, height + Bleed, color);
        foreach (var draw in artwork)
            draw(pen);
        pen.Box(0, 0, width, height, Ink.Shadow(5, 130).Stroke(6));
    }
}
