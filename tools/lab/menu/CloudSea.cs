namespace Ringway.Lab;

/// <summary>
/// A sea of cumulus in late sunlight, seen from above and traced ray by ray. Far too slow for a frame, so the menu
/// shows a panorama of it. Lengths are kilometres; light is linear until <see cref="ColorToward"/> returns it.
/// </summary>
sealed class CloudSea(Vector3 toSun)
{
    const float CloudBase = 0.5f;
    const float CloudCeiling = 5.2f;
    const float FarthestCloud = 130;
    const float HazeDistance = 55;
    const float ExtinctionPerKm = 22;
    const float EdgeSoftness = 0.05f;

    static readonly Vector3 Eye = new(3, 3.7f, 11);
    static readonly Vector3 Sunlight = new(2.9f, 1.5f, 0.6f);
    static readonly Vector3 Skylight = new(0.075f, 0.16f, 0.4f);
    static readonly Vector3 Zenith = new(0.008f, 0.055f, 0.25f);
    static readonly Vector3 LowSky = new(0.09f, 0.34f, 0.75f);
    static readonly Vector3 Horizon = new(1.05f, 0.66f, 0.52f);
    static readonly Vector3 Glow = new(1.7f, 0.85f, 0.2f);
    static readonly Vector3 Sea = new(0.008f, 0.05f, 0.15f);

    readonly BillowNoise noise = new(seed: 7);

    /// <summary>The display colour, 0 to 1, seen along a unit ray. <paramref name="jitter"/> (0 to 1) hides the steps.</summary>
    public Vector3 ColorToward(Vector3 ray, float jitter)
    {
        var haze = Sky(ray with { Y = Math.Max(ray.Y, 0) });
        var light = Vector3.Zero;
        var clear = 1f;
        var exit = Math.Min(FarthestCloud, Math.Abs(((ray.Y > 0 ? CloudCeiling : CloudBase) - Eye.Y) / ray.Y));
        for (var distance = 1 + jitter * 0.1f; distance < exit && clear > 0.01f;)
        {
            var point = Eye + ray * distance;
            var depth = Depth(point);
            var step = Math.Max(0.008f + distance * 0.0012f, -depth * 0.4f);
            if (depth > 0)
            {
                var stopped = clear * (1 - MathF.Exp(-Density(depth) * step));
                light += stopped * Hazed(Shade(point, ray), haze, distance);
                clear -= stopped;
            }
            distance += step;
        }
        light += clear * (ray.Y >= 0 ? haze : Hazed(Sea, haze, Eye.Y / -ray.Y));
        return Vector3.SquareRoot(Vector3.One - Vector3.Exp(-light * 1.25f));
    }

    Vector3 Sky(Vector3 ray)
    {
        var sky = Vector3.Lerp(Zenith, LowSky, MathF.Exp(-ray.Y * 4.5f));
        sky = Vector3.Lerp(sky, Horizon, MathF.Exp(-ray.Y * 17));
        var sunward = (Vector3.Dot(ray, toSun) + 1) / 2;
        return sky + Glow * (MathF.Pow(sunward, 3) * MathF.Exp(-ray.Y * 10) * 0.8f + MathF.Pow(sunward, 120) * 0.5f + 0.0009f / (1.00008f - sunward));
    }

    /// <summary>Near things turn blue with distance before they melt into the horizon's own colour.</summary>
    static Vector3 Hazed(Vector3 color, Vector3 haze, float distance)
    {
        var amount = 1 - MathF.Exp(-distance / HazeDistance * (1 + distance / FarthestCloud));
        return Vector3.Lerp(color, Vector3.Lerp(LowSky * 0.7f, haze, amount), amount);
    }

    /// <summary>Roughly how far inside a cloud a point lies; negative in clear air.</summary>
    float Depth(Vector3 point)
    {
        var banks = noise.At(new(point.X / 9, 0.3f, point.Z / 9));
        var heaps = noise.At(new(point.X / 3.1f, 4.6f, point.Z / 3.1f));
        var towers = MathF.Pow(banks, 6) * Math.Clamp((Vector3.Distance(point, Eye) - 9) / 14, 0, 1) * 3.2f;
        var depth = banks * 2.6f + heaps * 1.3f + towers * heaps - 1.85f - point.Y;
        depth += (noise.At(point / 1.25f) - 0.7f) * 0.95f;
        if (depth < -0.25f)
            return depth + 0.15f;
        depth += (noise.At(point / 0.47f) - 0.7f) * 0.36f + (noise.At(point / 0.17f) - 0.7f) * 0.13f + (noise.At(point / 0.063f) - 0.7f) * 0.05f;
        return Math.Min(depth, (point.Y - CloudBase) * 0.5f);
    }

    static float Density(float depth) => Math.Clamp(depth / EdgeSoftness, 0, 1) * ExtinctionPerKm;

    Vector3 Shade(Vector3 point, Vector3 ray)
    {
        var shadow = 0f;
        for (var reach = 0.02f; reach < 3; reach *= 2)
            shadow += Density(Depth(point + toSun * reach)) * reach * 0.5f;
        // The slower terms stand for light that has bounced about inside the cloud.
        var sun = 0.55f * MathF.Exp(-shadow * 0.8f) + 0.28f * MathF.Exp(-shadow * 0.18f) + 0.07f * MathF.Exp(-shadow * 0.04f);
        var silverLining = 1 + 1.5f * MathF.Pow(Math.Max(Vector3.Dot(ray, toSun), 0), 6) * MathF.Exp(-shadow * 0.4f);
        var openSky = Math.Clamp(0.55f - Depth(point + new Vector3(0, 0.2f, 0)) * 1.5f, 0.3f, 1) * Math.Min(0.6f + point.Y * 0.22f, 1.1f);
        return Sunlight * (sun * silverLining * openSky * openSky) + Skylight * openSky;
    }
}
