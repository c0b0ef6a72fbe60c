/*
 * Parses a pixel font's text in one pass during construction, then holds the metrics and shapes
 * that Font paints. One cursor runs through the lines: the constructor takes a line as a
 * directive, and glyph and mark directives go on to take the pixel rows beneath it. Order in the
 * text matters: cap and descent must come before the glyphs, whose grids get their height from
 * them, and a letter before the marks put on it.
 */
namespace Gravelight.Engine;

/// <summary>A font file as written: its metrics, and a grid of inked pixels for each character.</summary>
sealed class FontSource
{
    /// <summary>Rows kept free above the capitals, for accents.</summary>
    public const int Headroom = 3;

    readonly string _name;
    readonly string[] _lines;
    /// <summary>
    /// Index of the next unread line, which is also the one-based number of the line just read;
    /// Error relies on that.
    /// </summary>
    int _next;

    public FontSource(string name, string text)
    {
        _name = name;
        _lines = text.Split('\n', StringSplitOptions.TrimEntries);
        while (_next < _lines.Length) ReadDirective(Words(_lines[_next++]));
    }

    public int Cap { get; private set; }
    public int Descent { get; private set; }
    public int Line { get; private set; }
    public int Space { get; private set; }
    public bool Caseless { get; private set; }
    public string Pictures { get; private set; } = "";
    public int Rows => Headroom + Cap + Descent;

    /// <summary>Indexed [x, y], with y counted down from the top of the headroom.</summary>
    public OrderedDictionary<char, bool[,]> Shapes { get; } = [];

    static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    void ReadDirective(string[] words)
    {
        switch (words)
        {
            case [] or ["//", ..]: break;
            case ["cap", var value]: Cap = Number(value); break;
            case ["descent", var value]: Descent = Number(value); break;
            case ["line", var value]: Line = Number(value); break;
            case ["space", var value]: Space = Number(value); break;
            case ["caseless"]: Caseless = true; break;
            case ["pictures", .. var characters]: Pictures = string.Concat(characters); break;
            case ["glyphs", .. var characters]: ReadGlyphs(characters); break;
            case ["accent", .. var pairs]: ReadAccent(pairs, Mark.Above); break;
            case ["under", .. var pairs]: ReadAccent(pairs, Mark.Under); break;
            case ["under-right", .. var pairs]: ReadAccent(pairs, Mark.UnderRight); break;
            default: throw Error($"cannot read \"{words[0]}\"");
        }
    }

    void ReadGlyphs(string[] characters)
    {
        // Rows start below the headroom and may run into the descent: with cap 7 and descent 2,
        // Rows is 12 and y goes from 3 to 11. Rows left out at the bottom stay blank.
        for (var y = Headroom; NextRow() is { } row; y++)
        {
            var cells = Words(row);
            if (cells.Length != characters.Length) throw Error($"expected {characters.Length} glyphs, found {cells.Length}");
            if (y >= Rows) throw Error("too many rows");
            for (var i = 0; i < cells.Length; i++)
            {
                // The first row fixes each glyph's width, and the later rows must match it.
                if (y == Headroom) Shapes[characters[i][0]] = new bool[cells[i].Length, Rows];
                var shape = Shapes[characters[i][0]];
                if (shape.GetLength(0) != cells[i].Length) throw Error($"the rows of {characters[i]} differ in width");
                Ink(shape, cells[i], 0, y);
            }
        }
    }

    /// <summary>Where a mark goes: above the letter with a row between, or under its foot, in the middle or at the right.</summary>
    enum Mark { Above, Under, UnderRight }

    void ReadAccent(string[] pairs, Mark place)
    {
        List<string> mark = [];
        while (NextRow() is { } row) mark.Add(row);
        if (mark.Count is 0 or >= Headroom) throw Error("an accent has one or two rows");
        foreach (var pair in pairs)
        {
            // The character to define comes first, then the letter it is built from.
            if (pair.Length != 2 || !Shapes.TryGetValue(pair[1], out var plain)) throw Error($"no plain letter in \"{pair}\"");
            Shapes[pair[0]] = WithMark(plain, mark, place);
        }
    }

    /// <summary>
    /// Draws into a new grid, so the plain letter stays as it was and can take other marks.
    /// </summary>
    bool[,] WithMark(bool[,] plain, List<string> mark, Mark place)
    {
        var width = Math.Max(plain.GetLength(0), mark[0].Length);
        var shape = new bool[width, Rows];
        var (top, bottom) = (Rows, -1);
        for (var x = 0; x < plain.GetLength(0); x++)
        {
            for (var y = 0; y < Rows; y++)
            {
                if (!plain[x, y]) continue;
                shape[x + (width - plain.GetLength(0)) / 2, y] = true;
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }

        // A capital inked from y = 3 with a two-row mark gives 3 - 1 - 2 = 0: the mark fills rows
        // 0 and 1, and row 2 stays clear.
        var first = place == Mark.Above ? top - 1 - mark.Count : bottom + 1;
        if (first < 0 || first + mark.Count > Rows) throw Error("the mark does not fit above or under the letter");
        for (var y = 0; y < mark.Count; y++)
        {
            // An odd leftover column goes to the left of a centred mark: 2 pixels over a width of
            // 5 start at column 2.
            var left = place == Mark.UnderRight ? width - mark[y].Length : (width - mark[y].Length + 1) / 2;
            Ink(shape, mark[y], left, first + y);
        }

        return shape;
    }

    static void Ink(bool[,] shape, string row, int left, int y)
    {
        // Or-ing keeps ink already there where a mark's blank pixel falls on it.
        for (var x = 0; x < row.Length; x++) shape[left + x, y] |= row[x] == '#';
    }

    /// <summary>
    /// A line that is no pixel row is left unread, so it ends the block and is then read as a
    /// directive.
    /// </summary>
    string? NextRow() => _next < _lines.Length && _lines[_next] is ['.' or '#', ..] ? _lines[_next++] : null;

    int Number(string word) => int.TryParse(word, out var number) ? number : throw Error($"\"{word}\" is not a number");

    InvalidDataException Error(string message) => new($"{_name}({_next}): {message}");
}
