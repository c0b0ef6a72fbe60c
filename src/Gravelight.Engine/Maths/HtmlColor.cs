using System.Globalization;

namespace Gravelight.Engine;

/// <summary>Colours written as on a web page: "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA", or the name of a colour.</summary>
public static class HtmlColor
{
    const int ShortDigits = 3, ShortDigitsWithAlpha = 4, LongDigits = 6, LongDigitsWithAlpha = 8;

    /// <summary>The colours the engine names, by those names in any case.</summary>
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["clear"] = Color.Clear, ["grey"] = Color.Grey,
        ["red"] = Color.Red, ["green"] = Color.Green, ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow, ["cyan"] = Color.Cyan, ["magenta"] = Color.Magenta,
    };

    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedBySpan =
        Named.GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// The colour, or null when the text is none. The mark may also be written "0x" or left out, as code and data write their
    /// colours; the digits are read in either case.
    /// </summary>
    public static Color? TryParse(ReadOnlySpan<char> text)
    {
        if (NamedBySpan.TryGetValue(text, out var named)) return named;
        var digits = text.StartsWith("#") ? text[1..] : text.StartsWith("0x", StringComparison.OrdinalIgnoreCase) ? text[2..] : text;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)) return null;
        return digits.Length switch
        {
            ShortDigits => FromShort(value << 4 | 0xF),
            ShortDigitsWithAlpha => FromShort(value),
            LongDigits => Color.FromRgb(value),
            LongDigitsWithAlpha => Color.FromRgb(value >> 8, (value & 0xFF) / 255f),
            _ => null,
        };
    }

    /// <summary>From 0xRGBA, each digit standing for itself twice: F is FF.</summary>
    static Color FromShort(uint rgba) =>
        new(Channel(rgba >> 12), Channel(rgba >> 8), Channel(rgba >> 4), Channel(rgba));

    static float Channel(uint digit) => (digit & 0xF) * 17 / 255f;
}
