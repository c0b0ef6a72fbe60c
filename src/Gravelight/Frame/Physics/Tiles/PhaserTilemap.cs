namespace Gravelight.Framework;

/// <summary>The collision view of the tile layer on its object: a wall for each tile whose "collides" property is true.</summary>
public sealed class PhaserTilemap : PhaserGameObject
{
    const string CollidesProperty = "collides";

    PhaserTile?[] _tiles = [];
    CellBox[] _loadedBounds = [];
    bool _boundsAreCached;

    public override bool isTilemap => true;
    public TileLayer Layer { get; private set; } = null!;
    public TilemapDataCache data { get; private set; }
    public Rect worldBounds { get; private set; }

    /// <summary>Which copy of the map the layer belongs to, and where that copy lies.</summary>
    public int parentSetID { get; set; }
    public Rect parentBounds { get; private set; }

    /// <summary>The layer's occupied cells as a few world rectangles.</summary>
    public Rect[] precachedBounds { get; private set; } = [];

    /// <summary>A wall layer may also hold tiles that are only drawn, such as the rim of a pit.</summary>
    public bool IsSolidAt(Vector2 point)
    {
        var (x, y) = Layer.WorldToCell(point);
        return IsSolid(x, y);
    }

    /// <summary>Makes a layer solid. Its merged rectangles are made now, unless the layer has them already.</summary>
    public static PhaserTilemap AddTo(TileLayer layer)
    {
        if (layer.GameObject.Find<PhaserTilemapBoundingBoxes>() is null)
            layer.GameObject.Add(new PhaserTilemapBoundingBoxes(layer));
        return layer.GameObject.Add<PhaserTilemap>();
    }

    /// <summary>Rebuilds the walls; call it after changing the layer's tiles.</summary>
    public void RefreshData()
    {
        var cells = Layer.CellBounds;
        _tiles = new PhaserTile?[cells.Width * cells.Height];
        for (var y = cells.Y; y < cells.YMax; y++)
            for (var x = cells.X; x < cells.XMax; x++)
                if (!IsOpen(x, y)) _tiles[cells.IndexOf(x, y)] = new(this, x, y, OpenFaces(x, y));
        data = new(Layer);
        worldBounds = Layer.Bounds;
        _boundsAreCached = false;
    }

    /// <summary>Turns the merged rectangles half a turn, as <see cref="TileLayer.TurnHalf"/> does the tiles.</summary>
    public void InvertCustomBounds()
    {
        var cells = Layer.CellBounds;
        foreach (ref var box in _loadedBounds.AsSpan())
            box = box with { X = cells.X + cells.XMax - box.XMax, Y = cells.Y + cells.YMax - box.YMax };
        _boundsAreCached = false;
    }

    /// <summary>Call it whenever the map may have moved; it is cheap when it has not.</summary>
    public void UpdateTilemapBounds(Rect parentBounds)
    {
        this.parentBounds = parentBounds;
        if (_boundsAreCached && data == new TilemapDataCache(Layer)) return;
        worldBounds = Layer.Bounds;
        UpdatePrecachedData();
    }

    public void UpdatePrecachedData()
    {
        data = new(Layer);
        if (_loadedBounds.Length == 0 && !_boundsAreCached) Log.Warning($"Tilemap doesn't have loaded bounds: {Name}");
        if (precachedBounds.Length != _loadedBounds.Length) precachedBounds = new Rect[_loadedBounds.Length];
        for (var i = 0; i < _loadedBounds.Length; i++)
        {
            var box = _loadedBounds[i];
            precachedBounds[i] = Rect.FromMinMax(data.CellToWorld(box.X, box.Y), data.CellToWorld(box.XMax, box.YMax));
        }
        _boundsAreCached = true;
    }

    /// <summary>Copies the walls of a block, lowest row first, until the buffer is full; returns how many.</summary>
    public int GetTilesInBounds(CellBox block, Span<PhaserTile> buffer)
    {
        var cells = Layer.CellBounds;
        block = block.Intersection(cells);
        var count = 0;
        for (var y = block.Y; y < block.YMax; y++)
            for (var x = block.X; x < block.XMax; x++)
                if (_tiles[cells.IndexOf(x, y)] is { } tile && count < buffer.Length) buffer[count++] = tile;
        return count;
    }

    protected override void OnCreate()
    {
        Layer = GameObject.Get<TileLayer>();
        if (GameObject.Find<PhaserTilemapBoundingBoxes>() is { } boxes) _loadedBounds = [.. boxes.allBounds];
        else Log.Error($"No custom bounds found for layer {Name}");
        RefreshData();
    }

    ArcadeBodyCollision OpenFaces(int x, int y) =>
        (IsOpen(x - 1, y) ? ArcadeBodyCollision.left : 0) | (IsOpen(x + 1, y) ? ArcadeBodyCollision.right : 0)
        | (IsOpen(x, y - 1) ? ArcadeBodyCollision.up : 0) | (IsOpen(x, y + 1) ? ArcadeBodyCollision.down : 0);

    // The map repeats, so a wall at its edge runs on into the opposite edge and shows no face to snag on.
    bool IsOpen(int x, int y)
    {
        var cells = Layer.CellBounds;
        var column = cells.X + Maths.Repeat(x - cells.X, cells.Width);
        var row = cells.Y + Maths.Repeat(y - cells.Y, cells.Height);
        return !IsSolid(column, row);
    }

    bool IsSolid(int x, int y) => Layer.GetTile(x, y)?.Properties.IsTrue(CollidesProperty) == true;
}
