using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

public enum Footprint { Box, Octagon, Rounded, Round, Triangle, Star }

/// <summary>A footprint at one height of a loft: its size (across, along), its shift from the axis, and its twist in degrees.</summary>
public readonly record struct Level(float Y, Vector2 Size, Vector2 Shift = default, float Twist = 0)
{
    public static Level[] Upright(float from, float to, Vector2 size, Vector2 shift = default) => [new(from, size, shift), new(to, size, shift)];

    public Vector3 Place(Vector2 corner)
    {
        var (along, sized) = (Plan.Direction(-Twist), corner * Size);
        return (Shift + Plan.RightOf(along) * sized.X + along * sized.Y).AtHeight(Y);
    }
}

/// <summary>The corners of each footprint, one unit across, counter-clockwise on the map.</summary>
static class Footprints
{
    static readonly Vector2[][] Outlines =
    [
        FourTimes(new Vector2(0.5f, -0.5f)),
        FourTimes(new(0.26f, -0.5f), new(0.5f, -0.26f)),
        FourTimes(new(0.26f, -0.5f), new(0.44f, -0.44f), new(0.5f, -0.26f)),
        Circle(16, _ => 0.5f),
        [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)],
        Circle(22, corner => corner % 2 == 0 ? 0.5f : 0.34f),
    ];

    public static Vector2[] Of(Footprint footprint) => Outlines[(int)footprint];

    static Vector2[] FourTimes(params Vector2[] corner) =>
        [.. corner, .. corner.Select(point => -Plan.RightOf(point)), .. corner.Select(point => -point), .. corner.Select(Plan.RightOf)];

    static Vector2[] Circle(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(corner => Plan.Direction(-360f * corner / corners) * radius(corner))];
}
