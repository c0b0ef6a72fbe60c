namespace Gravelight.Framework;

/// <summary>The way a body last moved. "Up" is towards smaller y.</summary>
public enum Facing { NONE, UP, DOWN, LEFT, RIGHT }

/// <summary>What one body has done in a frame.</summary>
/// <param name="deltaMax">The furthest it may be moved along each axis; 0 sets no limit.</param>
/// <param name="deltaZ">Degrees turned.</param>
public record struct BodyMovement(Vector2 position, Vector2 prevFrame, Vector2 deltaMax = default, float deltaZ = 0)
{
    public bool enable = true, moves = true, allowRotation = true;
    public Facing facing;
}

/// <summary>Writes a batch of movements, kept apart from their bodies, back to the objects.</summary>
public static class PostBodyUpdateJob
{
    public static void Run(Span<BodyMovement> bodies, ReadOnlySpan<Transform> transforms)
    {
        for (var i = 0; i < bodies.Length; i++)
            if (bodies[i].enable) Execute(ref bodies[i], transforms[i]);
    }

    static void Execute(ref BodyMovement body, Transform transform)
    {
        if (body.allowRotation) transform.LocalAngle += body.deltaZ;
        if (!body.moves) return;

        var moved = body.position - body.prevFrame;
        moved = new(Limit(moved.X, body.deltaMax.X), Limit(moved.Y, body.deltaMax.Y));
        transform.Position += moved;
        if (moved.X != 0) body.facing = moved.X < 0 ? Facing.LEFT : Facing.RIGHT;
        if (moved.Y != 0) body.facing = moved.Y < 0 ? Facing.UP : Facing.DOWN;
    }

    static float Limit(float moved, float most) => most == 0 ? moved : MathUtils.Clamp(moved, -most, most);
}
