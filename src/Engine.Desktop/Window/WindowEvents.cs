/*
 * Empties SDL's event queue on each Pump and passes the events that Handle knows on to Pointer,
 * Keyboard or Application; others are dropped. Mouse and touch positions are first turned into the
 * game's screen coordinates by the window. Touches go through HandleFinger, which gives each SDL
 * finger a small number that stays the same from press to release, kept in the fingers list
 * between calls.
 */
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>Turns the window's events into the engine's touches, keys, focus, pause and quit.</summary>
sealed unsafe class WindowEvents(GameWindow window)
{
    // The mouse is finger 0; a real finger takes the lowest number that is free.
    readonly List<SDL_FingerID?> fingers = [];

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Letters and digits are mapped by offset: SDLK_C is 2 past SDLK_A and gives Key.A + 2, so Key
    /// must list A to Z and D0 to D9 in order and without gaps. Null stands for a key that is not
    /// passed on.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        SDL_Keycode.SDLK_F1 => Key.F1,
        _ => null,
    };

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Pointer.Press(window.PointToScreen(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Pointer.Release(window.PointToScreen(new(e.button.x, e.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.PointToScreen(new(e.motion.x, e.motion.y)));
                break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // A key that KeyOf maps to null fails the pattern, so its event matches no case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.RequestQuit();
                break;
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent touch)
    {
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // The index in the list is the finger's number. With A and B down, lifting A leaves a
            // null at 0, B keeps 1, and the next finger takes 0; the list grows only when no null
            // is left.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = touch.fingerID;
        }

        // Touches arrive as shares of the window's size, not as the window coordinates that mouse
        // events carry.
        var (finger, point) = (fingers.IndexOf(touch.fingerID), window.ShareToScreen(new(touch.x, touch.y)));
        // A finger whose press was not recorded has no number and is ignored.
        if (finger < 0)
            return;

        Action<Vector2, int> report = touch.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => Pointer.Press,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => Pointer.Move,
            SDL_EventType.SDL_EVENT_FINGER_UP => Pointer.Release,
            _ => Pointer.Cancel,
        };
        report(point, finger);
        // The slot is emptied, not removed, since removal would shift the numbers of the fingers
        // after it.
        if (touch.type is SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED)
            fingers[finger] = null;
    }
}
