namespace Gravelight.Baker;

/// <summary>Blends evenly spaced stops.</summary>
static class Gradient
{
    public static Vector4 Sample(Vector4[] stops, float amount, bool areColors = true)
    {
        if (stops.Length == 1) return stops[0];
        var position = Math.Clamp(amount, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        Vector4 start = stops[index], end = stops[index + 1];
        // "clear" has no hue of its own: fading to it must not pass through grey.
        if (areColors && start == Vector4.Zero) start = end with { W = 0 };
        if (areColors && end == Vector4.Zero) end = start with { W = 0 };
        return Vector4.Lerp(start, end, position - index);
    }
}
