namespace Ringway.Lab;

/// <summary>Holds a named axis near a value by tapping its two keys, frame by frame.</summary>
public sealed class KeyStick(GameDriver game, string axisName)
{
    /// <summary>About how far an axis travels in a frame. Asking for less than this is met on average, by a tap now and then.</summary>
    const float Grain = 0.05f;

    readonly Axis axis = game.World.Input.Binding(axisName);

    /// <summary>The pilot of the leg before may have left a key down.</summary>
    Key? held = HeldKey(game.World.Input, axisName);

    float owed;

    public void Hold(float value)
    {
        value = Math.Clamp(value, -1, 1);
        owed = Math.Clamp(owed + value - axis.Value, -Grain, Grain);
        var aim = value + owed / 2;
        var fallsShort = Math.Abs(aim) > Grain / 4 && (aim - axis.Value) * aim >= 0;
        Press(!fallsShort ? null : aim > 0 ? axis.Positive : axis.Negative);
    }

    public void Release()
    {
        owed = 0;
        Press(null);
    }

    static Key? HeldKey(Input input, string axisName) =>
        new[] { input.Binding(axisName).Positive, input.Binding(axisName).Negative }.FirstOrDefault(key => key is { } down && input.IsHeld(down));

    void Press(Key? key)
    {
        if (key == held)
            return;
        if (held is { } old)
            game.Feed.Release(old);
        if (key is { } now)
            game.Feed.Press(now);
        held = key;
    }
}
