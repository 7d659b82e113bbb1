namespace Ringway.Engine;

/// <summary>The light that every shader sees. A sky sets it; a scene without one has a clear noon.</summary>
public sealed class Lighting
{
    public Lighting() => Reset();

    /// <summary>From the ground toward the sun or, at night, the moon.</summary>
    public Vector3 LightDirection { get; set; }

    public void Reset() => LightDirection = Vector3.Normalize(new(0.3f, 0.8f, -0.5f));
}
