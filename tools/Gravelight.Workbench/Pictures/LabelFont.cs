using Gravelight.Baker;

namespace Gravelight.Workbench;

/// <summary>A 3 x 5 alphabet for labels, which works even when the content being looked at is broken.</summary>
static class LabelFont
{
    const int Scale = 2, Advance = 4, Rows = 5;
    const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789_-";

    /// <summary>One octal digit a row, top first.</summary>
    static readonly string[] Glyphs =
        ("25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 65555 25552 65644 25563 "
        + "65655 34216 72222 55557 55552 55775 55255 55222 71247 "
        + "75557 26227 61247 61216 55711 74616 34757 71222 75757 75716 00007 00700").Split(' ');

    public static Bitmap Write(string text) => Bitmap.From(text.Length * Advance * Scale, (Rows + 1) * Scale, (x, y) =>
    {
        int glyph = Letters.IndexOf(char.ToUpper(text[x / Scale / Advance])), column = x / Scale % Advance, row = y / Scale;
        return glyph >= 0 && row < Rows && ((Glyphs[glyph][row] - '0') & (4 >> column)) != 0 ? Rgba.Hex(0xebe5ce) : default;
    });
}
