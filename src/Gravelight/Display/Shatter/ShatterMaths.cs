namespace Gravelight.Framework;

/// <summary>The plane geometry of breaking a picture.</summary>
public static class ShatterMaths
{
    /// <summary>
    /// Clips the ears off an anticlockwise polygon, which may be concave. Three corners to a triangle, each written from the
    /// ear's next corner back through its tip to the one before, so that every triangle runs clockwise.
    /// </summary>
    public static Vector2[] Triangulate(IEnumerable<Vector2> polygon)
    {
        List<Vector2> ring = [.. polygon], triangles = [];
        for (int at = 0, skipped = 0; ring.Count >= 3 && skipped < ring.Count; at %= ring.Count)
        {
            var (before, tip, after) = (ring[(at + ring.Count - 1) % ring.Count], ring[at], ring[(at + 1) % ring.Count]);
            if (Turn(before, tip, after) < 0 || ring.Exists(point => IsInside(point, before, tip, after)))
            {
                (at, skipped) = (at + 1, skipped + 1);
                continue;
            }
            triangles.AddRange(after, tip, before);
            ring.RemoveAt(at);
            skipped = 0;
        }
        return [.. triangles];
    }

    /// <summary>Where the line through a and b meets the one through c and d. They must not be parallel.</summary>
    public static Vector2 Intersection(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        a + (b - a) * (Cross(c - a, d - c) / Cross(b - a, d - c));

    /// <summary>Twice the triangle's area: positive when it runs anticlockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - a);

    /// <summary>A point on an edge is outside.</summary>
    static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, point) > 0 && Turn(b, c, point) > 0 && Turn(c, a, point) > 0;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
