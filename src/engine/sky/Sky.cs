namespace Ringway.Engine;

/// <summary>The scene's day cycle.</summary>
public sealed class Sky : Component
{
    public float Hour { get; set; } = 12;
    public int Day { get; set; } = 15;
    public int Month { get; set; } = 1;
    public int Year { get; set; } = 2016;

    /// <summary>Degrees north.</summary>
    public float Latitude { get; set; } = 40;

    public bool IsDay => Hour is > 6 and < 18;
    public float LightIntensity => IsDay ? 1 : 0;
}
