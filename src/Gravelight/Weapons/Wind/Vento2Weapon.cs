/*
 * Launches each shot twice, from the main pool and from an extra one, and sends the hits of both
 * through one routine. A critical petal hit may set off a burst, whose own hits take the same
 * routine with bursting off, so bursts never chain. The start must have made the extra pool before
 * a shot, since a null pool means the main one.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved wind. Its walking bonus is power, and its critical hits heal and burst into leaves.</summary>
public sealed class Vento2Weapon : WindWeapon
{
    /// <summary>In milliseconds.</summary>
    const float HealDelay = 500, ExplodeDelay = 500;

    BulletPool? _extraPool;
    Timer? _burstRest;

    /// <summary>
    /// WalkBonus gains 1 per 2000 walked, so this cap is reached at 8000.
    /// </summary>
    protected override float MaxWalkBonus => 4;

    public override float PPower() => Might * CurrentWeaponData.power + WalkBonus;

    public override Projectile? FireOneProjectile(Vector2 position, int index, Transform? target = null, BulletPool? pool = null)
    {
        var petal = base.FireOneProjectile(position, index, target, pool);
        base.FireOneProjectile(position, index, target, _extraPool);
        return petal;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CanCrit = true;
        // Filling the pool here keeps the inherited SpawnExplosionAt from making its default one,
        // and ??= keeps it when the weapon starts again.
        _secondaryPool ??= AddPool(WeaponType.VENTO2_EXPLO, (burst, enemy) => Hit(burst, enemy, mayBurst: false));
        _extraPool ??= AddPool(WeaponType.VENTO2_EXTRA, OnBulletOverlapsEnemy);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy) => Hit(bullet, enemy, mayBurst: true);

    void Hit(Projectile bullet, EnemyController enemy, bool mayBurst)
    {
        var multiplier = LeechingCritMul(HealDelay);
        if (mayBurst && multiplier > 1 && Life.TryRest(ref _burstRest, ExplodeDelay)) SpawnExplosionAt(enemy.position);
        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, multiplier * PPower());
    }
}
