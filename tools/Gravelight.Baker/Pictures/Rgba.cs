/*
 * Stores colour as bytes and blends it as 0..1 vectors, with From turning results back into bytes.
 */
namespace Gravelight.Baker;

/// <summary>One pixel, with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);

    public static Rgba Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Rgba From(Vector4 color)
    {
        var c = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        // The added half makes the cast round to nearest. Invisible results all become zeros, so
        // they compare equal.
        return c.W < 1 ? default : new((byte)c.X, (byte)c.Y, (byte)c.Z, (byte)c.W);
    }

    public Vector4 ToVector() => new Vector4(R, G, B, A) / 255;

    public Rgba Mix(Rgba other, float amount) => From(Vector4.Lerp(ToVector(), other.ToVector(), amount));

    public Rgba Faded(float opacity) => From(ToVector() * new Vector4(1, 1, 1, opacity));

    public Rgba Over(Rgba below) => A == 255 || below.A == 0 ? this : A == 0 ? below : From(Over(ToVector(), below.ToVector()));

    public static Vector4 Over(Vector4 top, Vector4 below)
    {
        // What is below shows only through the top's gaps. Two layers of alpha 0.5 give 0.5 + 0.25
        // = 0.75, and dividing by that restores straight colour.
        var showing = below.W * (1 - top.W);
        var alpha = top.W + showing;
        return alpha <= 0 ? default : ((top * top.W + below * showing) / alpha) with { W = alpha };
    }
}
