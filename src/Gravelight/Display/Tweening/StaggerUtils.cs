/*
 * Resolves what a request asks of one target, by its index in the targets array. A null or
 * repeated entry still uses up an index: in a, null, b, the last target has index 2. Times come
 * out in seconds, so 250 becomes 0.25.
 */
namespace Gravelight.Framework;

/// <summary>The values of a <see cref="TweenConfig"/> for the target at one index: its stagger where it has one.</summary>
static class StaggerUtils
{
    /// <summary>
    /// The first target gets 0: a value of 100 gives 0, 100, 200.
    /// </summary>
    public static Func<int, float> GetStaggerFunc(float value) => index => value * index;

    extension(TweenConfig config)
    {
        /// <summary>Seconds.</summary>
        public float GetDuration(int index) => (config.staggerDuration?.Invoke(index) ?? config.duration) * 0.001f;

        /// <summary>Seconds.</summary>
        public float GetDelay(int index) => (config.staggerDelay?.Invoke(index) ?? config.delay) * 0.001f;

        public float? GetX(int index) => Of(config.x, config.staggerX, index);
        public float? GetY(int index) => Of(config.y, config.staggerY, index);
        public float? GetLocalX(int index) => Of(config.localX, config.staggerLocalX, index);
        public float? GetLocalY(int index) => Of(config.localY, config.staggerLocalY, index);
        public float? GetScale(int index) => Of(config.scale, config.staggerScale, index);
        public float? GetScaleX(int index) => Of(config.scaleX, config.staggerScaleX, index);
        public float? GetScaleY(int index) => Of(config.scaleY, config.staggerScaleY, index);
        public float? GetAngle(int index) => Of(config.angle, config.staggerAngle, index);
        public float? GetLocalAngle(int index) => Of(config.localAngle, config.staggerLocalAngle, index);
        public float? GetAlpha(int index) => Of(config.alpha, config.staggerAlpha, index);
    }

    /// <summary>
    /// A stagger function wins whenever there is one, even when it returns 0; the plain value
    /// counts only without one. Null means that neither was given, and the builder then adds no
    /// tween for that property.
    /// </summary>
    static float? Of(float? plain, Func<int, float>? stagger, int index) => stagger?.Invoke(index) ?? plain;
}
