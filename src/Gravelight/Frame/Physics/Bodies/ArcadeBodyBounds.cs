namespace Gravelight.Framework;

/// <summary>A rectangle that keeps bodies in. Bodies share it, so moving it moves the fence for them all.</summary>
public sealed class ArcadeBodyBounds(float x = 0, float y = 0, float width = 0, float height = 0)
{
    public float x = x, y = y, width = width, height = height;

    public float left => x;
    public float top => y;
    public float right => x + width;
    public float bottom => y + height;

    public static ArcadeBodyBounds FromBounds(float x, float y, float right, float bottom) => new(x, y, right - x, bottom - y);

    public void setTo(float x, float y, float width, float height) =>
        (this.x, this.y, this.width, this.height) = (x, y, width, height);
}
