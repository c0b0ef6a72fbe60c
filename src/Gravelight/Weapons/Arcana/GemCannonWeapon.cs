namespace Gravelight.Objects.Weapons;

/// <summary>The hidden weapon that throws collected gems. A gem and its explosions deal the gem's value.</summary>
public sealed class GemCannonWeapon : Weapon
{
    BulletPool? _explosionPool;
    /// <summary>The damage of the next throw: the value of the gem that set it off.</summary>
    public float GemValue { get; private set; } = 1;

    /// <summary>The sprite of the gem last collected.</summary>
    public string GemFrame { get; private set; } = "GemBlue";

    protected override FiringMode FiringMode => FiringMode.Manual;

    public override int PAmount() => 1;

    public override float PPower() => GemValue;

    public void Throw(float value, string frameName)
    {
        (GemValue, GemFrame) = (value, frameName);
        Fire();
    }

    /// <summary>Each start, a coming back included, makes a new pool of explosions: the old one stays empty.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        _explosionPool = AddPool(WeaponType.FIREEXPLOSION, OnExplosionOverlapsEnemy, hitsProps: false);
        Overlap<Destructible>(_explosionPool, GameMan.Destructibles, OnExplosionOverlapsDestructible);
    }

    /// <summary>Unlike other weapons, a cannon taken away stays awake.</summary>
    public override void Cleanup() => StopFiringAndEmptyPools();

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (bullet.HasAlreadyHitObject(enemy)) return;
        HurtInPlace(enemy);
        _explosionPool!.SpawnAt(enemy.position, this);
    }

    void OnExplosionOverlapsEnemy(Projectile explosion, EnemyController enemy)
    {
        if (!explosion.HasAlreadyHitObject(enemy)) HurtInPlace(enemy);
    }

    void OnExplosionOverlapsDestructible(Projectile explosion, Destructible prop) => OnBulletOverlapsDestructible(explosion, prop);
}
