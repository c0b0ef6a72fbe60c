/*
 * Empties SDL's event queue at the start of each Advance, before any step runs, and turns what it
 * finds into host and input state. PumpEvents passes the events one by one to Handle, which routes
 * them to the window, the keyboard, the pads or Input, and then polls the stick. Pointer positions
 * depend on the window height and screen corner that FitToWindow stored last, so a size change has
 * to be handled before later pointer events in the queue.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Gravelight.Desktop;

public sealed unsafe partial class DesktopHost
{
    /// <summary>
    /// In pixels, not window points. FitToWindow sets it, and MovePointer needs it to flip y.
    /// </summary>
    int _windowHeight;

    void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
        // Handle has no case for stick axes, so tilt is read here, once the pads added or removed
        // in this batch are known.
        _pads.ReportStick();
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_FOCUS_LOST:
                SetSuspended(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetSuspended(false);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Keyboard.Report(happened.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(happened.button.x, happened.button.y);
                // The pointer is moved first, so the press counts at the place of the click.
                Input.SetPointerButton(happened.button.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                Input.SetSecondaryButton(happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                _pads.Add(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                _pads.Remove(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                Gamepads.Report(happened.gbutton);
                break;
        }
    }

    /// <summary>From the window's points, y down, to the letterboxed screen's pixels, y up.</summary>
    void MovePointer(float x, float y)
    {
        // With density 2, a height of 1200 and a corner at (100, 50), the point (300, 200) becomes
        // (500, 750).
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        var (left, bottom) = _window.Device.ScreenCorner;
        Input.MovePointer(new Vector2(x * density - left, _windowHeight - y * density - bottom));
    }
}
