namespace Gravelight.Framework;

/// <summary>Looks up and samples easing curves, for effects that no tween drives.</summary>
public static class EasingUtils
{
    public static Func<float, float>? GetEasingMethod(Easing easing) =>
        easing is >= Easing.Linear and <= Easing.SoftBounceOut ? k => easing.Evaluate(k) : null;

    /// <summary>The quadratic curve from 0 to 1 that is drawn towards a control value.</summary>
    public static float Bezier(float k, float control) => k * k + (1 - k) * 2 * control * k;

    /// <summary>Evenly spaced samples of the way from start to end, both included.</summary>
    public static float[] GetEasedValues(float start, float end, Easing easing, int points)
    {
        var values = new float[points];
        for (var i = 0; i < points; i++) values[i] = start + (end - start) * easing.Evaluate(i == 0 ? 0 : i / (points - 1f));
        return values;
    }
}
