namespace Gravelight.Objects;

public sealed partial class Stage
{
    /// <summary>How far above the cap enemy bullets may still be fired.</summary>
    public const int BulletAllowance = 50;

    const int DebugCrowd = 500;
    const float SpawnJitter = .1f, TileSize = .32f, FreeTileRadius = .01f;
    const float OutOfSightReach = .9f, OutOfSightScatter = 2.56f;

    readonly List<Vector2> _tiledPositions = InitTiledPositions();

    /// <summary>Every enemy on the stage, oldest first.</summary>
    public List<EnemyController> SpawnedEnemies { get; } = new(600);

    public int EnemiesCount => SpawnedEnemies.Count;

    /// <summary>The enemies that count against the cap: those of events do not.</summary>
    public int PermanentEnemiesNumber => EnemiesCount - StageEventManager.Spawned;

    public int Maximum { get; set; } = 300;
    public bool HasReachedMaxEnemies => PermanentEnemiesNumber >= Maximum;
    public SpawnType SpawnType { get; private set; }

    bool IsBelowMinimum => MathF.Min(ActiveStageData.minimum * _minMultiplier, Maximum) > PermanentEnemiesNumber;

    /// <summary>Whether enemies come in at the two ends of a corridor, by the map's spawn points.</summary>
    bool IsCorridor => SpawnType is SpawnType.HORIZONTAL or SpawnType.VERTICAL && HasTileSet && EnemySpawnLocations.Count > 0;

    /// <summary>One wave.</summary>
    public void HandleSpawning(bool checkMaxEnemyCount)
    {
        if (checkMaxEnemyCount && HasReachedMaxEnemies) return;
        if (SpawnType == SpawnType.TILED) SpawnEnemiesTiled();
        else if (IsCorridor && SpawnType == SpawnType.VERTICAL) SpawnEnemiesInRandomLocationVertical();
        else if (IsCorridor) SpawnEnemiesInRandomLocationHorizontal();
        else SpawnEnemiesInOuterRect(doSwarmCheck: true);
    }

    /// <summary>Stage events and scripts change how waves are placed.</summary>
    public void SetSpawnType(SpawnType spawnType) => SpawnType = spawnType;

    public void SpawnEnemiesInOuterRect(bool doSwarmCheck)
    {
        if (HasReachedMaxEnemies) return;
        var lastWasPlaced = false;
        for (var i = 0; i < EnemyTypes.Count; i++)
            if (IsEnabled(EnemyTypes[i], _enemyPoolStates, out var type))
                lastWasPlaced = SpawnOneUnitInOuterRect(type, checkWalls: true) is not null;
        if (doSwarmCheck && lastWasPlaced) SwarmCheck();
    }

    /// <summary>Tops the crowd up to the minute's minimum.</summary>
    public void SwarmCheck()
    {
        for (var wave = 0; wave < Maximum && IsBelowMinimum; wave++) SpawnEnemiesInOuterRect(doSwarmCheck: false);
    }

    /// <summary>Fills every free tile of a ring just outside the view.</summary>
    public void SpawnEnemiesTiled()
    {
        if (HasReachedMaxEnemies) return;

        // The order carries over to the next wave, so the ring is shuffled even when there is nothing to place on it.
        Rng.Shuffle(_tiledPositions);
        var types = GetAllEnabledPools();
        if (types.Count == 0) return;
        var spawned = 0;
        foreach (var offset in _tiledPositions)
        {
            var place = Camera.Main.Transform.Position + offset;
            var tile = Vector2.Round(place / TileSize, MidpointRounding.ToNegativeInfinity) * TileSize;
            if (ArcadePhysics.OverlapCirc(tile.X, tile.Y, FreeTileRadius).Count > 0) continue;
            SpawnEnemy(types[spawned++ % types.Count], tile);
            if (HasReachedMaxEnemies) return;
        }
    }

    /// <summary>None when walls are checked and the drawn point lies in one.</summary>
    public EnemyController? SpawnOneUnitInOuterRect(EnemyType type, bool checkWalls)
    {
        var point = PointInSpawnFrame();
        return checkWalls && IsInWall(point) ? null : SpawnUnseen(type, point);
    }

    public void SpawnEnemiesInRandomLocationHorizontal() => SpawnEnemiesInCorridor(vertical: false);

    public void SpawnEnemiesInRandomLocationVertical() => SpawnEnemiesInCorridor(vertical: true);

    /// <summary>At the left or right end of the corridor, at the height of one of the map's spawn points.</summary>
    public EnemyController SpawnOneUnitInRandomLocationHorizontal(EnemyType type) =>
        SpawnUnseen(type, PointAtCorridorEnd(vertical: false));

    /// <summary>At the bottom or top end of the corridor, in line with one of the map's spawn points.</summary>
    public EnemyController SpawnOneUnitInRandomLocationVertical(EnemyType type) =>
        SpawnUnseen(type, PointAtCorridorEnd(vertical: true));

    public EnemyController SpawnOneUnitOutOfSight(EnemyType type) => SpawnEnemy(type, GetPositionOutOfSight(PlayerPos));

    public EnemyController SpawnEnemy(EnemyType type, Vector2 position)
    {
        // Enemies placed on one spot could never push each other apart.
        position.X += Rng.Range(-SpawnJitter, SpawnJitter);
        var enemy = SpawnEnemyUnit(type, position);
        if (_gameManager.IsTimeStopped) enemy.TimeStop();
        SpawnedEnemies.Add(enemy);
        _arriving.Remove(enemy);
        return enemy;
    }

    /// <summary>None when the type's template is of another class.</summary>
    public T? SpawnEnemy<T>(EnemyType type, Vector2 position) where T : EnemyController => SpawnEnemy(type, position) as T;

    public void FireEnemyBulletAt(Vector2 position, EnemyType bulletType)
    {
        if (PermanentEnemiesNumber < Maximum + BulletAllowance) SpawnEnemyBullet(position, bulletType);
    }

    /// <summary>Whatever the crowd.</summary>
    public EnemyController SpawnEnemyBullet(Vector2 position, EnemyType bulletType) => SpawnEnemy(bulletType, position);

    /// <summary>The minute's enemy types, in the order the run first met them.</summary>
    public List<EnemyType> GetAllEnabledPools() => [.. _enemyPoolStates.Where(state => state.Value).Select(state => state.Key)];

    public Vector2 GetPositionOutOfSight(Vector2 around)
    {
        var way = Maths.Direction(MathF.Tau * Rng.Value);
        var (scatter, view) = (OutOfSightScatter * Rng.Value, View.Size);
        return around + new Vector2(way.X * OutOfSightReach * (scatter + view.X), way.Y * OutOfSightReach * (scatter + view.Y));
    }

    public void DebugSpawnMaxEnemies()
    {
        ActiveStageData.minimum = Maximum = DebugCrowd;
        SwarmCheck();
    }

    public void DebugSpawnRandomEnemy()
    {
        if (EnemyTypes.Count > 0 && Rng.Pick(EnemyTypes) is { } type) DebugSpawnEnemyType(type);
    }

    public void DebugSpawnEnemyType(EnemyType type) => SpawnOneUnitInOuterRect(type, checkWalls: false);

    static bool IsEnabled(EnemyType? entry, Dictionary<EnemyType, bool> states, out EnemyType type)
    {
        type = entry.GetValueOrDefault();
        return entry is not null && states.GetValueOrDefault(type);
    }

    /// <summary>Two tiles thick, as offsets from the camera.</summary>
    static List<Vector2> InitTiledPositions()
    {
        const int TilePixels = 32;
        Rect outer = new(-400, -256, 832, 544), inner = new(-352, -208, 736, 448);
        List<Vector2> ring = [];
        for (var x = outer.XMin; x <= outer.XMax; x += TilePixels)
            for (var y = outer.YMin; y <= outer.YMax; y += TilePixels)
                if (!inner.Contains(new(x, y))) ring.Add(new Vector2(x, y) / GameManager.PPU);
        return ring;
    }

    /// <summary>Unlike the other waves, this one adds nothing above the minimum.</summary>
    void SpawnEnemiesInCorridor(bool vertical)
    {
        for (var pass = 0; pass < Maximum && IsBelowMinimum; pass++)
            for (var i = 0; i < EnemyTypes.Count; i++)
            {
                if (!IsEnabled(EnemyTypes[i], _enemyPoolStates, out var type)) continue;
                if (vertical) SpawnOneUnitInRandomLocationVertical(type);
                else SpawnOneUnitInRandomLocationHorizontal(type);
            }
    }

    EnemyController SpawnEnemyUnit(EnemyType type, Vector2 position)
    {
        var enemy = _enemyFactory.GetEnemyPool(type).Take(position);
        enemy.InitEnemy(type);
        return enemy;
    }

    EnemyController SpawnUnseen(EnemyType type, Vector2 position)
    {
        var enemy = SpawnEnemy(type, position);
        StepOutOfSight(enemy);
        _arriving.Add(enemy);
        return enemy;
    }

    Vector2 PointInSpawnFrame() => MathTools.RandomOutside(SpawnOuterRect, SpawnInnerRect);

    /// <param name="laneFirst">Whether the spawn point is drawn before the end; a wave draws the end first.</param>
    Vector2 PointAtCorridorEnd(bool vertical, bool laneFirst = false)
    {
        var lane = laneFirst ? Rng.Pick(EnemySpawnLocations) : default;

        // A low draw takes the left end, but a high one the bottom end.
        var atMin = vertical ? Rng.Value >= .5f : Rng.Value < .5f;
        if (!laneFirst) lane = Rng.Pick(EnemySpawnLocations);
        var end = atMin ? SpawnOuterRect.Min : SpawnOuterRect.Max;
        return vertical ? new(lane.X, end.Y) : new(end.X, lane.Y);
    }
}
