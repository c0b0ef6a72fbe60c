/*
 * Cuts map layers into 32 px tiles, keeps one copy of each distinct picture, and draws them all on
 * one page. Cut numbers new tiles through IdOf as it meets them, so Draw shows only what has been
 * cut so far.
 */
namespace Gravelight.Baker;

/// <summary>The distinct tiles that a map's layers are cut into.</summary>
sealed class TileSet
{
    public const int Columns = 64, Margin = 1, Spacing = 2;

    const int Tile = StageMap.TileSize, Pitch = Tile + Spacing;

    /// <summary>
    /// The same picture gets separate ids when it blocks and when it does not, while both kinds
    /// count through the one list.
    /// </summary>
    readonly Dictionary<Bitmap, int> _openIds = new(Bitmap.SamePixels), _solidIds = new(Bitmap.SamePixels);
    readonly List<Bitmap> _tiles = [];

    public int Count => _tiles.Count;
    public IEnumerable<int> SolidIds => _solidIds.Values.Order();

    /// <summary>The layer's cells in reading order: a tile's id plus one, or 0 for none.</summary>
    public int[] Cut(MapLayer layer)
    {
        int columns = layer.Solid.GetLength(0), rows = layer.Solid.GetLength(1);
        var cells = new int[columns * rows];
        for (var i = 0; i < cells.Length; i++)
        {
            var solid = layer.Solid[i % columns, i / columns];
            if (!solid && !layer.IsPainted) continue;
            // A blocking cell on an unpainted layer gets an empty tile, so that it still has an id
            // to block with.
            var tile = layer.IsPainted
                ? layer.Picture.Crop(i % columns * Tile, i / columns * Tile, Tile, Tile)
                : new Bitmap(Tile, Tile);
            if (solid || !tile.IsClear) cells[i] = IdOf(tile, solid ? _solidIds : _openIds) + 1;
        }
        return cells;
    }

    public Bitmap Draw()
    {
        // Rounds up to whole rows and keeps at least one: 65 tiles need 2 rows, and id 65 sits at
        // 1 + 34 = 35 both ways.
        var page = new Bitmap(Columns * Pitch, Math.Max(1, (Count + Columns - 1) / Columns) * Pitch);
        foreach (var (id, tile) in _tiles.Index())
            AtlasPage.DrawWithGutter(page, tile, Margin + id % Columns * Pitch, Margin + id / Columns * Pitch);
        return page;
    }

    int IdOf(Bitmap tile, Dictionary<Bitmap, int> ids)
    {
        if (ids.TryGetValue(tile, out var id)) return id;
        _tiles.Add(tile);
        return ids[tile] = _tiles.Count - 1;
    }
}
