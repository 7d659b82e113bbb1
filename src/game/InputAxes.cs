/*
 * Binds the game's named axes to keys. Define hands each axis to the Input once, and code
 * elsewhere can then refer to an axis by these constants rather than by key.
 */
namespace Ringway.Game;

/// <summary>The named axes that the game reads, and the keys behind them.</summary>
public static class InputAxes
{
    public const string Aileron = "aileron";
    public const string Elevator = "elevator";
    public const string Rudder = "rudder";
    public const string WheelBrake = "wheelBrake";
    public const string ShipRudder = "shipRudder";
    public const string Slats = "slats";
    public const string Swept = "swept";
    public const string EngineToggle = "engineToggle";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    public static void Define(Input input)
    {
        input.Define(new(Aileron, Key.Left, Key.Right, Rise: 2));
        input.Define(new(Elevator, Key.Up, Key.Down, Rise: 2));
        input.Define(new(Rudder, Key.Z, Key.X, Rise: 2));
        input.Define(new(WheelBrake, null, Key.Space));
        // Shares Z and X with the rudder axis but sets no Rise, just as Horizontal shares the
        // arrow keys with the aileron.
        input.Define(new(ShipRudder, Key.Z, Key.X));
        input.Define(new(Slats, null, Key.S));
        input.Define(new(Swept, null, Key.D));
        input.Define(new(EngineToggle, null, Key.E));
        input.Define(new(Horizontal, Key.Left, Key.Right));
        // Down comes first here and Up comes first for the elevator, so the two axes read the same
        // keys with opposite signs.
        input.Define(new(Vertical, Key.Down, Key.Up));
    }
}
