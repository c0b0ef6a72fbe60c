/*
 * Turns a tween's linear progress into eased progress. Evaluate picks the formula; most families
 * define only the ease-in, from which the ease-out is mirrored as 1 - f(1 - k) and InOut joins two
 * half-size copies. PropertyTween scales its change by the result, so values outside 0..1 go past
 * the start or end, while Sequence clamps them.
 */
using static System.MathF;

namespace Gravelight.Engine;

/// <summary>The easing curves: each maps progress 0..1 to a share of the way, which may overshoot.</summary>
public static class Easings
{
    /// <summary>
    /// Back dips to about -0.1 with the first value. InOut halves its curve, so the larger second
    /// value keeps that dip at about -0.1 there too.
    /// </summary>
    const float BackOvershoot = 1.70158f, BackInOutOvershoot = BackOvershoot * 1.525f;
    const float ElasticPeriod = 0.4f;

    /// <summary>The curve's value at <paramref name="k"/>; a value that names no curve is linear.</summary>
    public static float Evaluate(this Easing easing, float k) => easing switch
    {
        Easing.InBack => Back(k, BackOvershoot),
        Easing.OutBack => 1 - Back(1 - k, BackOvershoot),
        Easing.InOutBack => InOut(k, static j => Back(j, BackInOutOvershoot)),
        Easing.InSine => Sinusoidal(k),
        Easing.OutSine => Sin(k * PI / 2),
        Easing.InOutSine => (1 - Cos(k * PI)) / 2,
        Easing.InQuad => Quadratic(k),
        Easing.OutQuad => k * (2 - k),
        Easing.InOutQuad => InOut(k, Quadratic),
        Easing.InCubic => Cubic(k),
        Easing.OutCubic => 1 - Cubic(1 - k),
        Easing.InOutCubic => InOut(k, Cubic),
        Easing.InQuart => Quartic(k),
        Easing.OutQuart => 1 - Quartic(1 - k),
        Easing.InOutQuart => InOut(k, Quartic),
        Easing.InQuint => Quintic(k),
        Easing.OutQuint => 1 - Quintic(1 - k),
        Easing.InOutQuint => InOut(k, Quintic),
        Easing.InExpo => Exponential(k),
        Easing.OutExpo => 1 - Exponential(1 - k),
        Easing.InOutExpo => InOut(k, Exponential),
        Easing.InCirc => Circular(k),
        Easing.OutCirc => 1 - Circular(1 - k),
        Easing.InOutCirc => InOut(k, Circular),
        Easing.InElastic => k is 0 or 1 ? k : Elastic(k),
        Easing.OutElastic => k is 0 or 1 ? k : 1 - Elastic(1 - k),
        Easing.InOutElastic => InOut(k, Elastic),
        Easing.InBounce => 1 - BounceOut(1 - k),
        Easing.OutBounce => BounceOut(k),
        Easing.InOutBounce => InOut(k, static j => 1 - BounceOut(1 - j)),
        Easing.SoftBounceOut => SoftBounce(k),
        _ => k,
    };

    /// <summary>Eases in over the first half and out, mirrored, over the second.</summary>
    static float InOut(float k, Func<float, float> easeIn) => k < 0.5f ? easeIn(2 * k) / 2 : 1 - easeIn(2 - 2 * k) / 2;

    static float Sinusoidal(float k) => 1 - Cos(k * PI / 2);
    static float Quadratic(float k) => k * k;
    static float Cubic(float k) => k * k * k;
    static float Quartic(float k) => k * k * k * k;
    static float Quintic(float k) => k * k * k * k * k;
    /// <summary>
    /// At 0 the power would still be 1/1024, so zero is returned outright to avoid a jump at the
    /// start.
    /// </summary>
    static float Exponential(float k) => k == 0 ? 0 : Pow(1024, k - 1);
    /// <summary>
    /// Needs k within -1..1; beyond that the root is NaN.
    /// </summary>
    static float Circular(float k) => 1 - Sqrt(1 - k * k);
    static float Back(float k, float overshoot) => k * k * ((overshoot + 1) * k - overshoot);
    /// <summary>
    /// The 1.1 is 1 plus a quarter of ElasticPeriod, which makes the result 1 at k = 1; change them
    /// together. At 0 it gives about -0.001, so InElastic and OutElastic bypass it at both ends.
    /// </summary>
    static float Elastic(float k) => -Pow(2, 10 * (k - 1)) * Sin((k - 1.1f) * Tau / ElasticPeriod);

    /// <summary>
    /// Four parabolas that meet at 1: the second, for instance, is 0.75 at its middle and gains
    /// 0.25 at either edge.
    /// </summary>
    static float BounceOut(float k) => k switch
    {
        < 1 / 2.75f => Arc(k, 0),
        < 2 / 2.75f => Arc(k - 1.5f / 2.75f, 0.75f),
        < 2.5f / 2.75f => Arc(k - 2.25f / 2.75f, 0.9375f),
        _ => Arc(k - 2.625f / 2.75f, 0.984375f),
    };

    /// <summary>
    /// The factor is 2.75 squared, so a distance of 1/2.75 adds exactly 1.
    /// </summary>
    static float Arc(float fromApex, float apex) => 7.5625f * fromApex * fromApex + apex;

    /// <summary>A quintic that overshoots 1 and is folded back below it.</summary>
    static float SoftBounce(float k)
    {
        // The coefficients add up to 1, so the curve ends at 1.
        var value = ((((8.295f * k - 15.59f) * k + 7.795f) * k - 2) * k + 2.5f) * k;
        // A value of 1.05 comes out as 0.95.
        return value > 1 ? 2 - value : value;
    }
}
