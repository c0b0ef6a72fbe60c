namespace Gravelight.Framework;

/// <summary>Turns a list of points into a spline at its object's position.</summary>
public sealed class CurveConfig : Component
{
    public List<Vector2> Points { get; init; } = [];

    /// <summary>The points are divided by it.</summary>
    public float Scale { get; set; } = 1;

    public bool InvertPositiveNegative { get; set; }
    public bool Mirror { get; set; }
    public Spline? Spline { get; private set; }

    public void Generate()
    {
        Clear();
        var sign = new Vector2(Mirror ? -1 : 1, 1) * (InvertPositiveNegative ? -1 : 1);
        Spline = GameObject.Add<Spline>();
        Spline.SetPoints(Points.Select(point => Transform.Position + point * sign / Scale));
    }

    public void Clear()
    {
        Spline?.Remove();
        Spline = null;
    }
}
