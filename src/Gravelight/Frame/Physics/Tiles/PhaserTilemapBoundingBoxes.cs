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
            // One pass is enough: a group's union has the group's own key.
            for (var rows = 2; rows <= 4; rows *= 2) allBounds = Joined(allBounds, left, offset, rows);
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

    /// <summary>
    /// Each group of boxes with the same pair of columns and band of rows becomes their union, where the group's first one
    /// stood. Written as plain loops: a layer is joined while a run is set up, and general grouping over such keys would
    /// first have to be compiled for them, there and then.
    /// </summary>
    static List<CellBox> Joined(List<CellBox> boxes, int left, int offset, int rows)
    {
        var joined = new List<CellBox>(boxes.Count);
        var groups = new Dictionary<(int, int, int), int>(boxes.Count);
        foreach (var box in boxes)
        {
            var group = ((box.X - left) / 2, (box.XMax - left) / 2, (offset + box.Y) / rows);
            if (groups.TryGetValue(group, out var at)) joined[at] = joined[at].Union(box);
            else
            {
                groups[group] = joined.Count;
                joined.Add(box);
            }
        }

        return joined;
    }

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
