using System.Globalization;

namespace Gravelight.Framework;

/// <summary>Colours from and to text and 0xRRGGBB.</summary>
public static class ColourHelper
{
    const int RgbDigits = 6, RgbaDigits = 8, AlphaAt = 6;

    /// <summary>Upper-case RRGGBB.</summary>
    public static string ColorToHex(Color color) => $"{color.ToRgb():X6}";

    public static Color Hex24ToColor(uint rgb) => Color.FromRgb(rgb);

    /// <summary>
    /// Hex text as code and data write it: every "0x" and "#" is dropped, the first six digits are red, green and blue, and
    /// the next two are alpha only when exactly eight remain (a seventh digit alone, or a ninth, is passed over).
    /// </summary>
    public static Color HexToColor(string text)
    {
        var digits = text.Replace("0x", "", StringComparison.Ordinal).Replace("#", "", StringComparison.Ordinal);
        if (digits.Length < RgbDigits) throw new FormatException($"'{text}' has fewer than six hex digits.");
        var alpha = digits.Length == RgbaDigits ? Byte(text, digits, AlphaAt) : byte.MaxValue;
        return new(Byte(text, digits, 0) / 255f, Byte(text, digits, 2) / 255f, Byte(text, digits, 4) / 255f, alpha / 255f);
    }

    static byte Byte(string text, string digits, int at) =>
        byte.TryParse(digits.AsSpan(at, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a hex colour.");

    /// <summary>Colour text as a web page writes it (<see cref="HtmlColor"/>): named colours, #RGB and the rest; null when none.</summary>
    public static Color? TryParse(string? text) => HtmlColor.TryParse(text);
}
