namespace Ringway.Game;

/// <summary>The layers that the game's code and its content share.</summary>
public static class GameLayers
{
    public static readonly int Aircraft = Layers.Named("Aircraft");
    public static readonly int Runway = Layers.Named("Runway");
    public static readonly int Clouds = Layers.Named("Clouds");

    /// <summary>Solid to a hull and to the search for a city's edge, but no wheel rolls on it.</summary>
    public static readonly int Water = Layers.Named("Water");

    /// <summary>The detailed cabin, which a camera of its own draws over the world.</summary>
    public static readonly int Cockpit = Layers.Named("Cockpit");
}
