namespace Gravelight.Engine;

/// <summary>The one rounding that cameras, sprites and scrolling share, so that none jitters against another.</summary>
public static class PixelGrid
{
    // Art with an odd size sits exactly between two pixels, where float noise would flip a plain rounding to and fro.
    const float Bias = 0.5f + 1 / 256f;

    public static Vector2 Snap(Vector2 point, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit) =>
        Vector2.Round(point * pixelsPerUnit + new Vector2(Bias), MidpointRounding.ToNegativeInfinity) / pixelsPerUnit;
}
