namespace Gravelight.Framework;

/// <summary>A rectangle in world units. Its top is the side of smaller y.</summary>
public record struct ArcadeRect(float x, float y, float width, float height)
{
    public ArcadeRect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y) { }

    public readonly float left => x;
    public readonly float top => y;
    public readonly float right => x + width;
    public readonly float bottom => y + height;

    public static ArcadeRect FromBounds(float x, float y, float right, float bottom) => new(x, y, right - x, bottom - y);

    public void setTo(float x, float y, float width, float height) => this = new(x, y, width, height);
}

/// <summary>A circle in world units.</summary>
public record struct ArcadeCircle(Vector2 pos, float radius)
{
    public readonly float x => pos.X;
    public readonly float y => pos.Y;

    public void setTo(float x, float y, float radius) => this = new(new(x, y), radius);
}
