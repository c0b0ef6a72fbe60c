namespace Gravelight.Engine;

/// <summary>Something painted in a rectangle. Disabling it hides it and leaves its children be.</summary>
public abstract class Graphic : UIComponent, IColored
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Null paints plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>How a widget shows its state, apart from the colour that a page gives it.</summary>
    internal Color StateTint { get; set; } = Color.White;

    internal void Draw(DrawList list, float groupAlpha)
    {
        var color = (Color * StateTint).WithAlpha(Maths.Clamp01(Color.A) * groupAlpha);
        if (color.A > 0) Paint(list, color);
    }

    /// <summary>Adds its shapes in the rectangle's own units.</summary>
    protected abstract void Paint(DrawList list, Color color);

    /// <summary>The nearest point that falls on a corner of a screen pixel, unless the graphic stands askew.</summary>
    protected static Vector2 Snap(DrawList list, Vector2 point)
    {
        var matrix = list.Transform;
        if (MathF.Abs(matrix.M12) > 1e-4f || !Matrix3x2.Invert(matrix, out var back)) return point;
        return Vector2.Transform(list.Snap(Vector2.Transform(point, matrix)), back);
    }
}
