namespace Ringway.Engine;

/// <summary>Named groups of objects, which cameras, rays and contacts choose between by bit mask.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Everything = ~0;
    public const int Count = 32;

    static readonly List<string> names = ["Default"];

    /// <summary>The number of a layer, which it is given on first use.</summary>
    public static int Named(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
                names.Add(names.Count < Count ? name : throw new InvalidOperationException($"No layer is left for '{name}'"));
            return names.IndexOf(name);
        }
    }

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
