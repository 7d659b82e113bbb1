using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Skylines;

/// <summary>What carries the spans beside a tower. Every other span stands on piers.</summary>
public enum BridgeKind { Girder, Suspension, Stayed, Cantilever, Arch }

public enum TowerKind { Portal, Ladder, Braced, Stone, Mast }

/// <summary>A deck through a row of points, some of which have towers. An arch stands between two such points.</summary>
public sealed class BridgeDefinition
{
    public required string Name { get; init; }
    public required BridgeKind Kind { get; init; }
    public TowerKind Towers { get; init; }
    public required Color Color { get; init; }
    public Color? TowerColor { get; init; }
    [Range(4, 100)] public required float Width { get; init; }
    [Range(1, 20)] public float Depth { get; init; } = 4;
    [MinLength(2)] public required BridgePoint[] Points { get; init; }
}

/// <summary>A point of a bridge; both heights are above the sea.</summary>
public sealed class BridgePoint
{
    public required Vector2 At { get; init; }
    [Range(0, 500)] public required float Deck { get; init; }
    [Range(10, 600)] public float? Tower { get; init; }
}
