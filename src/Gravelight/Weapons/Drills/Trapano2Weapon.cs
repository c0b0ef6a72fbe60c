/*
 * Takes its planting and flung-drill damage from DrillWeapon and adds explosions, whose hits
 * arrive through the secondary overlap instead of the drill's own.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The red-hot auger, whose explosions deal half its power.</summary>
public sealed class Trapano2Weapon : DrillWeapon
{
    public Trapano2Weapon() => _explosionType = WeaponType.FIREEXPLOSION;

    public override void CheckArcanas()
    {
        SharePowerUnderFire(onlyIfGreater: true);
        base.CheckArcanas();
    }

    protected override void OnSecondaryBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        // An explosion hurts each enemy once: a PPower of 3 deals 1.5.
        if (!bullet.HasAlreadyHitObject(enemy)) DealDamage(enemy, PPower() / 2);
    }
}
