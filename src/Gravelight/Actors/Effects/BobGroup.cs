namespace Gravelight.Objects;

/// <summary>The digits of one floating number: they pop up to double size as they rise, then shrink back and fade.</summary>
/// <remarks>A fight shows thousands, so each is a plain value, its digits worked out once and drawn as one quad.</remarks>
public record struct BobGroup
{
    const float ShowSeconds = .3f, HoldSeconds = .01f, HideSeconds = .65f;
    const float Rise = .15f, PeakScale = 2;

    /// <summary>Of the largest number there is.</summary>
    const int MaxDigits = 19;

    /// <summary>Four bits a digit, the leftmost lowest.</summary>
    readonly UInt128 _digits;

    readonly int _digitCount;

    /// <param name="number">At most 0 shows a single 0.</param>
    public BobGroup(long number, Color colour, Vector2 basePosition)
    {
        (Number, Colour, BasePosition) = (number, colour, basePosition);
        var left = Math.Max(0, number);
        do
        {
            _digits = _digits << 4 | (uint)(left % 10);
            _digitCount++;
        } while ((left /= 10) > 0);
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
        Span<byte> figures = stackalloc byte[MaxDigits];
        for (var i = 0; i < _digitCount; i++) figures[i] = (byte)(_digits >> 4 * i & 15);
        list.Glyphs(digits, list.Snap(corner), size, figures[.._digitCount], Colour.WithAlpha((1 - hidden) * opacity));
    }
}
