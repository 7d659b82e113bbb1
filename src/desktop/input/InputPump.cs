/*
 * Drains SDL's event queue on each pump and turns the events into key, pointer, wheel and touch
 * calls on the feed. Handle picks the case, and the mouse helpers then choose between pointer and
 * finger by the phone flag. Positions are converted to pixels counted from the bottom left before
 * they are passed on.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Ringway.Desktop;

/// <summary>Passes the window's events on to a world. On a phone the mouse is one more finger; on a desktop a finger is the mouse.</summary>
sealed unsafe class InputPump
{
    /// <summary>SDL numbers real fingers from 1.</summary>
    const int MouseFinger = 0;

    readonly InputFeed feed;
    readonly GlWindow window;
    readonly bool phone;
    readonly Tilt? tilt;
    bool mouseIsDown;

    public InputPump(InputFeed feed, GlWindow window, bool phone)
    {
        this.feed = feed;
        this.window = window;
        this.phone = phone;
        tilt = phone ? new() : null;
        // On a phone SDL must not also report touches as mouse events, or a finger would arrive
        // twice. On a desktop it must, because Handle ignores finger events there.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, phone ? "0" : "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public bool WindowClosed { get; private set; }

    public void Pump(float seconds)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Read after the events, so that arrow keys pressed in this pump already count.
        if (tilt is not null)
            feed.Acceleration = tilt.Read(seconds);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WindowClosed = true;
                break;
            // Auto-repeats and keys without a mapping are dropped, so holding a key gives a single
            // press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyMap.Of(e.key) is { } key:
                Set(key, e.key.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(Pixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                PressMouse(e.button.Button, e.button.down, Pixels(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION when phone:
                feed.Touch((int)e.tfinger.fingerID, Pixels(e.tfinger));
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED when phone:
                feed.Lift((int)e.tfinger.fingerID, Pixels(e.tfinger), cancelled: e.Type == SDL_EVENT_FINGER_CANCELED);
                break;
        }
    }

    void Set(Key key, bool down)
    {
        tilt?.Note(key, down);
        if (down)
            feed.Press(key);
        else
            feed.Release(key);
    }

    void MoveMouse(Vector2 position)
    {
        // With no button held, a phone's mouse touches nothing, so its motion is dropped.
        if (!phone)
            feed.MovePointer(position);
        else if (mouseIsDown)
            feed.Touch(MouseFinger, position);
    }

    void PressMouse(SDLButton button, bool down, Vector2 position)
    {
        // Set before MoveMouse, so that on a phone a press touches at once, while a release sends
        // no further touch and only lifts.
        if (button == SDLButton.SDL_BUTTON_LEFT)
            mouseIsDown = down;
        // On a desktop the pointer arrives before the button, so a click lands where it was made.
        MoveMouse(position);

        if (phone && button == SDLButton.SDL_BUTTON_LEFT && !down)
            feed.Lift(MouseFinger, position);
        else if (!phone && button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
            Set(button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight, down);
    }

    /// <summary>
    /// SDL counts window units downwards from the top. With density 2 and 1600 pixels of height, y
    /// = 100 becomes 1400.
    /// </summary>
    Vector2 Pixels(float x, float y) => new(x * window.PixelDensity, window.PixelSize.Height - y * window.PixelDensity);

    /// <summary>
    /// Finger positions are fractions of the window from 0 to 1, so the pixel density plays no
    /// part.
    /// </summary>
    Vector2 Pixels(in SDL_TouchFingerEvent finger) => new(finger.x * window.PixelSize.Width, (1 - finger.y) * window.PixelSize.Height);
}
