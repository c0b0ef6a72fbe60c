/*
 * Gathers stateless helpers: tolerant comparisons, distances and angles for floats, and the
 * whole-number arithmetic with which RTree sizes its nodes.
 */
namespace Gravelight.Framework;

/// <summary>Scalar and point arithmetic.</summary>
public static class MathUtils
{
    public const float CONST_EPSILON = 1e-6f;
    public const float Rad2Deg = 57.29578f;
    public const float Deg2Rad = 0.017453292f;

    const float Fuzz = 0.0001f;

    /// <summary>When the limits cross, the lower one wins.</summary>
    public static float Clamp(float v, float min, float max) => MathF.Max(MathF.Min(v, max), min);

    public static float DistanceBetweenSqrd(float x1, float y1, float x2, float y2) =>
        Vector2.DistanceSquared(new(x1, y1), new(x2, y2));

    public static float DistanceBetween(float x1, float y1, float x2, float y2) => Vector2.Distance(new(x1, y1), new(x2, y2));

    public static float AngleBetweenPoints(Vector2 p1, Vector2 p2) => MathF.Atan2(p2.Y - p1.Y, p2.X - p1.X);

    public static bool FuzzyEqual(float value, float target, float range = Fuzz) => MathF.Abs(value - target) <= range;

    /// <summary>
    /// Lets the value fall short by less than the range: 0.99995 passes for a target of 1.
    /// </summary>
    public static bool FuzzyGreaterThan(float value, float target, float range = Fuzz) => value > target - range;

    public static bool FuzzyLessThan(float value, float target, float range = Fuzz) => value < target + range;

    public static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    public static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    public static int CeilToIntClamped(float v, int minValue = int.MinValue, int maxValue = int.MaxValue)
    {
        // Compared as a double before the cast, so a value beyond the range of int gives the
        // limit.
        var ceiling = Math.Ceiling(v);
        return ceiling >= maxValue ? maxValue : ceiling <= minValue ? minValue : (int)ceiling;
    }

    /// <summary>
    /// Squares num for each bit of exp and multiplies in those whose bit is set: 3 to the 5th is 3
    /// * 81. An exponent of zero or less gives 1.
    /// </summary>
    public static int Pow(int num, int exp)
    {
        var result = 1;
        for (; exp > 0; exp >>= 1, num *= num)
            if ((exp & 1) != 0) result *= num;
        return result;
    }

    /// <summary>
    /// For a non-negative a and a positive b: 18 and 5 give 22 / 5, which is 4.
    /// </summary>
    public static int DivideRoundingUp(int a, int b) => (a + b - 1) / b;
}
