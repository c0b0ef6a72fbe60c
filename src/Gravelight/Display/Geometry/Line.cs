namespace Gravelight.Framework;

/// <summary>A segment, for emit zones.</summary>
public sealed class Line(float x1, float y1, float x2, float y2) : BaseGeom
{
    public float Left => MathF.Min(x1, x2);
    public float Right => MathF.Max(x1, x2);
    public float Top => MathF.Max(y1, y2);
    public float Bottom => MathF.Min(y1, y2);

    /// <summary>The horizontal extent only.</summary>
    public float Length => Right - Left;
}
