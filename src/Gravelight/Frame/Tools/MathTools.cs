namespace Gravelight.Framework;

/// <summary>Plane geometry for placing things: rings, arcs, spawn bands and distances.</summary>
public static class MathTools
{
    public static Vector2 SetToPolar(float azimuth, float radius) => Maths.Direction(azimuth) * radius;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static float DistanceSq(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>An inner rectangle that is flush with the outer one's top or right edge is not contained.</summary>
    public static bool ContainsRect(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);

    /// <summary>A random point of the frame between two rectangles. Each side is as likely, whatever its area.</summary>
    public static Vector2 RandomOutside(Rect outer, Rect inner)
    {
        if (!ContainsRect(outer, inner)) return Vector2.Zero;
        var (left, right, bottom, top) = Rng.Range(0, 4) switch
        {
            0 => (outer.XMin, inner.XMax, outer.YMin, inner.YMin),
            1 => (inner.XMin, outer.XMax, inner.YMax, outer.YMax),
            2 => (outer.XMin, inner.XMin, inner.YMin, outer.YMax),
            _ => (inner.XMax, outer.XMax, outer.YMin, inner.YMax),
        };
        return new(Rng.Range(left, right), Rng.Range(bottom, top));
    }

    /// <summary>Evenly spaced points, clockwise from the top.</summary>
    public static List<Vector2> GetPointsOnCircle(int count, float radius)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((float)i / count * MathF.Tau);
            points.Add(new Vector2(sin, cos) * radius);
        }
        return points;
    }

    /// <summary>Points on the arc from angle 0 to <paramref name="spawnAngle"/> radians, both ends included.</summary>
    public static List<Vector2> GetPoints(int count, float spawnAngle, float radius)
    {
        var (points, step, angle) = (new List<Vector2>(), spawnAngle / Math.Max(1, count - 1), 0f);
        for (var i = 0; i < count; i++, angle += step) points.Add(SetToPolar(angle, radius));
        return points;
    }

    public static GameObject? FurthestSceneObject(Vector2 source, IEnumerable<GameObject> objects) =>
        objects.MaxBy(o => DistanceSq(source, o.Transform.Position));

    public static GameObject? FurthestSceneObject(Vector2 source, Dictionary<int, GameObject> objects) =>
        FurthestSceneObject(source, objects.Values);

    public static T? FurthestObject<T>(Vector2 source, IReadOnlyList<T> components) where T : Component
    {
        // A plain loop: once the field is full of gems, every kill asks this.
        var (furthest, greatest) = (default(T), -1f);
        for (var i = 0; i < components.Count; i++)
        {
            var distance = DistanceSq(source, components[i].Transform.Position);
            if (distance > greatest) (furthest, greatest) = (components[i], distance);
        }
        return furthest;
    }
}
