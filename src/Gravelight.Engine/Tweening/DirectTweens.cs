/*
 * Builds tweens of a transform's position, scale and angle, and of the colour of anything
 * IColored, and returns them for chaining with TweenOptions. The call itself moves nothing:
 * constructing a tween registers it with Tweener, and the start value is read on the first step
 * after any delay. Single numbers go through Tweener.Of and pairs through Pair. The animated
 * object is also set as the tween's Target, which is how Tweener.KillOf finds it.
 */
namespace Gravelight.Engine;

/// <summary>
/// Tweens of one property, from its current value. Times are seconds; the ease is out-quad until another is chosen.
/// </summary>
public static class DirectTweens
{
    extension(Transform transform)
    {
        // Each step writes both axes, so a change made elsewhere to either one is overwritten
        // while this plays.
        public Tween TweenPosition(Vector2 end, float seconds) =>
            Pair(transform, static t => t.Position.AsVector4(), static (t, v) => t.Position = v.AsVector2(), end, seconds);

        // Rereads the position at each step and replaces only X, so a TweenY with its own ease can
        // run alongside.
        public Tween TweenX(float end, float seconds) =>
            Tweener.Of(transform, static t => t.Position.X, static (t, x) => t.Position = t.Position.WithX(x), end, seconds);

        public Tween TweenY(float end, float seconds) =>
            Tweener.Of(transform, static t => t.Position.Y, static (t, y) => t.Position = t.Position.WithY(y), end, seconds);

        public Tween TweenLocalPosition(Vector2 end, float seconds) => Pair(
            transform, static t => t.LocalPosition.AsVector4(), static (t, v) => t.LocalPosition = v.AsVector2(), end, seconds);

        public Tween TweenLocalX(float end, float seconds) => Tweener.Of(
            transform, static t => t.LocalPosition.X, static (t, x) => t.LocalPosition = t.LocalPosition.WithX(x), end, seconds);

        public Tween TweenLocalY(float end, float seconds) => Tweener.Of(
            transform, static t => t.LocalPosition.Y, static (t, y) => t.LocalPosition = t.LocalPosition.WithY(y), end, seconds);

        // Gives both axes the same end, but each starts from its own value, so an uneven scale
        // evens out on the way.
        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector2(end), seconds);

        public Tween TweenScale(Vector2 end, float seconds) =>
            Pair(transform, static t => t.LocalScale.AsVector4(), static (t, v) => t.LocalScale = v.AsVector2(), end, seconds);

        public Tween TweenScaleX(float end, float seconds) => Tweener.Of(
            transform, static t => t.LocalScale.X, static (t, x) => t.LocalScale = t.LocalScale.WithX(x), end, seconds);

        public Tween TweenScaleY(float end, float seconds) => Tweener.Of(
            transform, static t => t.LocalScale.Y, static (t, y) => t.LocalScale = t.LocalScale.WithY(y), end, seconds);

        /// <summary>
        /// Turns anticlockwise through the whole difference, past 360 if need be. Whole turns already made do not count, so a
        /// second tween to 360 spins again.
        /// </summary>
        public Tween TweenAngle(float degrees, float seconds) =>
            Tweener.Of(transform, static t => t.Angle % 360, static (t, angle) => t.Angle = angle, degrees, seconds);

        /// <inheritdoc cref="TweenAngle"/>
        public Tween TweenLocalAngle(float degrees, float seconds) =>
            Tweener.Of(transform, static t => t.LocalAngle % 360, static (t, angle) => t.LocalAngle = angle, degrees, seconds);

        // The end is rebuilt as start plus delta: if DeltaAngle gives 20 from 350 to 10, the tween
        // runs to 370 instead of back through 340 degrees. AdjustEnd can only be set at
        // construction, so this bypasses Tweener.Of and must set Target itself.
        public Tween TweenLocalAngleShortest(float degrees, float seconds) =>
            new PropertyTween<Transform>(transform, static t => new(t.LocalAngle), static (t, v) => t.LocalAngle = v.X,
                new(degrees), seconds)
            {
                Target = transform,
                AdjustEnd = static (start, end) => new(start.X + Maths.DeltaAngle(start.X, end.X)),
            };

        /// <summary>One even turn every <paramref name="seconds"/>, without end; negative degrees turn clockwise.</summary>
        public Tween Spin(float degrees, float seconds) =>
            transform.TweenLocalAngle(degrees, seconds).Relative().Linear().Repeat();
    }

    /// <summary>
    /// Only alpha is replaced in the colour read at that step, so red, green and blue may change
    /// meanwhile.
    /// </summary>
    public static Tween TweenAlpha(this IColored target, float end, float seconds) =>
        Tweener.Of(target, static t => t.Color.A, static (t, alpha) => t.Color = t.Color.WithAlpha(alpha), end, seconds);

    /// <summary>
    /// Writes the whole colour, alpha included; beside a TweenAlpha on the same target, the one
    /// made later wins the alpha. Tweener.To sets no Target, hence BoundTo.
    /// </summary>
    public static Tween TweenColor(this IColored target, Color end, float seconds) =>
        Tweener.To(() => target.Color, color => target.Color = color, end, seconds).BoundTo(target);

    /// <summary>
    /// Carries two axes in one tween, where Tweener.Of carries a single float.
    /// </summary>
    static Tween Pair(
        Transform transform, Func<Transform, Vector4> read, Action<Transform, Vector4> write, Vector2 end, float seconds) =>
        new PropertyTween<Transform>(transform, read, write, end.AsVector4(), seconds) { Target = transform };
}
