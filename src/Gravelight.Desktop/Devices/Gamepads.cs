using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_GamepadButton;

namespace Gravelight.Desktop;

/// <summary>Opens pads as they are plugged in. All of them act as one: the stick that is tilted furthest counts.</summary>
sealed unsafe class Gamepads : IDisposable
{
    /// <summary>The system's library for pads on Windows, which SDL loads with the pads and unloads with them.</summary>
    const string PadLibrary = "XInput1_4.dll";

    readonly List<SDL_JoystickID> _open = [];
    readonly bool _started;

    public Gamepads()
    {
        // Wine's own copy of that library runs a thread, which it stops when it is unloaded; but the thread may still be
        // on its way out of the library's code as the library goes, and then the game crashes as it ends. Loaded once
        // more here and never let go of, the library stays until the process ends, and goes with its threads.
        if (OperatingSystem.IsWindows()) NativeLibrary.TryLoad(PadLibrary, out _);
        _started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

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
