namespace Gravelight.Objects;

/// <summary>An endless world made of four copies of one tile map, which are moved to stay around the player.</summary>
public sealed partial class TilingTileset : Component
{
    const int Copies = 4;
    const float DefaultSizeInPixels = 2048;
    const string PlayerWall = "PlayerWall", Overlay = "Overlay1";
    const int TurnedOverlayOrder = -1994;

    static readonly string[] WallLayers = ["Walls", "Obstacle", PlayerWall];

    static readonly Dictionary<string, int> SortingOrders = new()
    {
        ["Floor"] = -2000,
        ["FloorOverlay"] = -1999,
        ["FakeWalls"] = -1998,
        ["Walls"] = -1997,
        [PlayerWall] = -1997,
        ["Obstacle"] = -1996,
        ["Decals"] = -1995,
        [Overlay] = 1,
        ["Shadows"] = 2000,
    };

    readonly List<TileMap> _maps = [];
    readonly List<PhaserTilemap> _phaserTilemaps = [];
    readonly Rect[] _bounds = new Rect[Copies];
    [Inject] readonly TilesetFactory _tilesetFactory = null!;
    [Inject] readonly GameManager _gameManager = null!;
    Stage _stage = null!;

    /// <summary>The player's place in the grid of copies. The world's origin is the top-left corner of the first.</summary>
    Vector2 _cell = new(0, -1);

    public static Template<TilingTileset> Template { get; } = new(o => o.Add<TilingTileset>());

    public IReadOnlyList<TileMap> Tiles => _maps;

    /// <summary>The copy that the player stands on.</summary>
    public TileMap DefaultMap => _maps[0];

    public Vector2 DefaultMapPosition => DefaultMap.Transform.Position;

    /// <summary>Of one copy, in world units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The inverse mode applies, and the map is tinted.</summary>
    public bool IsInverted { get; private set; }

    /// <summary>The map is also upside down.</summary>
    public bool IsTurned { get; private set; }

    PlayerOptionsData Profile => _gameManager.Profile;

    /// <summary>Builds the four copies and their walls in pieces, each ended by an item; nothing is done but as they are taken.</summary>
    public IEnumerable<string> Init(StageType stageType, Stage stage)
    {
        const string Piece = "stage ground";
        _stage = stage;
        var tileset = stage.ActiveStageData.tileset;
        Size = new Vector2(tileset?.SizeX ?? DefaultSizeInPixels, tileset?.SizeY ?? DefaultSizeInPixels) / GameManager.PPU;
        IsInverted = Profile.SelectedInverse && stageType is not (StageType.STAGEX or StageType.MACHINE);
        IsTurned = IsInverted && Profile.VisuallyInvertStages;
        yield return HeldWork.EndOfStep;
        foreach (var _ in GenerateMaps(stageType)) yield return "a copy of the stage's ground";
        yield return HeldWork.EndOfStep;
        foreach (var _ in HandleArcadePhysics()) yield return "a wall layer of a copy";
        ProcessTiling();
        yield return Piece;
        HandleCustomScriptProperties();
        yield return "the ground's scripted places";
    }

    public void InternalUpdate()
    {
        ProcessTiling();
        if (!GVLDebug.s_drawDebug) return;
        for (var i = Copies - 1; i >= 0; i--)
        {
            var box = _bounds[i].Grown(-GameManager.PPU_MUL);
            GVLDebug.DrawDebugRect(box.X, box.Y, box.Width, box.Height, i == 0 ? Color.Green : Color.Red);
        }
    }

    /// <summary>The walls of all four copies.</summary>
    public IReadOnlyList<PhaserTilemap> GetPhaserTilemaps() => _phaserTilemaps;

    public TileLayer? GetTilemapLayer(string name) => DefaultMap.FindTileLayer(name);

    public List<TileLayer> GetAllLayers() => [.. _maps.SelectMany(map => map.TileLayers)];

    /// <summary>Asks only the copy that the player stands on.</summary>
    public bool IsPointWithinCollisionLayer(Vector2 point)
    {
        foreach (var wall in _phaserTilemaps)
            if (wall.parentSetID == 0 && wall.Layer.HasTileAt(point)) return true;
        return false;
    }

    public void SetTilemapCollisionsEnabled(bool enabled) => _phaserTilemaps.ForEach(wall => wall.active = enabled);

    /// <summary>Levels everything but the floor and a band of six rows across the middle.</summary>
    public void spianami()
    {
        const int Side = 64, BandTop = 28, BandEnd = 34;
        _stage.SetSpawnType(SpawnType.STANDARD);
        foreach (var layer in GetAllLayers().Where(layer => layer.Name != "Floor"))
        {
            layer.RemoveTilesWithin(0, 0, Side, BandTop).RemoveTilesWithin(0, BandEnd, Side, Side);
            layer.GameObject.Find<PhaserTilemap>()?.RefreshData();
        }
    }

    static bool ContainsWithEdges(Rect box, Vector2 point) => Vector2.Clamp(point, box.Min, box.Max) == point;

    /// <summary>Two pieces a copy: the copy, then its walls' rectangles and its looks.</summary>
    IEnumerable<int> GenerateMaps(StageType stageType)
    {
        var template = _tilesetFactory.GetTilesetTemplate(stageType)
            ?? throw new InvalidOperationException($"{stageType} has no map.");
        for (var i = 0; i < Copies; i++)
        {
            var map = template.Create(Transform);
            _maps.Add(map);
            yield return i;
            MergeWallBounds(map);
            if (IsTurned) HandleInversion(map, stageType);
            if (IsInverted) HandleInversionTint(map);
            HandleSortingOrders(map);
            yield return i;
        }
    }

    /// <summary>The walls' merged rectangles, made from the map as it is drawn; a turned map turns them with its tiles.</summary>
    static void MergeWallBounds(TileMap map)
    {
        foreach (var name in WallLayers)
            if (map.FindTileLayer(name) is { } layer) layer.GameObject.Add(new PhaserTilemapBoundingBoxes(layer));
    }

    static void HandleInversion(TileMap map, StageType stageType)
    {
        foreach (var layer in map.TileLayers) layer.TurnHalf();
        foreach (var placed in map.ObjectLayers.SelectMany(layer => layer.Objects))
            if (stageType != StageType.FOREST || placed.Name != PlayerStart) placed.TurnHalf();
    }

    void HandleInversionTint(TileMap map)
    {
        if (_stage.ActiveStageData.inverse?.tint is not { } tint) return;
        foreach (var layer in map.TileLayers) layer.Color = Color.FromRgb(tint, layer.Color.A);
    }

    void HandleSortingOrders(TileMap map)
    {
        foreach (var layer in map.TileLayers)
            layer.SortingOrder =
                IsTurned && layer.Name == Overlay ? TurnedOverlayOrder : SortingOrders.GetValueOrDefault(layer.Name);
    }

    /// <summary>A wall layer of a copy a piece: each one's boxes are merged and its tiles' faces found.</summary>
    IEnumerable<int> HandleArcadePhysics()
    {
        var world = ArcadePhysics.world;
        TilemapSetCollider player = new(world, false, _gameManager.PlayerGroup);
        TilemapSetCollider enemies = new(world, false, _gameManager.EnemyGroup);
        for (var copy = 0; copy < Copies; copy++)
        {
            foreach (var name in WallLayers)
            {
                if (AddPhaserTilemap(copy, name) is not { } wall) continue;
                player.AddTilemap(copy, wall);
                if (name != PlayerWall) enemies.AddTilemap(copy, wall);
                yield return copy;
            }
        }

        world.addColliderDirect(player.setName("Player>AllWalls"));
        world.addColliderDirect(enemies.setName("Enemies>AllWalls"));
    }

    PhaserTilemap? AddPhaserTilemap(int copy, string layerName)
    {
        if (_maps[copy].FindTileLayer(layerName) is not { } layer)
        {
            Log.Warning($"Layer {layerName} not found!");
            return null;
        }

        var wall = PhaserTilemap.AddTo(layer);
        if (IsTurned) wall.InvertCustomBounds();
        wall.parentSetID = copy;
        _phaserTilemaps.Add(wall);
        return wall;
    }

    /// <summary>
    /// Lays the first copy under the player, and the others on the two nearest sides and the corner between them.
    /// </summary>
    void ProcessTiling()
    {
        var player = _gameManager.Player.Transform.Position;
        if (!ContainsWithEdges(BoxAt(_cell), player)) _cell = Vector2.Round(player / Size, MidpointRounding.ToNegativeInfinity);
        var centre = BoxAt(_cell).Center;
        var near = new Vector2(player.X >= centre.X ? 1 : -1, player.Y <= centre.Y ? -1 : 1);
        for (var i = 0; i < Copies; i++)
        {
            var box = _bounds[i] = BoxAt(_cell + near * new Vector2(i % 2, i / 2));
            _maps[i].Transform.Position = new(box.XMin, box.YMax);
        }

        foreach (var wall in _phaserTilemaps) wall.UpdateTilemapBounds(_bounds[wall.parentSetID]);
    }

    Rect BoxAt(Vector2 cell) => new(cell * Size, Size);
}
