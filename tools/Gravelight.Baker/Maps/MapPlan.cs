namespace Gravelight.Baker;

/// <summary>The character grid of a map. Like the map, it wraps round at every edge.</summary>
sealed class MapPlan(int columns, int rows)
{
    public const char Blank = '.';

    readonly char[] _cells = [.. Enumerable.Repeat(Blank, columns * rows)];

    public char this[int column, int row]
    {
        get => _cells[Bitmap.Wrap(row, rows) * columns + Bitmap.Wrap(column, columns)];
        set => _cells[Bitmap.Wrap(row, rows) * columns + Bitmap.Wrap(column, columns)] = value;
    }

    /// <summary>Reads places such as "4,10", or "4:60:8,10" for every eighth column from 4 to 60.</summary>
    public static IEnumerable<Vector2> Places(SourceLine line) =>
        from word in line.Words.Skip(1)
        where word.Contains(',') && !word.Contains('=')
        from y in Range(word.Split(',')[1], line)
        from x in Range(word.Split(',')[0], line)
        select new Vector2(x, y);

    /// <summary>Reads the word "3x2".</summary>
    public static (int Columns, int Rows) Size(SourceLine line, int index) => line[index].Split('x') is [var wide, var high]
        ? ((int)line.ToFloat(wide), (int)line.ToFloat(high))
        : throw line.Fault($"'{line[index]}' is no size, such as 3x2");

    /// <summary>Lays rows of letters at each of a line's places; a blank leaves what is there.</summary>
    public void Stamp(SourceLine line, IReadOnlyList<string> pattern)
    {
        foreach (var place in Places(line))
            foreach (var (row, letters) in pattern.Index())
                foreach (var (column, letter) in letters.Index().Where(entry => entry.Item != Blank))
                    this[(int)place.X + column, (int)place.Y + row] = letter;
    }

    public IEnumerable<(int Column, int Row)> CellsOf(string letters) =>
        _cells.Index().Where(cell => letters.Contains(cell.Item)).Select(cell => (cell.Index % columns, cell.Index / columns));

    static IEnumerable<float> Range(string text, SourceLine line) => Array.ConvertAll(text.Split(':'), line.ToFloat) switch
    {
        [var only] => [only],
        [var first, var last, > 0 and var step] when last >= first =>
            Enumerable.Range(0, (int)((last - first) / step) + 1).Select(i => first + i * step),
        _ => throw line.Fault($"'{text}' is neither a number nor FIRST:LAST:STEP"),
    };
}
