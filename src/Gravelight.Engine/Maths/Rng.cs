namespace Gravelight.Engine;

/// <summary>The one random source. The host seeds it, so the same seed and input give the same run.</summary>
public static class Rng
{
    static Random _source = new(0);

    /// <summary>A real number from 0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector2 OnUnitCircle => Maths.Direction(Value * MathF.Tau);

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static void Seed(int seed) => _source = new Random(seed);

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
