namespace Ringway.Game;

/// <summary>A vector that wanders smoothly, each component within -1 to 1.</summary>
public static class SmoothNoise
{
    const int Octaves = 2;

    /// <summary>The value at a moment, for a wander that makes about <paramref name="speed"/> swings a second.</summary>
    public static Vector3 Sample(double seconds, float speed)
    {
        var along = (float)(seconds * speed);
        return new(Component(0), Component(1), Component(2));

        float Component(int seed) => 2 * Noise.Fractal(along, 0, Octaves, seed) - 1;
    }
}
