namespace Gravelight.Objects;

/// <summary>The digits of one floating number: they pop up to double size as they rise, then shrink back and fade.</summary>
/// <remarks>A fight shows thousands, so each is a plain value whose digits are laid out only when they are drawn.</remarks>
public record struct BobGroup(long Number, Color Colour, Vector2 BasePosition)
{
    const float ShowSeconds = .3f, HoldSeconds = .01f, HideSeconds = .65f;
    const float Rise = .15f, PeakScale = 2;

    /// <summary>Of the largest number there is.</summary>
    const int MaxDigits = 19;

    public float Age { get; private set; }

    /// <returns>Whether it is still to be seen.</returns>
    public bool Update(float deltaTime) => (Age += deltaTime) < ShowSeconds + HoldSeconds + HideSeconds;

    /// <param name="digits">The ten digits, from 0.</param>
    public readonly void Draw(DrawList list, GlyphStrip digits, float opacity)
    {
        var shown = Maths.Clamp01(Age / ShowSeconds);
        var hidden = Maths.Clamp01((Age - ShowSeconds - HoldSeconds) / HideSeconds);
        var size = digits.GlyphSize * (PeakScale * shown - (PeakScale - 1) * hidden);

        Span<byte> figures = stackalloc byte[MaxDigits];
        var first = MaxDigits;
        var left = Number;
        do figures[--first] = (byte)(left % 10);
        while ((left /= 10) > 0);

        var count = MaxDigits - first;
        var corner = BasePosition + new Vector2(-size.X * count / 2, Rise * shown - size.Y / 2);
        list.Glyphs(digits, list.Snap(corner), size, figures[first..], Colour.WithAlpha((1 - hidden) * opacity));
    }
}
