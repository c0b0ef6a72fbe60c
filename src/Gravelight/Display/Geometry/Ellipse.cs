/*
 * Keeps a centre and full width and height, and works out edges and rim points from them at each
 * call, so a change shows in the next result.
 */
namespace Gravelight.Framework;

/// <summary>An ellipse around a centre, for orbits and formations.</summary>
public sealed class Ellipse(float x = 0, float y = 0, float width = 0, float height = 0) : BaseGeom
{
    public float X { get; set; } = x;
    public float Y { get; set; } = y;
    public float Width { get; set; } = width;
    public float Height { get; set; } = height;
    public Vector2 Position => new(X, Y);
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public float Left => X - Width / 2;
    public float Right => X + Width / 2;
    public float Top => Y + Height / 2;
    public float Bottom => Y - Height / 2;

    public void SetPosition(float x, float y) => (X, Y) = (x, y);

    /// <summary>
    /// The angle is the ellipse's parameter, not the direction seen from the centre: for 4 by 2, 45
    /// degrees gives (1.41, 0.71), which lies at about 27.
    /// </summary>
    public Vector2 CircumferencePoint(float radians) =>
        new(X + Width / 2 * MathF.Cos(radians), Y + Height / 2 * MathF.Sin(radians));

    /// <summary>Points at equal angles, anticlockwise from the right.</summary>
    public List<Vector2> GetPoints(int quantity)
    {
        // Four points give right, top, left and bottom; zero gives an empty list.
        var points = new List<Vector2>();
        for (var i = 0; i < quantity; i++) points.Add(CircumferencePoint(i * MathF.Tau / quantity));
        return points;
    }
}
