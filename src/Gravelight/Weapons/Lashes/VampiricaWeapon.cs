namespace Gravelight.Objects.Weapons;

/// <summary>The evolved whip, whose critical hits heal.</summary>
public sealed class VampiricaWeapon : WhipWeapon
{
    const float Heal = 8, HealDelayMs = 1000;

    Timer? _healTimer;

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        // Drawn on every touch, so a lash that lies across an enemy it has already hit may still heal.
        var multiplier = CritMulFor(Rng.Value);
        if (multiplier > 1 && _healTimer is not { IsDone: false })
        {
            _healTimer = Life.Cooldown(HealDelayMs);
            Player.RecoverHp(Heal, true, false);
        }

        if (!bullet.HasAlreadyHitObject(enemy)) Hurt(enemy, multiplier * PPower());
    }
}
