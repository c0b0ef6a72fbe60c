namespace Gravelight.Engine;

/// <summary>One movable, editable copy of a map. Its object's position is the map's top-left corner.</summary>
public sealed class TileMap : Component
{
    readonly List<TileLayer> _tileLayers = [];
    readonly List<MapObjectLayer> _objectLayers = [];

    TileMap(TileMapData data) => Data = data;

    public TileMapData Data { get; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Data.PixelSize / Sprite.DefaultPixelsPerUnit;
    public IReadOnlyList<TileLayer> TileLayers => _tileLayers;
    public IReadOnlyList<MapObjectLayer> ObjectLayers => _objectLayers;

    /// <summary>Dresses an object as a copy of the map: each layer is an object of its name under the child "Grid".</summary>
    public static TileMap Build(GameObject root, TileMapData data)
    {
        var map = root.Add(new TileMap(data));
        var grid = root.Child("Grid");
        foreach (var layer in data.Layers)
        {
            var holder = grid.Child(layer.Name);
            holder.SetActive(layer.Visible);
            if (layer is TileMapData.TileLayerData tiles) map.AddTiles(holder, tiles);
            if (layer is TileMapData.ObjectLayerData objects) map.AddObjects(holder, objects);
        }
        return map;
    }

    public TileLayer? FindTileLayer(string name) => _tileLayers.Find(layer => layer.Name == name);

    public MapObjectLayer? FindObjectLayer(string name) => _objectLayers.Find(layer => layer.Name == name);

    void AddTiles(GameObject holder, TileMapData.TileLayerData source)
    {
        // A cell is placed by its lower-left corner, and row 0 has to hang below the map's top edge.
        holder.Transform.LocalPosition = new(0, -Data.CellSize.Y);
        var layer = new TileLayer(Data.Cells, Data.CellSize, [.. source.Cells]) { Color = Color.White.WithAlpha(source.Opacity) };
        _tileLayers.Add(holder.Add(layer));
    }

    void AddObjects(GameObject holder, TileMapData.ObjectLayerData source) =>
        _objectLayers.Add(holder.Add(new MapObjectLayer([.. source.Objects.Select(entry => AddObject(holder, entry))])));

    MapObject AddObject(GameObject layer, TileMapData.ObjectData source)
    {
        var placed = layer.Child(source.Name).Add(new MapObject(source.Type, source.Properties, Data.PixelSize));
        placed.PixelPosition = source.Pixels;
        placed.GameObject.SetActive(source.Visible);
        return placed;
    }
}
