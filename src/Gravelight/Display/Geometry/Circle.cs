namespace Gravelight.Framework;

/// <summary>A disc, for hit areas, rings of points and emit zones.</summary>
public sealed class Circle(float x = 0, float y = 0, float radius = 0) : BaseGeom
{
    public Circle(Vector2 centre, float radius) : this(centre.X, centre.Y, radius) { }

    public float X { get; set; } = x;
    public float Y { get; set; } = y;
    public float Radius { get; set; } = radius;
    public float Diameter { get => Radius * 2; set => Radius = value / 2; }
    public Vector2 Position { get => new(X, Y); set => SetPosition(value.X, value.Y); }
    public bool IsEmpty => Radius <= 0;
    public float Left => X - Radius;
    public float Right => X + Radius;
    public float Top => Y + Radius;
    public float Bottom => Y - Radius;

    public void SetPosition(float x, float y) => (X, Y) = (x, y);

    public bool Contains(float x, float y) => Contains(new Vector2(x, y));

    public bool Contains(Vector2 point) => Radius > 0 && Vector2.DistanceSquared(Position, point) <= Radius * Radius;

    public Vector2 GetRandomPoint()
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * Rng.Value);

        // A folded sum of two draws is denser towards the rim, which spreads the points evenly over the area.
        var reach = Rng.Value + Rng.Value;
        if (reach > 1) reach = 2 - reach;
        return Position + new Vector2(Radius * cos * reach, Radius * sin * reach);
    }
}
