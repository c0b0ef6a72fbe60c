/*
 * Floods outwards from the start through open neighbouring cells, once, in the constructor;
 * Reaches then only looks up the result. Cells are stored with an offset, so that copies to the
 * left and above get indices from 0.
 */
namespace Gravelight.Workbench;

/// <summary>The cells that can be walked to from a start, across the neighbouring copies of a repeating map.</summary>
sealed class MapWalk
{
    const int CopiesEachWay = 8;

    readonly bool[,] _reached;
    readonly int _left, _top;

    public MapWalk(int columns, int rows, Func<int, int, bool> isBlocked, Vector2 start)
    {
        (_left, _top) = (-CopiesEachWay * columns, -CopiesEachWay * rows);
        // Eight copies on both sides and the map itself make 17: 10 columns give a width of 170.
        _reached = new bool[columns - 2 * _left, rows - 2 * _top];
        var open = new Stack<(int X, int Y)>([Index(start)]);
        while (open.TryPop(out var cell))
        {
            // Holds must come first, as it guards the array. The offset is a whole number of maps,
            // so the remainder is the cell within the map.
            if (!Holds(cell) || _reached[cell.X, cell.Y] || isBlocked(cell.X % columns, cell.Y % rows)) continue;
            _reached[cell.X, cell.Y] = true;
            open.Push((cell.X + 1, cell.Y));
            open.Push((cell.X - 1, cell.Y));
            open.Push((cell.X, cell.Y + 1));
            open.Push((cell.X, cell.Y - 1));
        }
    }

    public bool Reaches(Vector2 place) => Index(place) is var cell && Holds(cell) && _reached[cell.X, cell.Y];

    (int X, int Y) Index(Vector2 place) => ((int)MathF.Floor(place.X) - _left, (int)MathF.Floor(place.Y) - _top);

    /// <summary>
    /// As uint, a negative index becomes huge, so one comparison tests both ends.
    /// </summary>
    bool Holds((int X, int Y) cell) => (uint)cell.X < _reached.GetLength(0) && (uint)cell.Y < _reached.GetLength(1);
}
