namespace Gravelight.Framework;

/// <summary>Places and turns groups of objects. Angles are radians.</summary>
public static class Actions
{
    /// <summary>Spreads the items evenly, clockwise; the end angle itself stays free.</summary>
    public static void PlaceOnCircle(IReadOnlyList<Transform> items, Circle circle, float startAngle = 0, float endAngle = 6.28f)
    {
        var (step, angle) = ((endAngle - startAngle) / items.Count, startAngle);
        for (var i = 0; i < items.Count; i++, angle += step)
            items[i].Position = circle.Position + Maths.Direction(-angle) * circle.Radius;
    }

    /// <summary>
    /// Turns the items anticlockwise about a point and sets their distance from it; a distance of 0 does nothing.
    /// </summary>
    public static void RotateAroundDistance(IReadOnlyList<Transform> items, Vector2 point, float angle, float distance)
    {
        if (distance == 0) return;
        for (var i = 0; i < items.Count; i++)
            items[i].Position = MathRotateAroundDistance(items[i].Position, point.X, point.Y, angle, distance);
    }

    public static Vector2 MathRotateAroundDistance(Vector2 point, float x, float y, float angle, float distance)
    {
        var centre = new Vector2(x, y);
        return centre + Maths.Direction((point - centre).AngleRadians() + angle) * distance;
    }
}
