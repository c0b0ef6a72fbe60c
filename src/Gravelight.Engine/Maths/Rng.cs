namespace Gravelight.Engine;

/// <summary>The one random source. The host seeds it, so the same seed and input give the same run.</summary>
public static class Rng
{
    /// <summary>The even steps between 0 and 1: as fine as a float's 24 bits allow.</summary>
    const int Steps = 1 << 24;

    static Random _source = new(0);

    /// <summary>A real number from 0 to 1, both ends included.</summary>
    public static float Value => _source.Next(Steps + 1) / (float)Steps;

    public static Vector2 OnUnitCircle => Maths.Direction(Value * MathF.Tau);

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Both bounds included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>An integer below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? _source.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    /// <summary>A separate generator, seeded from this one.</summary>
    public static Random Fork() => new(_source.Next());

    /// <summary>A generator that gives the same values in every run.</summary>
    public static Random Fixed(int seed) => new(seed);
}
