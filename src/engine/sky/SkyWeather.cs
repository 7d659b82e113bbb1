namespace Ringway.Engine;

public enum CloudCoverage { None, Few, Scattered, Broken, Overcast }

public enum Atmosphere { Clear, Storm }

/// <summary>The weather that the <see cref="Sky"/> on the same object shows.</summary>
public sealed class SkyWeather : Component
{
    public CloudCoverage Coverage { get; set; }
    public Atmosphere Atmosphere { get; set; }

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float Cover => (float)Coverage / (float)CloudCoverage.Overcast;
}
