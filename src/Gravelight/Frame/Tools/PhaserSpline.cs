namespace Gravelight.Framework;

/// <summary>A Catmull-Rom path through the caller's list of points.</summary>
public sealed class PhaserSpline(List<Vector2> points) : IDisposable
{
    /// <summary>The point at <paramref name="t"/>, from 0 (the first point) to 1 (the last).</summary>
    public Vector2 GetPoint(float t)
    {
        var along = (points.Count - 1) * t;
        var i = (int)MathF.Floor(along);
        var w = along - i;
        Vector2 p0 = At(i - 1), p1 = At(i), p2 = At(i + 1), p3 = At(i + 2);
        return new(CatmullRom(w, p0.X, p1.X, p2.X, p3.X), CatmullRom(w, p0.Y, p1.Y, p2.Y, p3.Y));
    }

    public static float CatmullRom(float t, float p0, float p1, float p2, float p3)
    {
        var m0 = (p2 - p0) * 0.5f;
        var m1 = (p3 - p1) * 0.5f;
        return (2 * p1 - 2 * p2 + m0 + m1) * t * t * t + (-3 * p1 + 3 * p2 - 2 * m0 - m1) * t * t + m0 * t + p1;
    }

    public void Dispose() => points.Clear();

    Vector2 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
