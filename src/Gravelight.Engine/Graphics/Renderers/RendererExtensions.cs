namespace Gravelight.Engine;

/// <summary>Short ways to make and measure renderers.</summary>
public static class RendererExtensions
{
    public static SpriteRenderer AddSprite(this GameObject owner, Sprite? sprite, Blend blend = Blend.Normal, int order = 0) =>
        owner.Add(new SpriteRenderer { Sprite = sprite, SharedMaterial = Material.Of(blend), SortingOrder = order });

    /// <summary>The upright box around a rectangle that has been moved, turned and scaled.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(rect.Center, matrix);
        return Rect.FromCenter(center, Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height));
    }
}
