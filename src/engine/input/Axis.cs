namespace Ringway.Engine;

/// <summary>Two keys that act like a stick: the value ramps toward -1 or 1 while one is held, and springs back to 0.</summary>
/// <param name="Rise">Travel a second while a key is held.</param>
/// <param name="Fall">Travel a second back to the centre.</param>
public sealed record Axis(string Name, Key? Negative, Key Positive, float Rise = 3, float Fall = 3)
{
    public float Value { get; private set; }

    internal void Follow(Input input, float seconds)
    {
        var target = (input.IsHeld(Positive) ? 1 : 0) - (Negative is { } key && input.IsHeld(key) ? 1 : 0);
        var rate = target == 0 ? Fall : target * Value < 0 ? Rise + Fall : Rise;
        Value = Maths.MoveTowards(Value, target, rate * seconds);
    }
}
