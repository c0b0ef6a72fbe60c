/*
 * Turns cells into colours by measuring how far each pixel lies from the edges of its material and
 * piece. Light copies the figure into an array, then resolves each pixel as material, borrowed
 * shade, outline or nothing. The box passed in must hold all the cells, with a spare pixel around
 * them if Outlines is true.
 */
namespace Gravelight.Baker;

/// <summary>The one light, from the upper left, that every figure shares; and the outline.</summary>
sealed class Lighting(ArtBlock drawing)
{
    public static readonly (int X, int Y)[] Neighbours = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    const int DefaultDepth = 6;
    const float SideWeight = 0.9f, HighlightAbove = 1.15f, LightAbove = 0.42f, BaseAbove = -0.42f;

    readonly int _depth = drawing.Last("depth")?.Int(1) ?? DefaultDepth;
    readonly float _opacity = drawing.Last("opacity")?.Float(1) ?? 1;
    readonly bool _flat = drawing.Last("flat") is not null;
    readonly Step? _outline = drawing.Steps.FindLast(step => step.Keyword == "outline");

    /// <summary>
    /// An "outline" step overrides "flat", unless it says "none".
    /// </summary>
    public bool Outlines => _outline is null ? !_flat : _outline.Line.Words is not [_, "none"];

    public Bitmap Light(Figure figure, Box box)
    {
        var cells = new Cell?[box.Width, box.Height];
        foreach (var ((x, y), cell) in figure) cells[x - box.Left, y - box.Top] = cell;
        Rgba? outline = Outlines && _outline?.Line.Words is [_, var color] ? _outline.Palette.Color(color, _outline.Line) : null;
        var outlines = Outlines;

        return Bitmap.From(box.Width, box.Height, (x, y) => (At(x, y) switch
        {
            { Ramp: { } ramp } cell => ramp[cell.Shade ?? (_flat ? Shade.Base : ShadeAt(x, y, cell))],
            { Shade: { } borrowed } => NearestRamp(x, y)[borrowed],
            _ => outlines && Touching(x, y) is { } touched ? outline ?? touched.Outline : default,
        }).Faded(_opacity));

        // The cast turns negative numbers into huge ones, so one comparison checks both ends.
        Cell? At(int x, int y) => (uint)x < box.Width && (uint)y < box.Height ? cells[x, y] : null;

        Ramp? Touching(int x, int y)
        {
            // Diagonals do not count, which leaves the outline's corners open; the pixel below is
            // asked first.
            foreach (var (dx, dy) in Neighbours)
                if (At(x + dx, y + dy) is { } cell) return cell.Ramp ?? NearestRamp(x + dx, y + dy);
            return null;
        }

        Ramp NearestRamp(int x, int y)
        {
            // Swapping and negating the offsets makes the order left, above, below, right at each
            // distance.
            for (var reach = 1; reach <= DefaultDepth; reach++)
                foreach (var (dx, dy) in Neighbours)
                    if (At(x - dy * reach, y - dx * reach) is { IsMark: false } cell) return cell.Ramp!;
            return Cell.Special('#')!.Value.Ramp!;
        }

        Shade ShadeAt(int x, int y, Cell cell)
        {
            float up = Run(0, -1), down = Run(0, 1), left = Run(-1, 0), right = Run(1, 0);
            // Deep in a material, the upper left corner has runs of 1 and 6: 5/7 + 0.9 * 5/7 =
            // 1.36, a highlight. The middle of the top edge gets 0.71, light; the bottom edge gets
            // -0.71, shadow.
            return ((down - up) / (down + up) + SideWeight * (right - left) / (right + left)) switch
            {
                > HighlightAbove => Shade.Highlight,
                > LightAbove => Shade.Light,
                > BaseAbove => Shade.Base,
                _ => Shade.Shadow,
            };

            int Run(int dx, int dy)
            {
                // Counting the pixel itself keeps the sums above from being zero.
                var steps = 1;
                while (steps < _depth && At(x + dx * steps, y + dy * steps) is { } next
                    && (next.IsMark || (next.Piece == cell.Piece && next.Ramp == cell.Ramp))) steps++;
                return steps;
            }
        }
    }
}
