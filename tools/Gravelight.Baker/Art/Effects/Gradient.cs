namespace Gravelight.Baker;

/// <summary>Blends evenly spaced stops.</summary>
static class Gradient
{
    public static Vector4 Sample(Vector4[] stops, float amount, bool areColors = true)
    {
        if (stops.Length == 1) return stops[0];
        var position = Math.Clamp(amount, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)position, stops.Length - 2);
        Vector4 from = stops[index], to = stops[index + 1];
        // "clear" has no hue of its own: fading to it must not pass through grey.
        if (areColors && from == Vector4.Zero) from = to with { W = 0 };
        if (areColors && to == Vector4.Zero) to = from with { W = 0 };
        return Vector4.Lerp(from, to, position - index);
    }
}
