namespace Gravelight.Engine;

public enum NavigationMode { None, Horizontal, Vertical, Automatic, Explicit }

public enum NavigationDirection { Up, Down, Left, Right }

/// <summary>How the selection leaves a widget. The four targets count only in the explicit mode.</summary>
public readonly record struct Navigation(
    NavigationMode Mode, Selectable? Up = null, Selectable? Down = null, Selectable? Left = null, Selectable? Right = null)
{
    public Selectable? this[NavigationDirection direction] => direction switch
    {
        NavigationDirection.Up => Up,
        NavigationDirection.Down => Down,
        NavigationDirection.Left => Left,
        _ => Right,
    };
}
