namespace Ringway.Engine;

/// <summary>What a quality level buys. <paramref name="DetailRange"/> scales every level-of-detail distance.</summary>
public readonly record struct QualityProfile(
    int Level, float DetailRange, bool BlendsMipMaps = true, int Samples = 0, int Anisotropy = 1, int ShadowCascades = 0, float ShadowDistance = 150,
    bool Glare = false, bool Mirrors = false);

/// <summary>How much the picture may cost.</summary>
public sealed class Quality
{
    /// <summary>The level that asks the game to choose one.</summary>
    public const int Automatic = 6;

    const int LevelUntilChosen = 3;

    static readonly QualityProfile[] Profiles =
    [
        new(0, DetailRange: 0.4f, BlendsMipMaps: false),
        new(1, DetailRange: 0.6f, BlendsMipMaps: false),
        new(2, DetailRange: 0.8f, BlendsMipMaps: false),
        new(3, DetailRange: 1),
        new(4, DetailRange: 1.5f, Samples: 4, Anisotropy: 4, ShadowCascades: 2, ShadowDistance: 250, Glare: true),
        new(5, DetailRange: 3, Samples: 8, Anisotropy: 16, ShadowCascades: 3, ShadowDistance: 3000, Glare: true, Mirrors: true),
    ];

    public static IReadOnlyList<string> Names { get; } = ["Fastest", "Fast", "Simple", "Good", "Beautiful", "Fantastic", "Automatic"];

    public int Level { get; set; } = Automatic;

    /// <summary>Samples a pixel, when not left to the level; 0 is off.</summary>
    public int? AntiAliasing { get; set; }

    /// <summary>How many maps share the sun's shadows between them, when not left to the level; 0 is off.</summary>
    public int? ShadowCascades { get; set; }

    /// <summary>How far the sun's shadows reach, in metres, when not left to the level.</summary>
    public float? ShadowDistance { get; set; }

    /// <summary>What is in force: the level's values, with whatever was set apart from it.</summary>
    public QualityProfile Profile
    {
        get
        {
            var profile = Profiles[Level is >= 0 and < Automatic ? Level : LevelUntilChosen];
            return profile with
            {
                Samples = AntiAliasing ?? profile.Samples,
                ShadowCascades = ShadowCascades ?? profile.ShadowCascades,
                ShadowDistance = ShadowDistance ?? profile.ShadowDistance,
            };
        }
    }
}
