namespace Gravelight.Framework;

/// <summary>Covers the occupied cells of a tile layer with a short list of rectangles.</summary>
public sealed class PhaserTilemapBoundingBoxes : Component
{
    public PhaserTilemapBoundingBoxes(TileLayer layer) => Setup(layer);

    public List<CellBox> allBounds { get; private set; } = [];

    /// <summary>Joins runs of tiles with the runs above and below that start and end in the same pairs of columns.</summary>
    public void Setup(TileLayer layer)
    {
        var left = layer.CellBounds.X;
        allBounds = [.. Runs(layer)];
        for (var offset = 0; offset <= 2; offset++)
        {
            for (var rows = 2; rows <= 4; rows *= 2)
            {
                // One pass is enough: a group's union has the group's own key.
                allBounds =
                [
                    .. allBounds
                        .GroupBy(box => ((box.X - left) / 2, (box.XMax - left) / 2, (offset + box.Y) / rows))
                        .Select(CombineBounds),
                ];
            }
        }
    }

    public void MakeWholeBound(TileLayer layer) => allBounds = [layer.CellBounds];

    /// <summary>Replaces two of the rectangles by their union.</summary>
    public void CombineTiles(BoundCombine combine)
    {
        if (!combine.IsValid(allBounds.Count))
        {
            Log.Error("Combine indices not valid");
            return;
        }
        allBounds[combine.bound1] = allBounds[combine.bound1].Union(allBounds[combine.bound2]);
        allBounds.RemoveAt(combine.bound2);
    }

    static CellBox CombineBounds(IEnumerable<CellBox> boxes) => boxes.Aggregate((a, b) => a.Union(b));

    static IEnumerable<CellBox> Runs(TileLayer layer)
    {
        var cells = layer.CellBounds;
        for (var y = cells.Y; y < cells.YMax; y++)
        {
            for (var x = cells.X; x < cells.XMax; x++)
            {
                var start = x;
                while (layer.GetTile(x, y) is not null) x++;
                if (x > start) yield return new(start, y, x - start, 1);
            }
        }
    }
}

/// <summary>Two rectangles of a <see cref="PhaserTilemapBoundingBoxes"/> to be joined by hand.</summary>
public readonly record struct BoundCombine(int bound1, int bound2)
{
    public bool IsValid(int count) => bound1 != bound2 && (uint)bound1 < (uint)count && (uint)bound2 < (uint)count;
}
