namespace Ringway.Engine;

/// <summary>The keys and mouse buttons. Letters and digits run in order, so <c>Key.Digit1 + 2</c> is the 3.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Keypad0, Keypad1, Keypad2, Keypad3, Keypad4, Keypad5, Keypad6, Keypad7, Keypad8, Keypad9,
    Left, Right, Up, Down,
    Space, Escape, Slash,
    MouseLeft, MouseRight,
}
