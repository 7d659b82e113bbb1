using System.ComponentModel.DataAnnotations;

namespace Ringway.Content.Airframes;

/// <summary>What is built around each engine.</summary>
public enum EngineHousing { None, Radial, UnderWing, OnFuselage, Nozzle, Bell }

/// <summary>An aircraft's engines, all of one kind.</summary>
public sealed record EngineLayout : IChecked
{
    public required AircraftBuilder.EngineType Kind { get; init; }
    public EngineHousing Housing { get; init; }

    /// <summary>Of the propeller, fan or nozzle.</summary>
    [Range(0.2, 4)] public required float Radius { get; init; }

    /// <summary>Of the cowling, nozzle or bell.</summary>
    [Range(0.2, 12)] public float Length { get; init; } = 1;

    /// <summary>Of the ring of cylinders of a radial engine.</summary>
    [Range(0.2, 2)] public float CowlRadius { get; init; } = 0.5f;

    /// <summary>The centre of each propeller, fan face or nozzle exit. One that is off the centre line has a twin on the left.</summary>
    [OnDrawing] public required Vector3[] Positions { get; init; }

    /// <summary>Further nozzles on the centre line, which give no thrust but burn along with the engines.</summary>
    [OnDrawing] public Vector3[] Slaved { get; init; } = [];

    public int Count => Positions.Sum(position => DrawingSpace.Sides(position.Y == 0).Length);

    public IEnumerable<(string Key, string Reason)> Problems()
    {
        if (Count is not (1 or 2 or 4))
            yield return ("positions", $"must give 1, 2 or 4 engines, not {Count}");
    }
}
