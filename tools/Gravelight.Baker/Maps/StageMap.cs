namespace Gravelight.Baker;

/// <param name="Position">In pixels from the top left.</param>
public sealed record MapMarker(
    string Layer, string Name, string Type, Vector2 Position, (string Key, string Value)[] Properties, SourceLine Line);

/// <summary>A stage's map as its source describes it: painted layers, what blocks, and the objects.</summary>
public sealed class StageMap(string name, int columns, int rows)
{
    public const int TileSize = 32;

    public static readonly string[] WallLayers = ["Walls", "PlayerWall", "Obstacle"];
    public static readonly string[] ObjectLayers = ["Scripts", "Destructibles", "Spawners"];

    public string Name => name;
    public int Columns => columns;
    public int Rows => rows;
    public List<MapMarker> Markers { get; } = [];

    /// <summary>From the bottom up.</summary>
    public MapLayer[] Layers { get; } =
    [
        .. new[] { "Floor", "FloorOverlay", "FakeWalls", "Walls", "PlayerWall", "Obstacle", "Decals", "Overlay1", "Shadows" }
            .Select(layer => new MapLayer(layer, columns, rows)),
    ];

    public MapLayer Layer(string layer, SourceLine line) =>
        Array.Find(Layers, candidate => candidate.Name == layer) ?? throw line.Fault($"'{layer}' is no layer");

    public bool IsBlocked(int column, int row) =>
        Array.Exists(Layers, layer => layer.Solid[Bitmap.Wrap(column, columns), Bitmap.Wrap(row, rows)]);
}
