/*
 * Builds the ground of a stage and reads the fixed places off it. With a tile set, GenerateGround
 * builds a TilingTileset step by step, puts the player at the map's start and fills the location
 * lists for enemies, props, carts, windows and traps. Otherwise it makes a plain background and
 * lays out the guarded weapons. The prop and trap code adds MapOrigin to the stored locations to
 * get world positions.
 */
namespace Gravelight.Objects;

public sealed partial class Stage
{
    const float YellowItemDistance = 143.36f;
    static readonly Vector2 MerchantOffset = new(.64f, 1.9f);

    static readonly (WeaponType Weapon, EnemyType Guard, Vector2 Way)[] YellowItems =
    [
        (WeaponType.SILVER, EnemyType.MASK_SILVER, Vector2.UnitY), (WeaponType.GOLD, EnemyType.MASK_GOLD, -Vector2.UnitY),
        (WeaponType.LEFT, EnemyType.MASK_LEFT, -Vector2.UnitX), (WeaponType.RIGHT, EnemyType.MASK_RIGHT, Vector2.UnitX),
    ];

    public bool HasTileSet { get; private set; }

    // A stage has one of the two grounds.
    public TilingTileset? TilingTileset { get; private set; }
    public TilingBackground? TilingBackground { get; private set; }

    /// <summary>The map's spawn points. Only the coordinate across the corridor is used.</summary>
    public List<Vector2> EnemySpawnLocations { get; private set; } = [];

    public bool IsMerchantBanned { get; set; }

    /// <summary>Map points are kept as they lie on the first copy; this carries them to the copy under the player.</summary>
    Vector2 MapOrigin => TilingTileset?.DefaultMapPosition ?? Vector2.Zero;

    /// <summary>
    /// False for every point when the stage has no tile map.
    /// </summary>
    public bool IsInWall(Vector2 point) => TilingTileset?.IsPointWithinCollisionLayer(point) == true;

    public void SpawnMerchant()
    {
        if (IsMerchantBanned) return;
        if (TilingTileset is { } map) map.SpawnMerchant();
        else _gameManager.MakeStagePickup(PlayerPos + MerchantOffset, ItemType.MERCHANT);
    }

    /// <summary>
    /// Gives an empty list, not null, when there is no tile map or the map lacks the layer, so
    /// callers need only test Count.
    /// </summary>
    public List<Vector2> GetLocationsFromMapObjectLayer(string layerName) =>
        [.. TilingTileset?.DefaultMap.FindObjectLayer(layerName)?.Objects.Select(point => point.Position) ?? []];

    /// <summary>
    /// On a tiled stage nothing is built until the caller walks the returned sequence, because
    /// GenerateTilingTileset is an iterator. The plain ground is finished before the empty list
    /// comes back.
    /// </summary>
    IEnumerable<string> GenerateGround()
    {
        if (HasTileSet) return GenerateTilingTileset();
        GenerateTilingBackground();
        SpawnYellowItems();
        return [];
    }

    void GenerateTilingBackground()
    {
        if (ActiveStageData.BGTextureName.Length == 0) return;
        TilingBackground = TilingBackground.Template.Create(Transform, injector: _container);
        TilingBackground.Init(this);
    }

    IEnumerable<string> GenerateTilingTileset()
    {
        var map = TilingTileset = TilingTileset.Template.Create(Transform, injector: _container);
        foreach (var piece in map.Init(StageType, this)) yield return piece;
        // The move must come before UpdateRectPositions, which centres the spawn rectangles on the
        // player.
        Player.ForceSetPosition(map.StartPosition);
        map.InternalUpdate();
        yield return "laying the ground under the player";

        // The opening waves are placed around these.
        UpdateRectPositions();
        CameraRig.Main.SnapToTargets();

        // Once this list has entries, HandleDestructibleSpawning uses these map points instead of
        // spots near the player.
        DestructibleLocations = GetLocationsFromMapObjectLayer("Destructibles");
        EnemySpawnLocations = GetLocationsFromMapObjectLayer("Spawners");
        HandleCartsAndPizzas(map);
    }

    void SpawnYellowItems()
    {
        if (!Profile.CollectedItems.Contains(ItemType.RELIC_YELLOW)) return;
        // The four lie 143.36 units from the world's origin, one each way along both axes. A
        // pickup that is not a PickupGuarded gets no guard.
        foreach (var (weapon, guard, way) in YellowItems)
            if (_gameManager.MakeStagePickup(way * YellowItemDistance, ItemType.WEAPON, weapon) is PickupGuarded item)
                item.SetEnemySpawnType(guard, 1);
    }

    void HandleCartsAndPizzas(TilingTileset map)
    {
        (_cartLocations, _windowLocations) = (map.GetSpecialLocations("CART"), map.GetSpecialLocations("Window"));
        LayPizzas(map.GetSpecialLocations("PIZZA"));
    }
}
