namespace Gravelight.Objects.Weapons;

/// <summary>A hidden weapon that explodes where it is told to. Armor adds to its damage.</summary>
public abstract class ExplosionWeapon : Weapon
{
    protected override FiringMode FiringMode => FiringMode.Manual;

    public void ExplodeAt(Vector2 position) => FireOneProjectile(position, 0);

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy) =>
        OnBulletOverlapsEnemyRetaliation(bullet, enemy);
}
