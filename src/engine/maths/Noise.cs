namespace Ringway.Engine;

/// <summary>Smooth value noise: the same for the same place and seed, on any thread.</summary>
public static class Noise
{
    /// <summary>An unrelated number from 0 to 1 for each cell.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) >> 8) / 16777216f;
    }

    /// <summary>From 0 to 1, with features one unit across. With a period it repeats after that many units.</summary>
    public static float Value(float x, float y, int seed = 0, int period = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Maths.SmoothStep(0, 1, x - left), Maths.SmoothStep(0, 1, y - bottom));
        return float.Lerp(
            float.Lerp(Corner(left, bottom), Corner(left + 1, bottom), across),
            float.Lerp(Corner(left, bottom + 1), Corner(left + 1, bottom + 1), across),
            up);

        float Corner(int i, int j) => period > 0 ? Hash((i % period + period) % period, (j % period + period) % period, seed) : Hash(i, j, seed);
    }

    /// <summary>Layers of <see cref="Value"/>, each half the size and strength of the last; from 0 to 1.</summary>
    public static float Fractal(float x, float y, int octaves, int seed = 0, int period = 0)
    {
        float sum = 0, total = 0;
        for (var octave = 0; octave < octaves; octave++)
        {
            var scale = 1 << octave;
            sum += Value(x * scale, y * scale, seed + octave * 131, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }
}
