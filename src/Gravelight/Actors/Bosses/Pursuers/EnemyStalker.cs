namespace Gravelight.Objects;

/// <summary>Cannot be hurt. A few weapons send it running, and most of those make it drop a chest.</summary>
public sealed class EnemyStalker : PulsingPursuer
{
    public override void InitEnemy(EnemyType enemyType)
    {
        base.InitEnemy(enemyType);
        TurnGhostly();
    }

    public void MulSpeed(float factor) => _defaultSpeed = CurrentEnemyData.speed * factor;

    public override void GetDamaged(float value, HitVfxType showHitVfx, float damageKb, WeaponType damageType, bool hasKb)
    {
        if (HasLostTreasure) return;
        var dropsChest = damageType == WeaponType.CART || IsTreasureWeapon(damageType);
        if (dropsChest || damageType == WeaponType.PENTAGRAM) Disappear();
        if (dropsChest) LoseTreasure(damageType);
    }
}
