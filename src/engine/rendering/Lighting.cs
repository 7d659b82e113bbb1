namespace Ringway.Engine;

/// <summary>The light that every shader sees. A sky sets it; a scene without one has a clear noon.</summary>
public sealed class Lighting
{
    static readonly Vector3 NoonSun = Vector3.Normalize(new(0.3f, 0.8f, -0.5f));

    public Lighting() => Reset();

    /// <summary>From the ground toward the sun or, at night, the moon.</summary>
    public Vector3 LightDirection { get; set; }

    /// <summary>Toward the sun, also while it is below the horizon.</summary>
    public Vector3 SunDirection { get; set; }

    public Daylight Daylight { get; set; }

    /// <summary>0 by day and 1 at night: how much lamps and lit windows show.</summary>
    public float Night { get; set; }

    /// <summary>The share of the sky under cloud.</summary>
    public float CloudCover { get; set; }

    /// <summary>What cameras draw behind everything else.</summary>
    public Material Dome { get; private set; } = null!;

    /// <summary>What glossy surfaces mirror at the high quality levels.</summary>
    public CubeMap? Reflection { get; set; }

    /// <summary>Where the origin of a moving ground is, so that distant shadows hold still on it.</summary>
    public Vector3 GroundOrigin { get; set; }

    /// <summary>The heights around <see cref="GroundOrigin"/>, while there is a <see cref="GroundRelief"/>.</summary>
    public Texture? Relief { get; set; }

    /// <summary>One narrow beam that lights matt surfaces at night, at the high quality levels. Its direction's length is its strength.</summary>
    public (Vector3 Position, Vector3 Direction) Spotlight { get; set; }

    public void Reset()
    {
        LightDirection = SunDirection = NoonSun;
        Daylight = Daylight.At(NoonSun);
        (Night, CloudCover, Reflection, GroundOrigin) = (0, 0, null, default);
        Dome = new("Sky", "Sky") { TwoSided = true };
    }
}
