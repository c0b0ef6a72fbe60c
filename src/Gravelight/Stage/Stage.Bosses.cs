namespace Gravelight.Objects;

public sealed partial class Stage
{
    const int BestTreasureLevel = 3;

    // A profile's first chests are not left to chance.
    static readonly int[] BeginnersTreasureLevels = [1, 1, 2, 1, 1, 3];

    bool _hasAttachedTreasure;

    /// <summary>Spawns the minute's bosses. The first whose roll succeeds carries the minute's treasure.</summary>
    public void SpawnBoss()
    {
        for (var i = 0; i < BossTypes.Count; i++)
        {
            if (!IsEnabled(BossTypes[i], _bossPoolStates, out var type)) continue;
            var boss = SpawnPursuer(type);
            if (!_hasAttachedTreasure) _hasAttachedTreasure = TryAttachTreasure(boss, ActiveStageData.treasure);
        }
    }

    public void SpawnArcanaHolder()
    {
        if (ActiveStageData.arcanaHolder is { } type) TryAttachTreasure(SpawnPursuer(type), ActiveStageData.arcanaTreasure);
    }

    /// <summary>Rolls the treasure's level and stores it; 0, which is not stored, means no chest.</summary>
    public int SetTreasureLevelFromChance(Treasure treasure)
    {
        var rolls = Profile.BeginnersLuck;
        if (rolls < BeginnersTreasureLevels.Length)
        {
            Profile.BeginnersLuck++;
            if (rolls >= 0) return treasure.level = BeginnersTreasureLevels[rolls];
        }

        // All three are drawn before any is tested, so a roll costs a seeded run the same draws whatever it wins.
        Span<float> draws = [Rng.Value, Rng.Value, Rng.Value];
        for (var i = 0; i < BestTreasureLevel; i++)
            if (Rolls(draws[i], Player.PLuck() * treasure.chances[i])) return treasure.level = BestTreasureLevel - i;
        return 0;
    }

    /// <summary>Where a boss enters, and where an enemy that must not be lost comes back.</summary>
    public Vector2 GetBossyPosition() => PlaceForPursuer(isReturning: true);

    /// <param name="isReturning">On a vertical corridor, one that comes back draws its spawn point before its end.</param>
    Vector2 PlaceForPursuer(bool isReturning) =>
        SpawnType == SpawnType.TILED ? GetPositionOutOfSight(PlayerPos)
        : !IsCorridor ? PointInSpawnFrame()
        : PointAtCorridorEnd(SpawnType == SpawnType.VERTICAL, laneFirst: isReturning && SpawnType == SpawnType.VERTICAL);

    static bool Rolls(float percent) => Rolls(Rng.Value, percent);

    static bool Rolls(float draw, float percent) => draw * 100 <= percent;

    EnemyController SpawnPursuer(EnemyType type)
    {
        var enemy = SpawnUnseen(type, PlaceForPursuer(isReturning: false));
        enemy.IsTeleportOnCull = true;
        return enemy;
    }

    bool TryAttachTreasure(EnemyController carrier, Treasure? treasure)
    {
        if (treasure is null || SetTreasureLevelFromChance(treasure) == 0) return false;
        carrier.AttachTreasure(treasure);
        return true;
    }
}
