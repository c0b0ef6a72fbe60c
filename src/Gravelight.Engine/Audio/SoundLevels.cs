namespace Gravelight.Engine;

/// <summary>Measures rendered sound.</summary>
public static class SoundLevels
{
    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames) peak = Vector2.Max(peak, Vector2.Abs(frame));
        return MathF.Max(peak.X, peak.Y);
    }

    /// <summary>The mean level in dBFS.</summary>
    public static double MeanDecibels(ReadOnlySpan<Vector2> frames)
    {
        double power = 0;
        foreach (var frame in frames) power += frame.LengthSquared() / 2;
        return 10 * Math.Log10(power / Math.Max(frames.Length, 1));
    }

    /// <summary>The largest step from one frame to the next; a click is a step far larger than those around it.</summary>
    public static float LargestStep(ReadOnlySpan<Vector2> frames)
    {
        float largest = 0;
        for (var i = 1; i < frames.Length; i++) largest = MathF.Max(largest, Vector2.Distance(frames[i], frames[i - 1]));
        return largest;
    }
}
