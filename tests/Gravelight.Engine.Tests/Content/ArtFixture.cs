using Gravelight.Baker;

namespace Gravelight.Engine.Tests;

/// <summary>Bakes art written in a test, with "|" for a line break. The first line of the text is line 2 of "a.art".</summary>
static class ArtFixture
{
    const string Palette =
        "ramp red 100000 500000 900000 c00000 f00000|ramp blue 000010 000050 000090 0000c0 0000f0|let r=red b=blue";

    public static List<SourceLine> Lines(string file, string text) => SourceLine.Parse(file, text.Replace('|', '\n'));

    public static ArtLibrary Library(string text) => new([Lines("a.art", "sheet test|" + text)], Lines("palette.art", Palette));

    public static List<BakedSprite> Draw(string text) => Library(text).DrawAll();

    /// <summary>Red shades as 0 to 4, blue ones as a to e, clear as ".", and anything else as "?".</summary>
    public static string Shades(this Bitmap picture) => string.Join('|', picture.Pixels.Select(pixel => pixel switch
    {
        { A: 0 } => '.',
        { G: 0, B: 0 } => "01234"[Rank(pixel.R)],
        { R: 0, G: 0 } => "abcde"[Rank(pixel.B)],
        _ => '?',
    }).Chunk(picture.Width).Select(row => new string(row)));

    static int Rank(byte channel) => Array.IndexOf<byte>([0x10, 0x50, 0x90, 0xc0, 0xf0], channel);
}
