using System.Globalization;

namespace Gravelight.Framework;

/// <summary>Colours from and to hex text and 0xRRGGBB.</summary>
public static class ColourHelper
{
    /// <summary>Upper-case RRGGBB.</summary>
    public static string ColorToHex(Color color) => $"{color.ToRgb():X6}";

    public static Color Hex24ToColor(uint rgb) => Color.FromRgb(rgb);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color HexToColor(string text) => TryParse(text) ?? throw new FormatException($"'{text}' is not a hex colour.");

    public static Color? TryParse(string? text)
    {
        var digits = text.AsSpan().TrimStart('#');
        if (digits.StartsWith("0x")) digits = digits[2..];
        if (digits.Length < 6 || Hex(digits[..6]) is not { } rgb) return null;
        return (digits.Length == 8 ? Hex(digits[6..]) : 255) is { } alpha ? Color.FromRgb(rgb, alpha / 255f) : null;
    }

    static uint? Hex(ReadOnlySpan<char> digits) =>
        uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) ? value : null;
}
