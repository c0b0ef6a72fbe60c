namespace Gravelight.UI;

/// <summary>Makes splines from lists of points.</summary>
public static class SplineManager
{
    /// <summary>In the parent's own units, as the page may be spinning in from nothing while its curves are made.</summary>
    public static Spline Create(
        Vector2 position, IEnumerable<Vector2> points, Transform parent, float scale, bool flipX, bool flipY, string name)
    {
        var stretch = new Vector2(flipX ? -scale : scale, flipY ? -scale : scale);
        var spline = new GameObject(name, parent).Add<Spline>();
        spline.SetLocalPoints(points.Select(point => position + point * stretch));
        return spline;
    }
}
