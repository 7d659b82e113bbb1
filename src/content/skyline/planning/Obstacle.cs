using Ringway.Content.Cities;

namespace Ringway.Content.Skylines;

/// <summary>The room that something built takes up: all within a radius of a line on the map, up to a height above the sea.</summary>
public readonly record struct Obstacle(string Name, Vector2 From, Vector2 To, float Radius, float Top)
{
    public bool IsWithin(float reach, Vector2 point) => Plan.DistanceToSegment(point, From, To) < Radius + reach;
}
