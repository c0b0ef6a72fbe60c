namespace Gravelight.Engine;

/// <summary>Where text sits in its box, or around its origin.</summary>
public enum Align { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class AlignExtensions
{
    /// <summary>The aligned point of a unit box: (0, 0) is its bottom left corner.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}

/// <summary>
/// Breaks a text into lines of glyphs, measured in font pixels. It knows the tags &lt;br&gt; and &lt;sprite=N&gt;; anything
/// else in angle brackets is ordinary text. An instance keeps its buffers, so laying out again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    readonly List<Placed> _glyphs = [];
    readonly List<int> _lineWidths = [];
    int _pen;
    int _wordStart;
    int _widthBeforeWord;

    public readonly record struct Placed(Glyph Glyph, int X, int Line);

    public Font Font { get; private set; } = null!;
    public int Width { get; private set; }
    public int Height => LineCount == 0 ? 0 : LineCount * Font.LineHeight;
    public int LineCount => _lineWidths.Count;
    public int GlyphCount => _glyphs.Count;

    /// <summary>A word was wider than the line, and had to be cut.</summary>
    public bool SplitsAWord { get; private set; }

    public Placed this[int index] => _glyphs[index];

    public void Set(ReadOnlySpan<char> text, Font font, int maxWidth = int.MaxValue, bool parseEscapes = true)
    {
        Font = font;
        _glyphs.Clear();
        _lineWidths.Clear();
        Width = _pen = _wordStart = _widthBeforeWord = 0;
        SplitsAWord = false;
        while (!text.IsEmpty)
        {
            var character = Read(ref text, parseEscapes);
            if (character == '\n') EndLine(InkWidth);
            else if (character is ' ' or '\t') AddSpace();
            else if (character != '\r') Add(font[character], maxWidth);
        }
        // Like a final blank, a final line break takes no room.
        if (_pen > 0) EndLine(InkWidth);
    }

    /// <summary>The bottom left corner of a glyph's cell, from the top left corner of a box of this width (y up).</summary>
    public Vector2 CornerOf(in Placed placed, float alignment, float boxWidth) => new(
        placed.X + MathF.Floor((boxWidth - _lineWidths[placed.Line]) * alignment),
        -placed.Line * Font.LineHeight - Font.CellBottom);

    int InkWidth => _glyphs is [.., var last] && last.Line == LineCount ? last.X + last.Glyph.Width : 0;

    char Read(ref ReadOnlySpan<char> text, bool parseEscapes)
    {
        var (character, length) = text switch
        {
            ['<', 'b', 'r', '>', ..] => ('\n', 4),
            ['\\', 'n', ..] when parseEscapes => ('\n', 2),
            ['<', 's', 'p', 'r', 'i', 't', 'e', '=', >= '0' and <= '9' and var digit, '>', ..] => (Font.Picture(digit - '0'), 10),
            _ => (text[0], 1),
        };
        text = text[length..];
        return character;
    }

    void AddSpace()
    {
        _widthBeforeWord = InkWidth;
        _wordStart = _glyphs.Count;
        _pen += Font.SpaceWidth;
    }

    void Add(Glyph glyph, int maxWidth)
    {
        if (_pen + glyph.Width > maxWidth && _widthBeforeWord > 0) CarryWordDown();
        if (_pen + glyph.Width > maxWidth && InkWidth > 0)
        {
            SplitsAWord = true;
            EndLine(InkWidth);
        }
        _glyphs.Add(new Placed(glyph, _pen, LineCount));
        _pen += glyph.Width + 1;
    }

    void CarryWordDown()
    {
        var first = _wordStart;
        var shift = first < _glyphs.Count ? _glyphs[first].X : _pen;
        var pen = _pen - shift;
        EndLine(_widthBeforeWord);
        for (var i = first; i < _glyphs.Count; i++) _glyphs[i] = new Placed(_glyphs[i].Glyph, _glyphs[i].X - shift, LineCount);
        _pen = pen;
    }

    void EndLine(int width)
    {
        _lineWidths.Add(width);
        Width = Math.Max(Width, width);
        _pen = _widthBeforeWord = 0;
    }
}
