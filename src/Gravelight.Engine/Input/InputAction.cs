/*
 * Maps a named action to keys and pad buttons and asks Input about them anew at each read, keeping
 * no state of its own. An action counts as held or pressed as soon as one of its bindings does.
 */
namespace Gravelight.Engine;

/// <summary>A named thing the player can do, and the keys and pad buttons that do it.</summary>
public sealed class InputAction(string name, Key[] keys, PadButton[] buttons)
{
    public static readonly InputAction UISubmit = new("UISubmit", [Key.Enter, Key.Space], [PadButton.South]);
    public static readonly InputAction UICancel = new("UICancel", [Key.Escape], []);
    public static readonly InputAction UICancelController = new("UICancelController", [], [PadButton.East]);
    public static readonly InputAction UIStart = new("UIStart", [], [PadButton.Start]);
    public static readonly InputAction ActionBottomRow1 = new("ActionBottomRow1", [], [PadButton.South]);
    public static readonly InputAction DPadUp = new("DPadUp", [], [PadButton.Up]);
    public static readonly InputAction DPadDown = new("DPadDown", [], [PadButton.Down]);
    public static readonly InputAction DPadLeft = new("DPadLeft", [], [PadButton.Left]);
    public static readonly InputAction DPadRight = new("DPadRight", [], [PadButton.Right]);

    public string Name => name;
    /// <summary>
    /// The same name picks the Key overload for the first argument and the PadButton overload for
    /// the second.
    /// </summary>
    public bool IsHeld => Any(Input.IsHeld, Input.IsHeld);

    /// <summary>Whether it began in this frame.</summary>
    public bool WasPressed => Any(Input.WasPressed, Input.WasPressed);

    /// <summary>
    /// Stops at the first match; an empty list matches nothing. Bindings are tested singly, so
    /// pressing Space while Enter is held makes WasPressed true again.
    /// </summary>
    bool Any(Func<Key, bool> testKey, Func<PadButton, bool> testButton)
    {
        foreach (var key in keys)
            if (testKey(key)) return true;
        foreach (var button in buttons)
            if (testButton(button)) return true;
        return false;
    }
}
