namespace Gravelight.Framework;

/// <summary>Pushes a body back out of a wall tile, through the open face it came in by.</summary>
static class TileSeparation
{
    const float Clearance = 8e-6f;

    public static bool SeparateTile(BaseBody body, PhaserTile tile, ArcadeRect rect, float tileBias)
    {
        var xFirst = FirstAxis(body, tile, rect).IsX;
        var pushed = xFirst ? TileCheckX(body, tile, rect, tileBias) : TileCheckY(body, tile, rect, tileBias);
        if (pushed && !World.TileIntersectsBody(rect, body)) return true;
        return (xFirst ? TileCheckY(body, tile, rect, tileBias) : TileCheckX(body, tile, rect, tileBias)) || pushed;
    }

    static bool TileCheckX(BaseBody body, PhaserTile tile, ArcadeRect rect, float tileBias) =>
        TileCheck(Axis.X, body, tile, rect, tileBias);

    static bool TileCheckY(BaseBody body, PhaserTile tile, ArcadeRect rect, float tileBias) =>
        TileCheck(Axis.Y, body, tile, rect, tileBias);

    // Into a corner at a slant, the shallower way out comes first; otherwise the axis the body moved along most.
    static Axis FirstAxis(BaseBody body, PhaserTile tile, ArcadeRect rect)
    {
        var isCorner = (tile.faceLeft || tile.faceRight) && (tile.faceTop || tile.faceBottom);
        if (!isCorner || body.dx == 0 || body.dy == 0) return body.deltaAbsX < body.deltaAbsY ? Axis.Y : Axis.X;
        var depthX = MathF.Min(MathF.Abs(body.left - rect.right), MathF.Abs(body.right - rect.left));
        var depthY = MathF.Min(MathF.Abs(body.top - rect.bottom), MathF.Abs(body.bottom - rect.top));
        return depthX < depthY ? Axis.X : Axis.Y;
    }

    static bool TileCheck(Axis axis, BaseBody body, PhaserTile tile, ArcadeRect rect, float tileBias)
    {
        var moved = axis.Movement(body);
        var (leading, face) = moved > 0 ? (axis.HighSide, axis.LowSide) : (axis.LowSide, axis.HighSide);
        if (moved == 0 || (tile.OpenFaces & face) == 0 || (body.checkCollision & leading) == 0) return false;

        var (low, high) = axis.IsX ? (rect.left, rect.right) : (rect.top, rect.bottom);
        var depth = moved > 0 ? axis.High(body) - low : high - axis.Low(body);
        if (depth <= 0 || depth > tileBias) return false;

        ProcessTileSeparation(axis, body, MathF.CopySign(depth, moved), leading);
        return true;
    }

    /// <summary>Pushes the body back by its penetration, and a hair more so that it no longer touches.</summary>
    static void ProcessTileSeparation(Axis axis, BaseBody body, float penetration, ArcadeBodyCollision leading)
    {
        body.MoveBy(axis.Unit * -MathF.CopySign(MathF.Abs(penetration) + Clearance, penetration));
        body.blocked |= leading;
        axis.Of(ref body.velocity) *= -axis.Of(ref body.bounce);
    }
}
