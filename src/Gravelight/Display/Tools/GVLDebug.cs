/*
 * Queues debug shapes as plain line segments in one static list. Rectangles and circles are broken
 * into segments, and each passes through DrawDebugLine, which logs and drops those with a
 * coordinate that is not finite. Lines are queued whether or not drawing is switched on.
 */
namespace Gravelight.Framework;

/// <summary>Collects the debug lines of one frame for <see cref="DebugLineRenderer"/>. World units; white by default.</summary>
public static class GVLDebug
{
    const int CircleSides = 32;

    /// <summary>Whether debug drawing is wanted this frame.</summary>
    public static bool s_drawDebug;

    /// <summary>
    /// The line renderer's batch takes this very list, so it is emptied in place and never
    /// replaced.
    /// </summary>
    public static List<(Vector2 From, Vector2 To, Color Color)> Lines { get; } = [];

    public static void DrawDebugLine(float x1, float y1, float x2, float y2, Color? colour = null)
    {
        if (float.IsFinite(x1) && float.IsFinite(y1) && float.IsFinite(x2) && float.IsFinite(y2))
            Lines.Add((new(x1, y1), new(x2, y2), colour ?? Color.White));
        else Log.Error("DrawDebugLine called with invalid values!");
    }

    public static void DrawDebugRect(float x, float y, float width, float height, Color? colour = null)
    {
        // x and y are a corner, not the centre. A NaN width spoils three sides, which log an error
        // each, while the side at x is still queued.
        var (right, top) = (x + width, y + height);
        DrawDebugLine(x, y, right, y, colour);
        DrawDebugLine(right, y, right, top, colour);
        DrawDebugLine(right, top, x, top, colour);
        DrawDebugLine(x, top, x, y, colour);
    }

    public static void DrawDebugCircle(float x, float y, float radius, Color? colour = null)
    {
        for (var i = 0; i < CircleSides; i++)
        {
            // The last side runs to corner 32, a full turn, which closes the circle at corner 0.
            var (from, to) = (Corner(i), Corner(i + 1));
            DrawDebugLine(from.X, from.Y, to.X, to.Y, colour);
        }

        Vector2 Corner(int i) => new Vector2(x, y) + Maths.Direction(MathF.Tau * i / CircleSides) * radius;
    }

    public static void ClearDebugLines() => Lines.Clear();

    [ProcessReset]
    static void Reset()
    {
        s_drawDebug = false;
        ClearDebugLines();
    }
}
