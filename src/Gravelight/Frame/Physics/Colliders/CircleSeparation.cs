namespace Gravelight.Framework;

/// <summary>Parts two circles, or a circle and the corner of a box, along the line between their centres.</summary>
static class CircleSeparation
{
    /// <summary>Whether the pair meets as circles. Beside a box's side, a circle behaves as a box.</summary>
    public static bool Applies(BaseBody body1, BaseBody body2)
    {
        if (body1.isCircle == body2.isCircle) return body1.isCircle;
        var (circle, box) = body1.isCircle ? (body1, body2) : (body2, body1);
        var outside = FromBox(circle.center, box);
        return outside.X != 0 && outside.Y != 0;
    }

    public static float Depth(BaseBody body1, BaseBody body2)
    {
        if (body1.isCircle && body2.isCircle)
            return body1.halfSize.X + body2.halfSize.X - Vector2.Distance(body1.center, body2.center);
        var (circle, box) = body1.isCircle ? (body1, body2) : (body2, body1);
        return circle.halfSize.X - FromBox(circle.center, box).Length();
    }

    public static void PushApart(BaseBody body1, BaseBody body2, float depth)
    {
        var between = body2.center - body1.center;
        var distance = between.Length();
        var normal = distance > 0 ? between / distance : Vector2.Zero;
        var impulse = Impulse(body1, body2, normal);
        var share = body1.immovable || body2.immovable ? 1 : 0.5f;
        var shift = normal * (depth * share + MathUtils.CONST_EPSILON);
        Yield(body1, -shift, -impulse * 2 * share);
        Yield(body2, shift, impulse * 2 * share);
    }

    public static Vector2 Impulse(BaseBody body1, BaseBody body2, Vector2 normal) =>
        normal * (2 * Vector2.Dot(normal, body1.velocity - body2.velocity) / (body1.mass + body2.mass));

    /// <summary>From the nearest point of the box to the given one.</summary>
    public static Vector2 FromBox(Vector2 point, BaseBody box) =>
        point - Vector2.ClampNative(point, box.position, box.position + box.size);

    static void Yield(BaseBody body, Vector2 shift, Vector2 impulse)
    {
        if (!body.immovable)
        {
            body.MoveBy(shift);
            body.velocity += impulse / body.mass;
        }
        body.velocity *= body.bounce;
    }
}
