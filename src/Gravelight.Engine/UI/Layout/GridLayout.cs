/*
 * Derives rows, extent and cell positions from one column count, fixed or fitted to the width.
 * Measuring height and arranging share that calculation, so both wrap alike at the same width.
 * Members' own sizes are not asked for.
 */
namespace Gravelight.Engine;

/// <summary>Gives children cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    Vector2 Step => CellSize + Spacing;

    private protected override float MeasureWidth(List<UIRect> members) => Extent(Columns > 0 ? Columns : members.Count, 1).X;

    private protected override float MeasureHeight(List<UIRect> members, float width) =>
        Extent(1, RowsOf(members, ColumnsIn(width))).Y;

    private protected override void Arrange(List<UIRect> members, Vector2 room)
    {
        var columns = ColumnsIn(room.X);
        // Counts only columns in use, so a single short row is aligned by its own width.
        var corner = InnerCorner + (room - Extent(Math.Min(columns, members.Count), RowsOf(members, columns))) * Bias;
        for (var i = 0; i < members.Count; i++)
            members[i].TakeSlot(corner + new Vector2(i % columns, i / columns) * Step, CellSize);
    }

    static int RowsOf(List<UIRect> members, int columns) => (members.Count + columns - 1) / columns;

    /// <summary>
    /// A row has one gap fewer than cells, so a gap is added first: width 320, cells of 100 and
    /// gaps of 10 give 330 / 110 = 3.
    /// </summary>
    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Step.X));

    Vector2 Extent(int columns, int rows) => Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Step - Spacing);
}
