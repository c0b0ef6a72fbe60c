namespace Gravelight.Framework;

/// <summary>Measures how two boxes overlap along one axis, judging by how they moved, and has them parted.</summary>
static class AxisSeparation
{
    public static bool SeparateX(BaseBody body1, BaseBody body2, bool overlapOnly, float bias) =>
        Separate(Axis.X, body1, body2, overlapOnly, bias);

    public static bool SeparateY(BaseBody body1, BaseBody body2, bool overlapOnly, float bias) =>
        Separate(Axis.Y, body1, body2, overlapOnly, bias);

    public static float GetOverlapX(BaseBody body1, BaseBody body2, bool overlapOnly, float bias) =>
        GetOverlap(Axis.X, body1, body2, overlapOnly, bias);

    public static float GetOverlapY(BaseBody body1, BaseBody body2, bool overlapOnly, float bias) =>
        GetOverlap(Axis.Y, body1, body2, overlapOnly, bias);

    /// <summary>Whether the bodies meet on this axis; unless only asked to report, they are also moved apart.</summary>
    static bool Separate(Axis axis, BaseBody body1, BaseBody body2, bool overlapOnly, float bias)
    {
        var overlap = GetOverlap(axis, body1, body2, overlapOnly, bias);
        if (overlap == 0) return body1.embedded && body2.embedded;
        if (overlapOnly || (body1.immovable && body2.immovable)) return true;
        return new AxisSolver(axis, body1, body2, overlap).Solve();
    }

    /// <summary>Positive when the first body came from the low side, and 0 when the overlap does not count.</summary>
    static float GetOverlap(Axis axis, BaseBody body1, BaseBody body2, bool overlapOnly, float bias)
    {
        float moved1 = axis.Movement(body1), moved2 = axis.Movement(body2);
        if (moved1 == moved2)
        {
            if (moved1 == 0) body1.embedded = body2.embedded = true;
            return 0;
        }

        var (low, high) = moved1 > moved2 ? (body1, body2) : (body2, body1);
        if ((low.checkCollision & axis.HighSide) == 0 || (high.checkCollision & axis.LowSide) == 0) return 0;
        var depth = axis.High(low) - axis.Low(high);
        if (!overlapOnly)
        {
            if (depth > MathF.Abs(moved1) + MathF.Abs(moved2) + bias) return 0;
            if (high is StaticBody) low.blocked |= axis.HighSide;
            if (low is StaticBody) high.blocked |= axis.LowSide;
        }
        return low == body1 ? depth : -depth;
    }

    /// <summary>Sets the blocked and embedded flags of a pair that is parted by other means.</summary>
    public static void MarkContact(BaseBody body1, BaseBody body2, float bias)
    {
        if (body1 is StaticBody || body2 is StaticBody)
        {
            GetOverlapX(body1, body2, overlapOnly: false, bias);
            GetOverlapY(body1, body2, overlapOnly: false, bias);
        }
        // Moving bodies never block each other, which spares the crowd the measuring.
        else if ((body1.dx == 0 && body2.dx == 0) || (body1.dy == 0 && body2.dy == 0)) body1.embedded = body2.embedded = true;
    }
}
