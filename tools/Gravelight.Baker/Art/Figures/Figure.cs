/*
 * Holds unlit drawings as sparse maps from pixel position to cell, and measures them with boxes
 * whose edges are inclusive. Moved, Transformed and Recolored build a new figure and leave the old
 * one as it was, so a caller must keep the result. Moved pushes cells forward and can open holes;
 * Transformed works back from target pixels to avoid them.
 */
namespace Gravelight.Baker;

/// <summary>A box of pixels, edges included.</summary>
public readonly record struct Box(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left + 1;
    public int Height => Bottom - Top + 1;
    public Vector2 Center => new Vector2(Left + Right, Top + Bottom) / 2;

    /// <summary>
    /// No points give the box 0,0,0,0, which is one pixel wide and high, so code that divides by a
    /// size never meets zero.
    /// </summary>
    public static Box Around(IEnumerable<(int X, int Y)> points) => points.Select(p => new Box(p.X, p.Y, p.X, p.Y))
        .DefaultIfEmpty().Aggregate((a, b) => a.Union(b));

    public Box Union(Box other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));

    public Box Grown(int by) => new(Left - by, Top - by, Right + by, Bottom + by);

    public bool Contains(int x, int y) => x >= Left && x <= Right && y >= Top && y <= Bottom;
}

/// <summary>An unlit figure on an endless grid.</summary>
sealed class Figure : Dictionary<(int X, int Y), Cell>
{
    public Box Bounds => Box.Around(Keys);

    /// <summary>Sends each cell somewhere else; cells that move cover those that stay.</summary>
    public Figure Moved(Func<int, int, (float X, float Y)> offset)
    {
        var moved = new Figure();
        foreach (var ((x, y), cell) in this)
        {
            var by = offset(x, y);
            var to = (x + (int)MathF.Round(by.X), y + (int)MathF.Round(by.Y));
            // TryAdd keeps a cell from displacing one that has already moved here, whatever order
            // the dictionary yields them in.
            if (to == (x, y)) moved.TryAdd(to, cell);
            else moved[to] = cell;
        }
        return moved;
    }

    /// <summary>Scales or turns about a point, leaving no gaps.</summary>
    public Figure Transformed(Matrix3x2 transform, Vector2 about)
    {
        Matrix3x2.Invert(Matrix3x2.CreateTranslation(-about) * transform * Matrix3x2.CreateTranslation(about), out var back);
        var bounds = Bounds;
        // A 10 x 6 figure scaled by 3 is searched 10 * 2 + 2 = 22 pixels beyond each edge.
        var area = bounds.Grown((int)(Math.Max(bounds.Width, bounds.Height) * MathF.Max(0.5f, MathF.Abs(transform.M11) - 1)) + 2);
        var result = new Figure();
        for (var y = area.Top; y <= area.Bottom; y++)
        {
            for (var x = area.Left; x <= area.Right; x++)
            {
                // The nudge settles positions that fall halfway between two pixels, which Round
                // would send to the even one.
                var from = Vector2.Round(Vector2.Transform(new Vector2(x, y), back) + new Vector2(0.001f));
                if (TryGetValue(((int)from.X, (int)from.Y), out var cell)) result[(x, y)] = cell;
            }
        }
        return result;
    }

    public Figure Recolored(Func<int, int, Cell, Cell> change)
    {
        var result = new Figure();
        foreach (var ((x, y), cell) in this) result[(x, y)] = change(x, y, cell);
        return result;
    }
}
