/*
 * Turns two opposed actions and an analogue source into one number, computed from Input at each
 * read. The movement axes add the on-screen joystick to the pad's stick; the UI axes leave it out.
 */
namespace Gravelight.Engine;

/// <summary>A named direction from -1 to 1 (right and up are positive), fed by WASD, the arrows, the pad and its stick.</summary>
public sealed class InputAxis
{
    /// <summary>
    /// These four must stay above the axes: static fields are set in textual order, and an axis
    /// built earlier would store null.
    /// </summary>
    static readonly InputAction _left = new("Left", [Key.A, Key.Left], [PadButton.Left]);
    static readonly InputAction _right = new("Right", [Key.D, Key.Right], [PadButton.Right]);
    static readonly InputAction _down = new("Down", [Key.S, Key.Down], [PadButton.Down]);
    static readonly InputAction _up = new("Up", [Key.W, Key.Up], [PadButton.Up]);

    public static readonly InputAxis MoveHorizontal =
        new("Move Horizontal", _left, _right, () => Input.Stick.X + Input.VirtualStick.X);
    public static readonly InputAxis MoveVertical = new("Move Vertical", _down, _up, () => Input.Stick.Y + Input.VirtualStick.Y);
    public static readonly InputAxis UIHorizontal = new("UIHorizontal", _left, _right, () => Input.Stick.X);
    public static readonly InputAxis UIVertical = new("UIVertical", _down, _up, () => Input.Stick.Y);

    readonly InputAction _negative, _positive;
    readonly Func<float> _analogue;

    InputAxis(string name, InputAction negative, InputAction positive, Func<float> analogue) =>
        (Name, _negative, _positive, _analogue) = (name, negative, positive, analogue);

    public string Name { get; }
    /// <summary>
    /// Opposite directions held together cancel out. Left held with the stick at .5 gives -.5;
    /// right held with it gives 1.5, clamped to 1.
    /// </summary>
    public float Value => Math.Clamp((_positive.IsHeld ? 1 : 0) - (_negative.IsHeld ? 1 : 0) + _analogue(), -1, 1);
}
