namespace Gravelight.Framework;

/// <summary>Looks up and samples easing curves, for effects that no tween drives.</summary>
public static class EasingUtils
{
    public static Func<float, float>? GetEasingMethod(Easing easing) =>
        easing is >= Easing.Linear and <= Easing.SoftBounceOut ? k => easing.Evaluate(k) : null;

    /// <summary>The quadratic curve from 0 to 1 that is drawn towards a control value.</summary>
    public static float Bezier(float k, float control) => k * k + (1 - k) * 2 * control * k;

    /// <summary>
    /// Evenly spaced samples of the way from start to end, both included. The way is walked in equal steps added one to the
    /// next, so the last sample may lie a rounding past the end.
    /// </summary>
    public static float[] GetEasedValues(float start, float end, Easing easing, int points)
    {
        var values = new float[points];
        var (k, step) = (0f, 1f / (points - 1));
        for (var i = 0; i < points; i++, k += step) values[i] = (end - start) * easing.Evaluate(k) + start;
        return values;
    }
}
