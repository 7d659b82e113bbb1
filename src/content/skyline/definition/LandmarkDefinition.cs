using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Skylines;

/// <summary>A building or statue of its own shape. In its frame z points along its heading, x to the right, and y up from the ground.</summary>
public sealed class LandmarkDefinition
{
    public required string Name { get; init; }
    public required Vector2 At { get; init; }
    [Range(-360, 360)] public float Heading { get; init; }
    [Range(0.1, 10)] public float Scale { get; init; } = 1;

    /// <summary>A radius within which no tree grows and nothing else is built.</summary>
    [Range(0, 1000)] public float Clearing { get; init; }

    [MinLength(1)] public required PartDefinition[] Parts { get; init; }
    public ShellDefinition[] Shells { get; init; } = [];
    public LimbDefinition[] Limbs { get; init; } = [];
}

/// <summary>A statue's floodlit arm or ray: a tapering round bar at any slant.</summary>
public sealed class LimbDefinition
{
    public required Color Color { get; init; }
    [Range(-1000, 1000)] public required Vector3 From { get; init; }
    [Range(-1000, 1000)] public required Vector3 To { get; init; }

    /// <summary>At its two ends.</summary>
    [Range(0, 100)] public required Vector2 Widths { get; init; }
}

/// <summary>One solid of a landmark: a footprint either stacked in upright tiers or lofted through levels.</summary>
public sealed class PartDefinition : IChecked
{
    public Footprint Plan { get; init; }
    public required Finish Finish { get; init; }
    public required Color Color { get; init; }
    [Range(-1000, 1000)] public Vector2 Offset { get; init; }
    [Range(-360, 360)] public float Turn { get; init; }

    /// <summary>The height at which the first tier starts.</summary>
    [Range(-1000, 1000)] public float From { get; init; }

    /// <summary>Each is (top, width, depth).</summary>
    [Range(-1000, 1000)] public Vector3[] Tiers { get; init; } = [];

    /// <summary>Each is height, width and depth, then optionally a shift in x and z, then optionally a twist in degrees.</summary>
    [Range(-1000, 1000)] public float[][] Levels { get; init; } = [];

    /// <summary>Without a lid on its last level.</summary>
    public bool Open { get; init; }

    public IEnumerable<Level[]> Lofts() => Tiers.Length > 0
        ? Tiers.Select((tier, i) => Level.Upright(i == 0 ? From : Tiers[i - 1].X, tier.X, new(tier.Y, tier.Z)))
        : [[.. Levels.Select(ToLevel)]];

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Tiers.Length > 0 ? Levels.Length > 0 : Levels.Length < 2)
            yield return ("levels", "give either tiers, or two levels or more");
        else if (Levels.Any(level => level.Length is not (3 or 5 or 6)))
            yield return ("levels", "each must hold 3, 5 or 6 numbers");
        else if (Lofts().Any(loft => loft.Any(level => level.Size.X <= 0 || level.Size.Y <= 0)))
            yield return (Tiers.Length > 0 ? "tiers" : "levels", "widths and depths must be above 0");
    }

    static Level ToLevel(float[] row) => new(row[0], new(row[1], row[2]), row.Length > 3 ? new(row[3], row[4]) : default, row.ElementAtOrDefault(5));
}

/// <summary>A white sail-like vault on two feet, with a glazed mouth that faces along z.</summary>
public sealed class ShellDefinition
{
    /// <summary>Midway between its feet.</summary>
    [Range(-1000, 1000)] public required Vector3 At { get; init; }

    [Range(-360, 360)] public float Turn { get; init; }
    [Range(1, 300)] public required float Width { get; init; }
    [Range(1, 300)] public required float Height { get; init; }

    /// <summary>How far behind the feet its ridge starts.</summary>
    [Range(1, 300)] public required float Length { get; init; }

    /// <summary>How far ahead of the feet its tip is.</summary>
    [Range(0, 300)] public required float Reach { get; init; }
}
