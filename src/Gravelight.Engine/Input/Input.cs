/*
 * Collects what the host reports between frames and turns it into a state that holds still while a
 * frame runs. The setters for buttons, pointer position and wheel only queue; BeginFrame then
 * moves what is queued into the values the game reads, so it has to run once per frame, ahead of
 * that reading. Keys, pad buttons and pointer buttons each go through a Switches, which plays
 * queued changes back one per frame. The stick and the pad count skip the queue and change as soon
 * as they are set.
 */
namespace Gravelight.Engine;

/// <summary>The keys, pointer and pad in this frame. A host reports changes; they show from the next frame.</summary>
public static class Input
{
    const float DeadZone = .25f;

    /// <summary>
    /// Enum values serve as indexes here, which works while the enums count up from zero without
    /// gaps.
    /// </summary>
    static readonly Switches _keys = new(Enum.GetValues<Key>().Length), _pad = new(Enum.GetValues<PadButton>().Length);
    static readonly Switches _pointer = new(2);
    static Vector2 _nextPointer;
    static float _nextWheel;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }
    public static bool IsPointerHeld => _pointer.IsHeld(0);
    public static bool WasPointerPressed => _pointer.WasPressed(0);
    public static bool WasPointerReleased => _pointer.WasReleased(0);
    public static bool WasSecondaryPressed => _pointer.WasPressed(1);

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static Vector2 Stick { get; private set; }

    /// <summary>An on-screen joystick's tilt, which adds to the movement axes.</summary>
    public static Vector2 VirtualStick { get; set; }

    public static int PadCount { get; private set; }
    public static InputDevice LastDevice { get; private set; }
    public static bool AnyKeyPressed => _keys.AnyPressed;
    public static bool AnyPadButtonPressed => _pad.AnyPressed;
    public static bool AnyDown => AnyKeyPressed || AnyPadButtonPressed || WasPointerPressed;

    public static event Action? PadConnected, PadDisconnected;

    public static bool IsHeld(Key key) => _keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => _keys.WasPressed((int)key);

    public static bool IsHeld(PadButton button) => _pad.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => _pad.WasPressed((int)button);

    public static void SetKey(Key key, bool down) => _keys.Report((int)key, down);

    public static void SetPadButton(PadButton button, bool down) => _pad.Report((int)button, down);

    public static void SetPointerButton(bool down) => _pointer.Report(0, down);

    public static void SetSecondaryButton(bool down) => _pointer.Report(1, down);

    public static void MovePointer(Vector2 position) => _nextPointer = position;

    /// <summary>
    /// Turns add up until BeginFrame takes them, whereas a pointer move replaces the one before.
    /// </summary>
    public static void TurnWheel(float notches) => _nextWheel += notches;

    /// <summary>
    /// A tilt shorter than DeadZone becomes zero and a longer one passes unscaled: (.2, .1) is
    /// about .22 long and is dropped, (.3, 0) stays as it is.
    /// </summary>
    public static void SetStick(Vector2 tilt)
    {
        Stick = tilt.Length() < DeadZone ? Vector2.Zero : tilt;
        if (Stick != Vector2.Zero) LastDevice = InputDevice.Pad;
    }

    /// <summary>
    /// Any drop, even from 2 to 1, centres the stick and queues a release of the pad buttons that
    /// are down. PadDisconnected handlers thus see a zero Stick, but the buttons read as held until
    /// the next BeginFrame.
    /// </summary>
    public static void SetPadCount(int count)
    {
        var before = PadCount;
        PadCount = count;
        if (count > before) Log.Guard(PadConnected);
        if (count >= before) return;
        Stick = Vector2.Zero;
        _pad.ReleaseAll();
        Log.Guard(PadDisconnected);
    }

    internal static void BeginFrame()
    {
        _keys.BeginFrame();
        _pad.BeginFrame();
        _pointer.BeginFrame();
        (PointerDelta, PointerPosition) = (_nextPointer - PointerPosition, _nextPointer);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        // Needs the presses worked out above. Keyboard wins over pad, and pad over pointer;
        // without a press or a wheel turn the last device stays.
        if (AnyKeyPressed) LastDevice = InputDevice.Keyboard;
        else if (AnyPadButtonPressed) LastDevice = InputDevice.Pad;
        else if (WasPointerPressed || Wheel != 0) LastDevice = InputDevice.Pointer;
    }

    [ProcessReset]
    static void Reset()
    {
        foreach (var switches in new[] { _keys, _pad, _pointer }) switches.Clear();
        PointerPosition = PointerDelta = Stick = VirtualStick = _nextPointer = Vector2.Zero;
        (Wheel, _nextWheel, PadCount, LastDevice, PadConnected, PadDisconnected) = (0, 0, 0, default, null, null);
    }

    /// <summary>A set of buttons. Each changes at most once a frame, so a tap shorter than a frame is still seen.</summary>
    sealed class Switches(int count)
    {
        readonly bool[] _held = new bool[count], _changed = new bool[count], _reported = new bool[count];
        /// <summary>
        /// Changes reported but not yet shown: flipping _held this many times gives _reported.
        /// </summary>
        readonly int[] _changesDue = new int[count];

        public bool AnyPressed { get; private set; }

        public bool IsHeld(int i) => _held[i];

        public bool WasPressed(int i) => _changed[i] && _held[i];

        public bool WasReleased(int i) => _changed[i] && !_held[i];

        public void Report(int i, bool down)
        {
            if (_reported[i] == down) return;
            _reported[i] = down;
            _changesDue[i]++;
        }

        public void ReleaseAll()
        {
            for (var i = 0; i < count; i++) Report(i, false);
        }

        public void Clear()
        {
            foreach (var state in new Array[] { _held, _changed, _reported, _changesDue }) Array.Clear(state);
            AnyPressed = false;
        }

        /// <summary>
        /// Plays back one change per button. Down and up reported within one frame leave two due:
        /// the next frame shows a press, the one after it a release.
        /// </summary>
        public void BeginFrame()
        {
            AnyPressed = false;
            for (var i = 0; i < count; i++)
            {
                _changed[i] = _changesDue[i] > 0;
                if (!_changed[i]) continue;
                _changesDue[i]--;
                _held[i] = !_held[i];
                AnyPressed |= _held[i];
            }
        }
    }
}
