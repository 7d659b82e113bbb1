namespace Ringway.Content.Cities;

/// <summary>What the land is used for. The kinds from <see cref="Suburb"/> on are built up.</summary>
public enum LandUse : byte { Water, Airport, Road, Cliff, Beach, Grass, Park, Forest, Suburb, Urban, Downtown, Industrial }

/// <summary>Marks on the one scale that open land is described by, from lush to barren. Ground.glsl reads the same scale.</summary>
static class Cover
{
    public const byte Forest = 0, Park = 70, Lawn = 115, Mown = 135, Dry = 180, Sand = 255;
}

/// <summary>The outcome of <see cref="Zoning"/>, node by node.</summary>
sealed class ZoningMap
{
    /// <summary>Metres inside the built-up land; negative outside it.</summary>
    public Field BuiltUp { get; } = new();

    /// <summary>The kind of district, where the land is built up.</summary>
    public NodeGrid<LandUse> Uses { get; } = new();

    /// <summary>The heading of the blocks' long sides, in whole degrees below 180.</summary>
    public NodeGrid<byte> Headings { get; } = new();

    /// <summary>The <see cref="Cities.Cover"/> of the land that is not built up.</summary>
    public NodeGrid<byte> Cover { get; } = new();

    /// <summary>Ends the zoning: from here on the map is only read, and takes far less memory.</summary>
    public ZoningMap Settled()
    {
        BuiltUp.Settled();
        Uses.Settle();
        Headings.Settle();
        Cover.Settle();
        return this;
    }
}
