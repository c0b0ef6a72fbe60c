/*
 * Flies at the angle handed to SetTarget and spends a pierce on each first hit of something
 * living.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>An unseen bullet. Its weapon's beam shows where it flies.</summary>
public sealed class Guns3Projectile : Projectile
{
    const float SpeedFactor = 10;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(10);
        SetScaleToArea();
    }

    /// <summary>
    /// Leaves out the weapon's speed stat, unlike ProjectileSpeed.
    /// </summary>
    public void SetTarget(float radians) => SetVelocityFromRotation(radians, GameManager.ProjectileSpeed * SpeedFactor);

    protected override void OnHitLiving(IDamageable other) => Pierce();
}
