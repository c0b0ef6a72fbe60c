/*
 * Names the inputs; Input uses Key and PadButton values as array indexes, so members need to run
 * from zero without gaps.
 */
namespace Gravelight.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Enter, Space, Escape, Backspace, Tab, Minus, Shift, Control, Alt,
}

public enum PadButton { South, East, West, North, Start, Back, LeftShoulder, RightShoulder, Up, Down, Left, Right }

public enum InputDevice { Keyboard, Pointer, Pad }
