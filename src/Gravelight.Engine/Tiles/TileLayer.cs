namespace Gravelight.Engine;

/// <summary>A grid of tiles, tinted and faded as a whole by its colour. Only the cells in view are drawn.</summary>
public sealed class TileLayer(CellBox cellBounds, Vector2 cellSize, MapCell[] cells) : Renderer
{
    public CellBox CellBounds { get; } = cellBounds;
    public Vector2 CellSize { get; } = cellSize;

    public Rect LocalBounds =>
        new(new Vector2(CellBounds.X, CellBounds.Y) * CellSize, new Vector2(CellBounds.Width, CellBounds.Height) * CellSize);

    public override Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    /// <summary>None for an empty cell, and for one outside the layer.</summary>
    public MapTile? GetTile(int x, int y) => CellBounds.Contains(x, y) ? cells[CellBounds.IndexOf(x, y)].Tile : null;

    public bool HasTileAt(Vector2 point)
    {
        var (x, y) = WorldToCell(point);
        return GetTile(x, y) is not null;
    }

    /// <summary>A cell outside the layer is ignored.</summary>
    public void ClearCell(int x, int y)
    {
        if (CellBounds.Contains(x, y)) cells[CellBounds.IndexOf(x, y)] = default;
    }

    public (int X, int Y) WorldToCell(Vector2 point)
    {
        var cell = Transform.InverseTransformPoint(point) / CellSize;
        return (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    /// <summary>The cell's lower-left corner.</summary>
    public Vector2 CellToWorld(int x, int y) => Transform.TransformPoint(new Vector2(x, y) * CellSize);

    /// <summary>Turns the layout, and each picture in its cell, by 180 degrees.</summary>
    public void TurnHalf()
    {
        Array.Reverse(cells);
        foreach (ref var cell in cells.AsSpan()) cell = cell with { Flip = cell.Flip ^ TileFlip.HalfTurn };
    }

    public override void Draw(DrawList list)
    {
        if (Color.A <= 0) return;
        var (low, high) = (WorldToCell(list.View.Min), WorldToCell(list.View.Max));

        // A cell of margin, because the snapping below can shift a cell that is just outside into view.
        var seen = CellBox.FromEdges(low.X - 1, low.Y - 1, high.X + 2, high.Y + 2).Intersection(CellBounds);
        var placement = Transform.LocalToWorld;
        placement.Translation = list.Snap(placement.Translation);
        list.Transform = placement;
        for (var y = seen.Y; y < seen.YMax; y++)
            for (var x = seen.X; x < seen.XMax; x++) DrawCell(list, x, y);
    }

    void DrawCell(DrawList list, int x, int y)
    {
        var (tile, flip) = cells[CellBounds.IndexOf(x, y)];
        if (tile?.Sprite is not { } sprite) return;
        list.Use(sprite, SharedMaterial);
        list.Quad(Corner(0, 0), Corner(1, 0), Corner(0, 1), Corner(1, 1));

        // Neighbours work out a shared corner from the same whole numbers, so no crack can open between them.
        Vertex Corner(int right, int up)
        {
            var u = (flip & TileFlip.Horizontal) != 0 ? 1 - right : right;
            var v = (flip & TileFlip.Vertical) != 0 ? 1 - up : up;
            if ((flip & TileFlip.Diagonal) != 0) (u, v) = (1 - v, 1 - u);
            return new(new Vector2(x + right, y + up) * CellSize, sprite.Uv.Min + new Vector2(u, v) * sprite.Uv.Size, Color);
        }
    }
}
