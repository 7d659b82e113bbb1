/*
 * Translates an SDL key event into the engine's key, or null for a key it has no use for, trying
 * the printed character before the physical place.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Ringway.Desktop;

/// <summary>Letters go by what is printed on the key, where that is a Latin letter; all other keys go by their place.</summary>
static class KeyMap
{
    /// <summary>
    /// A Cyrillic letter on the A key has a code above 127 and becomes Key.A by place. Arrow keys
    /// exceed 127 too, but their scancodes lie outside A to Z, so they fall through to AtPlace.
    /// </summary>
    public static Key? Of(in SDL_KeyboardEvent key) => (uint)key.key switch
    {
        >= 'a' and <= 'z' and var letter => Key.A + (int)(letter - 'a'),
        '/' => Key.Slash,
        > 127 when key.scancode is >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (key.scancode - SDL_SCANCODE_A),
        _ => AtPlace(key.scancode),
    };

    static Key? AtPlace(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_SLASH or SDL_SCANCODE_KP_DIVIDE => Key.Slash,
        _ => null,
    };
}
