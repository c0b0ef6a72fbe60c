using System.Runtime.CompilerServices;

namespace Gravelight.Objects;

/// <summary>The digits of one floating number: they pop up to double size as they rise, then shrink back and fade.</summary>
/// <remarks>A fight shows thousands, so each is a plain value, its digits worked out once and drawn as one quad.</remarks>
public record struct BobGroup
{
    const float ShowSeconds = .3f, HoldSeconds = .01f, HideSeconds = .65f;
    const float Rise = .15f, PeakScale = 2;

    /// <summary>Of the largest number there is.</summary>
    const int MaxDigits = 19;

    readonly Digits _digits;
    readonly int _digitCount;

    /// <param name="number">At most 0 shows a single 0.</param>
    public BobGroup(long number, Color colour, Vector2 basePosition)
    {
        (Number, Colour, BasePosition) = (number, colour, basePosition);
        Span<byte> digits = _digits;
        var first = MaxDigits;
        var left = Math.Max(0, number);
        do digits[--first] = (byte)(left % 10);
        while ((left /= 10) > 0);
        digits[first..].CopyTo(digits);
        _digitCount = MaxDigits - first;
    }

    public long Number { get; }
    public Color Colour { get; }
    public Vector2 BasePosition { get; }
    public float Age { get; private set; }

    /// <returns>Whether it is still to be seen.</returns>
    public bool Update(float deltaTime) => (Age += deltaTime) < ShowSeconds + HoldSeconds + HideSeconds;

    /// <param name="digits">The ten digits, from 0.</param>
    public readonly void Draw(DrawList list, GlyphStrip digits, float opacity)
    {
        var shown = Maths.Clamp01(Age / ShowSeconds);
        var hidden = Maths.Clamp01((Age - ShowSeconds - HoldSeconds) / HideSeconds);
        var size = digits.GlyphSize * (PeakScale * shown - (PeakScale - 1) * hidden);
        var corner = BasePosition + new Vector2(-size.X * _digitCount / 2, Rise * shown - size.Y / 2);
        ReadOnlySpan<byte> figures = _digits;
        list.Glyphs(digits, list.Snap(corner), size, figures[.._digitCount], Colour.WithAlpha((1 - hidden) * opacity));
    }

    // The digits follow from the number, and an inline array cannot be compared by the generated members.
    public readonly bool Equals(BobGroup other) =>
        (Number, Colour, BasePosition, Age) == (other.Number, other.Colour, other.BasePosition, other.Age);

    public override readonly int GetHashCode() => HashCode.Combine(Number, Colour, BasePosition, Age);

    [InlineArray(MaxDigits)]
    struct Digits
    {
        byte _first;
    }
}
