/*
 * Holds a colour as four floats and does its arithmetic by viewing them as a Vector4, so blending
 * and multiplying treat alpha like the other channels. Nothing is clamped until the conversion to
 * Color32, which ToRgb also goes through.
 */
using System.Runtime.CompilerServices;

namespace Gravelight.Engine;

/// <summary>A colour with straight alpha. Channels may leave 0..1 (a tween overshoots); they are clamped when drawn.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0), Grey = new(.5f, .5f, .5f);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, .92f, .1f), Cyan = new(0, 1, 1), Magenta = new(1, 0, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From hue, saturation and value, each 0..1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets shift one curve around the hue circle for red, green and blue. Hue 0 at full
        // saturation and value gives k = 5, 3 and 1, hence 1, 0, 0: red.
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value - value * saturation * Maths.Clamp01(MathF.Min(k, 4 - k));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        FromVector(from.ToVector() + (to.ToVector() - from.ToVector()) * t);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Relies on both types being four floats in the order R, G, B, A; BitCast throws if their
    /// sizes differ.
    /// </summary>
    public static Color FromVector(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);

    public readonly Vector4 ToVector() => Unsafe.BitCast<Color, Vector4>(this);

    public readonly Color WithAlpha(float alpha) => FromVector(ToVector().WithElement(3, alpha));

    /// <summary>To 0xRRGGBB.</summary>
    public readonly uint ToRgb()
    {
        // The conversion clamps and rounds, and alpha is dropped: Grey gives 0x808080.
        Color32 bytes = this;
        return (uint)(bytes.R << 16 | bytes.G << 8 | bytes.B);
    }
}
