namespace Ringway.Engine;

/// <summary>How much the picture may cost.</summary>
public sealed class Quality
{
    /// <summary>The level that asks the game to choose one.</summary>
    public const int Automatic = 6;

    public static IReadOnlyList<string> Names { get; } = ["Fastest", "Fast", "Simple", "Good", "Beautiful", "Fantastic", "Automatic"];

    public int Level { get; set; } = Automatic;

    /// <summary>Samples a pixel, when not left to the level; 0 is off.</summary>
    public int? AntiAliasing { get; set; }
}
