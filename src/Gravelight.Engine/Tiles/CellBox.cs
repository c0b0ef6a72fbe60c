namespace Gravelight.Engine;

/// <summary>A block of grid cells. The greatest edges lie just past it.</summary>
public readonly record struct CellBox(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;
    public int YMax => Y + Height;

    public static CellBox FromEdges(int x, int y, int xMax, int yMax) => new(x, y, xMax - x, yMax - y);

    public bool Contains(int x, int y) => x >= X && x < XMax && y >= Y && y < YMax;

    /// <summary>The cell's place when the block is counted row by row, from the lowest row.</summary>
    public int IndexOf(int x, int y) => (y - Y) * Width + (x - X);

    public CellBox Union(CellBox other) =>
        FromEdges(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(XMax, other.XMax), Math.Max(YMax, other.YMax));

    /// <summary>Has no positive width or height when the two do not meet.</summary>
    public CellBox Intersection(CellBox other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(XMax, other.XMax), Math.Min(YMax, other.YMax));
}
