namespace Gravelight.Framework;

/// <summary>Colours from and to text and 0xRRGGBB.</summary>
public static class ColourHelper
{
    /// <summary>Upper-case RRGGBB.</summary>
    public static string ColorToHex(Color color) => $"{color.ToRgb():X6}";

    public static Color Hex24ToColor(uint rgb) => Color.FromRgb(rgb);

    /// <summary>Reads a colour as <see cref="HtmlColor"/> does.</summary>
    public static Color HexToColor(string text) => TryParse(text) ?? throw new FormatException($"'{text}' is not a colour.");

    public static Color? TryParse(string? text) => HtmlColor.TryParse(text);
}
