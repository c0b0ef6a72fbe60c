namespace Gravelight.Framework;

/// <summary>Sides of a box. "Up" is the side of smaller y, which on screen is the lower one.</summary>
[Flags]
public enum ArcadeBodyCollision
{
    none = 0,
    up = 1,
    down = 2,
    left = 4,
    right = 8,
    all = up | down | left | right,
}
