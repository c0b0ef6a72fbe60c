namespace Gravelight.Objects;

/// <summary>The digits of one floating number: they pop up to double size as they rise, then shrink back and fade.</summary>
/// <remarks>A fight shows thousands, so each is a plain value whose digits are laid out only when they are drawn.</remarks>
public record struct BobGroup(long Number, Color Colour, Vector2 BasePosition)
{
    const float ShowSeconds = .3f, HoldSeconds = .01f, HideSeconds = .65f;
    const float Rise = .15f, PeakScale = 2;

    public float Age { get; private set; }

    /// <returns>Whether it is still to be seen.</returns>
    public bool Update(float deltaTime) => (Age += deltaTime) < ShowSeconds + HoldSeconds + HideSeconds;

    /// <summary>From the last digit leftwards.</summary>
    public readonly void Draw(DrawList list, ReadOnlySpan<Sprite> digits, float opacity)
    {
        var shown = Maths.Clamp01(Age / ShowSeconds);
        var hidden = Maths.Clamp01((Age - ShowSeconds - HoldSeconds) / HideSeconds);
        var size = digits[0].Size * (PeakScale * shown - (PeakScale - 1) * hidden);
        var corner = BasePosition + new Vector2(0, Rise * shown) - size / 2;
        for (var rest = Number; rest >= 10; rest /= 10) corner.X += size.X / 2;

        var (left, colour) = (Number, Colour.WithAlpha((1 - hidden) * opacity));
        do
        {
            var digit = digits[(int)(left % 10)];
            list.Use(digit);
            list.Quad(new Rect(list.Snap(corner), size), digit.Uv, colour);
            corner.X -= size.X;
        } while ((left /= 10) > 0);
    }
}
