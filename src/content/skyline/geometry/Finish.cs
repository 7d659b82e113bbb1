namespace Ringway.Content.Skylines;

/// <summary>What the building shader makes of a surface. The shader numbers them in this order.</summary>
public enum Finish
{
    /// <summary>Stone or brick with punched windows.</summary>
    Masonry,

    /// <summary>Upright strips of window.</summary>
    Piers,

    /// <summary>Piers that are floodlit at night.</summary>
    Crown,

    /// <summary>Level strips of window.</summary>
    Bands,

    Glass,

    /// <summary>A row of narrow houses, each of its own tone.</summary>
    Terrace,

    Roof,
    Plain,

    /// <summary>Plain by day, lit from below at night.</summary>
    Floodlit,

    Lamp,
    Road,

    /// <summary>Thin, and never drawn thinner than a pixel.</summary>
    Mast,

    /// <summary>Like a mast, with a string of lamps at night.</summary>
    Cable,
}
