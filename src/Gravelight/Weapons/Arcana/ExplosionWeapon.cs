namespace Gravelight.Objects.Weapons;

/// <summary>A hidden weapon that explodes where it is told to. Armor adds to its damage.</summary>
public abstract class ExplosionWeapon : RetaliatingWeapon
{
    /// <summary>Whether it also explodes on the character when they are hit.</summary>
    public bool DoesRetaliate { get; set; }

    protected override FiringMode FiringMode => FiringMode.Manual;

    public void ExplodeAt(Vector2 position) => FireOneProjectile(position, 0);

    protected override void ExplodeOnPlayer()
    {
        if (DoesRetaliate) ExplodeAt(PlayerPos);
    }

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy) =>
        OnBulletOverlapsEnemyRetaliation(bullet, enemy);
}
