/*
 * GetDamaged notes whether a qualifying weapon has struck, and Die reads that note. Without it the
 * death is an ordinary one; with it the run's ending follows the usual loot and kill count.
 * InitEnemy clears the note for each new spawn.
 */
namespace Gravelight.Objects;

/// <summary>
/// The reaper that ends a run. Brought down with the shroud or the corridor, it ends the run in the player's favour.
/// </summary>
public sealed class EnemyReapperoni : EnemyController
{
    const int Eggs = 5;
    const float EggRingRadius = .6f, ShroudShareOfHp = .01f;

    bool _legitKill;

    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        _legitKill = false;
    }

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        // Once set it stays set: an earlier hit by either weapon is enough, whichever weapon
        // kills.
        _legitKill |= damageType is WeaponType.SHROUD or WeaponType.CORRIDOR;
        // With 5000 maximum health, each shroud hit deals 50 more.
        if (damageType == WeaponType.SHROUD) value += _maxHp * ShroudShareOfHp;
        base.GetDamaged(value, showHitVfx, damageKb, damageType, hasKb);
    }

    protected override void Die()
    {
        if (IsDead) return;
        base.Die();
        if (!_legitKill) return;

        _gameManager.RemoveTickerTimer();
        _gameManager.SummonWhiteHand();
        // Walks a copy, so that enemies leaving the list cannot upset the loop.
        foreach (var enemy in _gameManager.Stage.SpawnedEnemies.ToArray().Reverse()) enemy.Disappear();
        foreach (var offset in MathTools.GetPointsOnCircle(Eggs, EggRingRadius))
            _gameManager.MakeStagePickup(Transform.Position + offset, ItemType.RELIC_GOLDENEGG);
    }
}
