/*
 * Samples a Catmull-Rom curve once, into local points that each carry the length travelled so far.
 * Lookups walk that list by length, not by point count, so uneven gaps between points do not skew
 * the fraction. The transform is applied last, which makes the curve follow its object.
 */
namespace Gravelight.Engine;

/// <summary>A smooth curve through some points, which moves with its object.</summary>
public sealed class Spline : Component
{
    const int StepsPerSpan = 16;

    readonly List<(Vector2 Point, float Distance)> _path = [];

    /// <summary>Takes points of the world, as the object now stands in it.</summary>
    public void SetPoints(IEnumerable<Vector2> worldPoints) =>
        SetLocalPoints(worldPoints.Select(Transform.InverseTransformPoint));

    public void SetLocalPoints(IEnumerable<Vector2> localPoints)
    {
        Vector2[] points = [.. localPoints];
        _path.Clear();
        // The last step begins a span at the final point with t = 0 and so lands exactly on it: 3
        // points give 33 samples. No points give none, and PointAt then returns the object's
        // position.
        for (var step = 0; step <= (points.Length - 1) * StepsPerSpan; step++)
        {
            var (span, part) = Math.DivRem(step, StepsPerSpan);
            var point = CatmullRom(At(span - 1), At(span), At(span + 1), At(span + 2), (float)part / StepsPerSpan);
            _path.Add((point, _path is [.., var last] ? last.Distance + Vector2.Distance(last.Point, point) : 0));
        }

        // Repeats an end point where the first or last span lacks a neighbour.
        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>The world point at this fraction of the curve's length.</summary>
    public Vector2 PointAt(float fraction)
    {
        if (_path.Count == 0) return Transform.Position;
        var distance = fraction * _path[^1].Distance;
        var next = 0;
        while (next < _path.Count - 1 && _path[next].Distance < distance) next++;
        var (from, to) = (_path[Math.Max(0, next - 1)], _path[next]);
        var between = Maths.InverseLerp(from.Distance, to.Distance, distance);
        return Transform.TransformPoint(Vector2.Lerp(from.Point, to.Point, between));
    }

    static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
