namespace Gravelight.Objects.Weapons;

/// <summary>The evolved lancet. Whenever it points up, a great disc halves the health of everything it touches.</summary>
public sealed class CorridorWeapon : LancetWeapon
{
    const float ShareOfHealth = 0.5f;

    BulletPool? _corridorPool;

    public CorridorWeapon() => _ticks = 0;

    /// <summary>Each strike has an icicle of its own, even when the last one has not yet melted.</summary>
    protected override void ShowPierce(Vector2 from, Vector2 direction) => LancetPierceEffect.Play(from, direction);

    protected override void HidePierces() => LancetPierceEffect.MeltAll();

    protected override void OnStruck()
    {
        if (_ticks == Noon) FireCorridor();
    }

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
