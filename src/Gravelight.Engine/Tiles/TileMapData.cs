/*
 * Turns a map document into tile definitions, cell grids and object lists, from which
 * TileMap.Build makes its copies. The constructor's order matters: the sizes come first because
 * cutting a sheet needs TilePixels and checking a grid needs Width and Height. Tile sets come
 * before layers because each filled cell looks up its tile in _tiles. Sprites come from the
 * caller's function, and where it gives null the tile stays, without a picture.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gravelight.Engine;

/// <summary>A map read from Tiled's JSON format (.tmj): finite, with plain tile arrays and embedded tile sets.</summary>
public sealed class TileMapData
{
    /// <summary>
    /// Leaves the top three bits as a number from 0 to 7, which matches TileFlip bit for bit:
    /// 0xA0000005 gives 5, Horizontal and Diagonal, on tile 5.
    /// </summary>
    const int FlipShift = 29;
    /// <summary>
    /// Clears the top four bits. The lowest of those, bit 28, is lost in the shift as well, so it
    /// affects neither the tile nor its flip.
    /// </summary>
    const uint IdMask = 0x0FFFFFFF;

    /// <summary>
    /// Keyed by map-wide number, a set's first number plus the tile's own id, so all sets share one
    /// table.
    /// </summary>
    readonly Dictionary<uint, MapTile> _tiles = [];
    readonly List<LayerData> _layers = [];

    TileMapData(JObject map, Func<string, Sprite?> spriteOfImage)
    {
        (Width, Height) = (map.Value<int>("width"), map.Value<int>("height"));
        TilePixels = new(map.Value<int>("tilewidth"), map.Value<int>("tileheight"));
        foreach (var set in Entries(map, "tilesets")) ReadTileSet(set, spriteOfImage);
        ReadLayers(map);
    }

    /// <summary>In tiles.</summary>
    public int Width { get; }
    public int Height { get; }
    public Vector2 TilePixels { get; }
    public Vector2 PixelSize => new Vector2(Width, Height) * TilePixels;
    public Vector2 CellSize => TilePixels / Sprite.DefaultPixelsPerUnit;

    /// <summary>Columns count from 0 to the right, rows from 0 at the top down into the negatives.</summary>
    public CellBox Cells => new(0, 1 - Height, Width, Height);
    public IReadOnlyList<LayerData> Layers => _layers;

    /// <summary>The pictures that its tiles come from.</summary>
    public IEnumerable<Texture> Textures => _tiles.Values.Select(tile => tile.Sprite?.Texture).OfType<Texture>().Distinct();

    public static TileMapData Parse(string json, Func<string, Sprite?> spriteOfImage) =>
        Read(JObject.Parse(json, WithoutLines), spriteOfImage);

    /// <summary>
    /// Makes a map from a document read already, and keeps none of it: a map lives as long as the process, and its document
    /// is many times its size.
    /// </summary>
    public static TileMapData Read(JObject document, Func<string, Sprite?> spriteOfImage) => new(document, spriteOfImage);

    /// <summary>No token of a map notes its line: a map of many tiles would have as many notes again, and none is shown.</summary>
    static readonly JsonLoadSettings WithoutLines = new() { LineInfoHandling = LineInfoHandling.Ignore };

    static IEnumerable<JToken> Entries(JToken parent, string key) => parent[key] ?? new JArray();

    /// <summary>
    /// The "class" key is consulted only when "type" is missing or null. The position stays in map
    /// pixels with y downwards; MapObject turns it over.
    /// </summary>
    static ObjectData ReadObject(JToken entry) => new(entry.Value<string>("name") ?? "",
        entry.Value<string>("type") ?? entry.Value<string>("class") ?? "",
        new(entry.Value<float>("x"), entry.Value<float>("y")), entry.Value<bool?>("visible") ?? true, new(entry["properties"]));

    void ReadTileSet(JToken set, Func<string, Sprite?> spriteOfImage)
    {
        var firstId = set.Value<uint>("firstgid");
        if (set.Value<string>("image") is { } sheetImage) CutSheet(set, firstId, spriteOfImage(sheetImage));
        foreach (var tile in Entries(set, "tiles"))
        {
            var id = firstId + tile.Value<uint>("id");
            // A tile without an image of its own keeps the picture just cut from the sheet, so the
            // sheet must be cut before this loop.
            var sprite = tile.Value<string>("image") is { } image ? spriteOfImage(image) : _tiles.GetValueOrDefault(id)?.Sprite;
            _tiles[id] = new(sprite, new(tile["properties"]));
        }
    }

    void CutSheet(JToken set, uint firstId, Sprite? sheet)
    {
        int columns = set.Value<int>("columns"), count = set.Value<int>("tilecount"), margin = set.Value<int>("margin");
        var pitch = TilePixels + new Vector2(set.Value<int>("spacing"));
        var none = new MapProperties(null);
        for (var i = 0; i < count; i++)
        {
            // With a margin of 1, spacing of 2, 16-pixel tiles and 4 columns, tile 5 is in column
            // 1, row 1, and starts at (19, 19).
            var fromTopLeft = new Vector2(margin) + new Vector2(i % columns, i / columns) * pitch;
            _tiles[firstId + (uint)i] = new(sheet is null ? null : Cut(sheet, fromTopLeft), none);
        }
    }

    /// <summary>
    /// Sheet offsets run down from the top but Rect runs up from the bottom: in a sheet 64 high, a
    /// 16-pixel tile 19 from the top has its lower edge at 64 - 19 - 16 = 29.
    /// </summary>
    Sprite Cut(Sprite sheet, Vector2 fromTopLeft) => new(sheet.Name, sheet.Texture, new Rect(
        sheet.Rect.X + fromTopLeft.X, sheet.Rect.Y + sheet.Rect.Height - fromTopLeft.Y - TilePixels.Y,
        TilePixels.X, TilePixels.Y));

    void ReadLayers(JToken parent)
    {
        foreach (var layer in Entries(parent, "layers"))
        {
            var name = layer.Value<string>("name") ?? "";
            var visible = layer.Value<bool?>("visible") ?? true;
            switch (layer.Value<string>("type"))
            {
                case "tilelayer":
                    _layers.Add(new TileLayerData(name, visible, layer.Value<float?>("opacity") ?? 1, ReadCells(layer, name)));
                    break;
                case "objectgroup":
                    _layers.Add(new ObjectLayerData(name, visible, [.. Entries(layer, "objects").Select(ReadObject)]));
                    break;
                case "group":
                    // A group adds no layer itself; its children join the same flat list at the
                    // place where it stood.
                    ReadLayers(layer);
                    break;
            }
        }
    }

    MapCell[] ReadCells(JToken layer, string name)
    {
        if (layer["data"] is not JArray data || data.Count != Width * Height)
            throw new FormatException($"Layer '{name}' is not a plain array of {Width} x {Height} tiles.");

        var cells = new MapCell[data.Count];
        for (var i = 0; i < cells.Length; i++)
        {
            if (data[i] is not JValue { Value: long number and >= 0 and <= uint.MaxValue })
                throw new FormatException(
                    $"Layer '{name}' has {data[i].ToString(Newtonsoft.Json.Formatting.None)} in column {i % Width}, row {i / Width}, where a tile number belongs.");
            var value = (uint)number;
            // The cell keeps its default value, whose null Tile means empty.
            if ((value & IdMask) == 0) continue;
            var tile = _tiles.GetValueOrDefault(value & IdMask)
                ?? throw new FormatException($"Layer '{name}' uses tile {value & IdMask}, which no tile set has.");
            // The document lists rows from the top, but the array starts at the lowest row. In a 3
            // x 2 map, entry 0 is cell (0, 0) and goes to index 3, while entry 5 is cell (2, -1)
            // and goes to index 2.
            cells[Cells.IndexOf(i % Width, -(i / Width))] = new(tile, (TileFlip)(value >> FlipShift));
        }
        return cells;
    }

    public abstract record LayerData(string Name, bool Visible);

    /// <summary>
    /// TileMap copies Cells for each layer it builds, so clearing or turning cells there leaves
    /// this array as it was read.
    /// </summary>
    public sealed record TileLayerData(string Name, bool Visible, float Opacity, MapCell[] Cells) : LayerData(Name, Visible);

    public sealed record ObjectLayerData(string Name, bool Visible, ObjectData[] Objects) : LayerData(Name, Visible);

    public sealed record ObjectData(string Name, string Type, Vector2 Pixels, bool Visible, MapProperties Properties);
}
