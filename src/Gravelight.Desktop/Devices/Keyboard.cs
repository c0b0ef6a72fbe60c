/*
 * Translates SDL's key events for Input. The host's event handler calls Report, which looks the
 * scancode up through KeyAt and drops the event when the key has no counterpart there.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Gravelight.Desktop;

/// <summary>Reports keys by their place on the keyboard, so that WASD is the same four keys on every layout.</summary>
static class Keyboard
{
    public static void Report(in SDL_KeyboardEvent change)
    {
        if (KeyAt(change.scancode) is { } key) Input.SetKey(key, change.down);
    }

    /// <summary>
    /// Letters and digits are mapped by offset, so Key must keep them in SDL's order: C lies two
    /// after A and gives Key.A + 2. Zero needs its own arm, as SDL places it after 9.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_MINUS or SDL_SCANCODE_KP_MINUS => Key.Minus,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };
}
