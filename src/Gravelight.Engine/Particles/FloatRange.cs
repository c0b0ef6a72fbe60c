namespace Gravelight.Engine;

/// <summary>One number or a pair of them. Write <c>5</c> or <c>(1, 0)</c>; the pair need not be ordered.</summary>
public readonly record struct FloatRange(float First, float Second, bool IsPair = true)
{
    public float Span => MathF.Abs(Second - First);

    public static implicit operator FloatRange(float constant) => new(constant, constant, IsPair: false);

    public static implicit operator FloatRange((float First, float Second) pair) => new(pair.First, pair.Second);

    public static FloatRange operator *(FloatRange range, float factor) =>
        new(range.First * factor, range.Second * factor, range.IsPair);

    public float At(float share) => First + (Second - First) * share;

    public float Pick() => IsPair ? At(Rng.Value) : First;
}
