/*
 * Draws a rectangle's edges as debug lines, testing each side's flag by itself, so a combination
 * draws several edges and no flags draw nothing. It keeps no state.
 */
namespace Gravelight.Framework;

/// <summary>Draws chosen sides of a rectangle as debug lines.</summary>
static class DebugOutline
{
    public static void Draw(ArcadeRect box, ArcadeBodyCollision sides)
    {
        if (sides.HasFlag(ArcadeBodyCollision.up)) GVLDebug.DrawDebugLine(box.left, box.top, box.right, box.top);
        if (sides.HasFlag(ArcadeBodyCollision.right)) GVLDebug.DrawDebugLine(box.right, box.top, box.right, box.bottom);
        if (sides.HasFlag(ArcadeBodyCollision.down)) GVLDebug.DrawDebugLine(box.left, box.bottom, box.right, box.bottom);
        if (sides.HasFlag(ArcadeBodyCollision.left)) GVLDebug.DrawDebugLine(box.left, box.top, box.left, box.bottom);
    }
}
