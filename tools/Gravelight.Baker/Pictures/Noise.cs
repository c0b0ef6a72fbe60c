namespace Gravelight.Baker;

/// <summary>Repeatable randomness, all in 0..1: the same sources always bake to the same bytes.</summary>
public static class Noise
{
    static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static float Hash(int x, int y, int seed)
    {
        var h = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        h = (h ^ (h >> 15)) * 0x2C1B3C6D;
        h = (h ^ (h >> 12)) * 0x297A2D39;
        return ((h ^ (h >> 15)) >> 8) / (float)(1 << 24);
    }

    public static int Seed(string text) => text.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public static float Dither(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16;

    /// <summary>
    /// Cloudy noise with features about <paramref name="grain"/> across, which
    /// repeats every <paramref name="period"/>.
    /// </summary>
    public static float Clouds(Vector2 point, Vector2 grain, Vector2 period, int seed)
    {
        int columns = Math.Max(1, (int)MathF.Round(period.X / grain.X)), rows = Math.Max(1, (int)MathF.Round(period.Y / grain.Y));
        var cell = point / period * new Vector2(columns, rows);
        var sum = 0.6f * Smooth(cell, columns, rows, seed)
            + 0.28f * Smooth(cell * 2 + new Vector2(0.37f), columns * 2, rows * 2, seed + 1)
            + 0.12f * Smooth(cell * 4 + new Vector2(0.71f), columns * 4, rows * 4, seed + 2);
        // Summed octaves crowd round the middle; stretch them back over the whole range.
        return Math.Clamp((sum - 0.5f) * 1.7f + 0.5f, 0, 1);
    }

    static float Smooth(Vector2 point, int columns, int rows, int seed)
    {
        var corner = new Vector2(MathF.Floor(point.X), MathF.Floor(point.Y));
        var f = point - corner;
        f = f * f * (new Vector2(3) - 2 * f);
        int x0 = Bitmap.Wrap((int)corner.X, columns), y0 = Bitmap.Wrap((int)corner.Y, rows);
        int x1 = x0 + 1 == columns ? 0 : x0 + 1, y1 = y0 + 1 == rows ? 0 : y0 + 1;
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), f.X),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), f.X),
            f.Y);
    }
}
