namespace Gravelight.Objects.Weapons;

/// <summary>The evolved lancet. Whenever it points up, a great disc halves the health of everything it touches.</summary>
public sealed class CorridorWeapon : LancetWeapon
{
    const float ShareOfHealth = 0.5f;

    BulletPool? _corridorPool;

    public CorridorWeapon() => _ticks = 0;

    /// <summary>The corridor opens before the lancets strike; each strike has an icicle of its own, even when the last one has
    /// not yet melted.</summary>
    public override void Fire()
    {
        var direction = Turn();
        if (_ticks == Noon) FireCorridor();
        FireLancets(direction);
        LancetPierceEffect.Play(PlayerPos, direction);
        FollowIntervalChange();
    }

    protected override void HidePierces() => LancetPierceEffect.MeltAll();

    void FireCorridor()
    {
        _corridorPool ??= AddPool(LancetTemplates.Corridor, OnCorridorOverlapsEnemy, hitsProps: false);
        FireOneProjectile(PlayerPos, 0, pool: _corridorPool);
    }

    void OnCorridorOverlapsEnemy(Projectile corridor, EnemyController enemy)
    {
        if (enemy.ResCorridor is not >= 1 && !corridor.HasAlreadyHitObject(enemy)) DealDamage(enemy, enemy.Hp * ShareOfHealth);
    }
}
