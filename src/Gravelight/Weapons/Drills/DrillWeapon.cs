namespace Gravelight.Objects.Weapons;

/// <summary>Plants drills, much faster while the character walks. A flung drill hits harder the longer it stood.</summary>
public abstract class DrillWeapon : Weapon
{
    protected DrillWeapon() => _cooldownAffectedByMovement = true;

    protected override FiringMode FiringMode => FiringMode.Accumulator;
    protected override float Mul => 16.666666f;
    protected override bool KeepsRemainder => false;

    protected override void OnBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (bullet.HasAlreadyHitObject(enemy)) return;
        var power = PPower();
        DealDamage(enemy, bullet is DrillProjectile { IsFlung: true } drill ? power + drill.MillisPlanted / 1000 * power : power);
    }
}
