namespace Gravelight.Framework;

/// <summary>Where a tile layer lies and how large its cells are in the world, for quick conversions.</summary>
public readonly record struct TilemapDataCache(Vector2 worldpos, Vector2 size)
{
    public TilemapDataCache(TileLayer layer) : this(layer.Transform.Position, layer.CellSize * layer.Transform.LocalScale) { }

    public Vector2 CellToWorld(float x, float y) => new Vector2(x, y) * size + worldpos;

    public (int X, int Y) WorldToCell(Vector2 point)
    {
        var cell = (point - worldpos) / size;
        return (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }
}
