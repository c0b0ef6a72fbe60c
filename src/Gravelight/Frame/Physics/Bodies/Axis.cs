namespace Gravelight.Framework;

/// <summary>The x or the y axis, so that a rule that holds for both is written once.</summary>
readonly record struct Axis(bool IsX)
{
    public static Axis X => new(true);
    public static Axis Y => new(false);

    public Axis Other => new(!IsX);
    public Vector2 Unit => IsX ? Vector2.UnitX : Vector2.UnitY;
    public ArcadeBodyCollision LowSide => IsX ? ArcadeBodyCollision.left : ArcadeBodyCollision.up;
    public ArcadeBodyCollision HighSide => IsX ? ArcadeBodyCollision.right : ArcadeBodyCollision.down;

    public ref float Of(ref Vector2 v) => ref IsX ? ref v.X : ref v.Y;

    /// <summary>How far the body moved along this axis in its last step.</summary>
    public ref float Movement(BaseBody body) => ref IsX ? ref body.dx : ref body.dy;

    public float Low(BaseBody body) => IsX ? body.left : body.top;

    public float High(BaseBody body) => IsX ? body.right : body.bottom;
}
