namespace Ringway.Game;

/// <summary>Flies its object along its own axes with the numeric keypad.</summary>
public sealed class FilmationCamera : Component
{
    const float SlowMetresPerSecond = 10, FastMetresPerSecond = 42;

    protected override void OnFrame()
    {
        var way = new Vector3(Held(Key.Keypad6) - Held(Key.Keypad4), Held(Key.Keypad9) - Held(Key.Keypad3), Held(Key.Keypad8) - Held(Key.Keypad2));
        Node.Translate(way * (Input.IsHeld(Key.Keypad0) ? FastMetresPerSecond : SlowMetresPerSecond) * Time.Delta);
    }

    int Held(Key key) => Input.IsHeld(key) ? 1 : 0;
}
