/*
 * Replaces the whip's hit handler with one that multiplies PPower by LeechingCritMul and hurts an
 * enemy once per hit.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The evolved whip, whose critical hits heal.</summary>
public sealed class VampiricaWeapon : WhipWeapon
{
    const float HealDelayMs = 1000;

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        var multiplier = LeechingCritMul(HealDelayMs);
        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, multiplier * PPower());
    }
}
