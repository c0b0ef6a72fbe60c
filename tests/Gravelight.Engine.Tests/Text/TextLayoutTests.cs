/*
 * Checks line wrapping and font parsing. The layout tests pass text and a pixel limit to Set, then
 * read the line count and width it leaves on the layout. The font tests ask a font which
 * characters it has, or build one from text, where bad data makes the constructor throw.
 */
using CsCheck;

namespace Gravelight.Engine.Tests;

public class TextLayoutTests
{
    // "a" is 4 pixels wide and advances 5; a blank advances 3.
    [Theory]
    [InlineData("", 100, 0, 0)]
    [InlineData("aa aa", 22, 1, 22)]
    [InlineData("aa aa", 21, 2, 9)]
    [InlineData("aa   a", 10, 2, 9)]
    [InlineData("a aaaaa", 14, 3, 14)]
    [InlineData("a<br><br>a\\na\na<br>", 100, 5, 4)]
    [InlineData("<sprite=0>", 100, 1, 7)]
    public void Lines_break_at_blanks_tags_and_escapes(string text, int maxWidth, int lines, int width)
    {
        // "aa aa" measures 5 + 5 + 3 + 5 + 4 = 22 pixels, so a limit of 22 keeps one line and 21
        // makes two of 9.
        var layout = new TextLayout();
        layout.Set(text, Font.Main, maxWidth);
        Assert.Equal((lines, width), (layout.LineCount, layout.Width));
    }

    [Fact]
    public void Any_text_fits_its_width()
    {
        var layout = new TextLayout();
        // The samples share one layout, hence the single thread.
        Gen.String["<br>sprite=09\\n \nWé語"].Sample(text =>
        {
            layout.Set(text, text.Length % 2 == 0 ? Font.Main : Font.Runes, 30);
            return layout.Width <= 30;
        }, threads: 1);
    }

    [Fact]
    public void The_main_font_covers_ascii_and_the_latin_letters()
    {
        var wanted = Enumerable.Range(' ', 95).Concat(Enumerable.Range(0xC0, 64).Where(code => code != '÷')).Append('•')
            .Concat(Enumerable.Range(0x100, 128));
        Assert.DoesNotContain(wanted, code => !Font.Main.Has((char)code));
    }

    [Fact]
    public void A_mark_under_a_letter_sits_below_its_foot_and_one_that_cannot_fit_is_refused()
    {
        // Rows after "under" go beneath the base letter and need the descent; the second font
        // declares none, so its mark has no room.
        var font = new Font("marks.font", "cap 2\ndescent 2\nglyphs c\n##\n#.\nunder çc\n.#\nunder-right ąc\n#\n");
        Assert.True(font.Has('ç') && font.Has('ą'));
        var error = Assert.Throws<InvalidDataException>(() => new Font("tall.font", "cap 2\nglyphs c\n##\n#.\nunder çc\n#\n"));
        Assert.Contains("does not fit", error.Message);
    }

    [Fact]
    public void A_damaged_font_is_named_with_its_line()
    {
        var error = Assert.Throws<InvalidDataException>(() => new Font("bad.font", "cap 2\nglyphs a b\n## #\n##"));
        Assert.StartsWith("bad.font(4)", error.Message);
    }
}
