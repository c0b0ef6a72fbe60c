namespace Gravelight.Objects.Weapons;

/// <summary>One of the unseen circles along a lancet's line. It lasts a moment, and freezes what it touches.</summary>
public sealed class LancetProjectile : Projectile
{
    const float Radius = 32, LifeMs = 20;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(Radius);
        Life.After(LifeMs, Despawn);
    }

    protected override void OnHitLiving(IDamageable other)
    {
        if (other is not EnemyController enemy) return;
        enemy.Freeze(_weapon.PDuration());
        BurstUnderOutOfTime(enemy);
    }
}
