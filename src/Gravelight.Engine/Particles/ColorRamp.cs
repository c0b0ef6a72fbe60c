namespace Gravelight.Engine;

/// <summary>A colour over 0..1: a blend between two colours, times an alpha that runs through keys.</summary>
public sealed class ColorRamp
{
    public Color Start { get; set; } = Color.White;
    public Color End { get; set; } = Color.White;

    /// <summary>In order of time; two keys at one time make a step. None means opaque.</summary>
    public (float Time, float Alpha)[] AlphaKeys { get; set; } = [];

    /// <summary>Spreads the values evenly over 0..1.</summary>
    public void SetAlphas(params ReadOnlySpan<float> alphas)
    {
        AlphaKeys = new (float, float)[alphas.Length];
        for (var i = 0; i < alphas.Length; i++) AlphaKeys[i] = (i / MathF.Max(alphas.Length - 1, 1), alphas[i]);
    }

    public Color At(float time)
    {
        var color = Color.Lerp(Start, End, time);
        return color.WithAlpha(color.A * AlphaAt(time));
    }

    float AlphaAt(float time)
    {
        var keys = AlphaKeys;
        if (keys.Length == 0) return 1;
        if (time <= keys[0].Time) return keys[0].Alpha;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time <= to.Time) return float.Lerp(from.Alpha, to.Alpha, (time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Alpha;
    }
}
