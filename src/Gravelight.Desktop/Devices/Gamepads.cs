using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadButton;

namespace Gravelight.Desktop;

/// <summary>Opens pads as they are plugged in. All of them act as one: the stick that is tilted furthest counts.</summary>
sealed unsafe class Gamepads : IDisposable
{
    readonly List<SDL_JoystickID> _open = [];
    readonly bool _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        if (_open.Contains(id) || SDL_OpenGamepad(id) is null) return;
        _open.Add(id);
        Input.SetPadCount(_open.Count);
    }

    public void Remove(SDL_JoystickID id)
    {
        if (!_open.Remove(id)) return;
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        Input.SetPadCount(_open.Count);
    }

    public static void Report(in SDL_GamepadButtonEvent change)
    {
        if (ButtonFor(change.Button) is { } button) Input.SetPadButton(button, change.down);
    }

    public void ReportStick()
    {
        var furthest = Vector2.Zero;
        foreach (var id in _open)
        {
            var pad = SDL_GetGamepadFromID(id);
            var tilt = new Vector2(SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX),
                -SDL_GetGamepadAxis(pad, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)) / short.MaxValue;
            if (tilt.LengthSquared() > furthest.LengthSquared()) furthest = tilt;
        }

        Input.SetStick(furthest);
    }

    public void Dispose()
    {
        if (_started) SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static PadButton? ButtonFor(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => PadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => PadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadButton.North,
        SDL_GAMEPAD_BUTTON_START => PadButton.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadButton.Back,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.Right,
        _ => null,
    };
}
