/*
 * Fires its own volley, then has the second pistol answer half a RepeatInterval later, once
 * GiveUpOwnPace has stopped that one's timer. SecondSet is looked up at each shot, so a second
 * pistol gained later falls in at the next one.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The first pistol. When the second is held too, this one sets the pace for both.</summary>
public class GunsWeapon : PistolWeapon
{
    protected override WeaponType? CompanionType => WeaponType.GUNS_COUNTER;

    protected virtual Weapon? SecondSet => Player.WeaponsManager.GetWeaponByType(WeaponType.GUNS2);

    public override void Fire()
    {
        base.Fire();
        if (SecondSet is not Guns2Weapon second) return;
        second.GiveUpOwnPace();
        Life.After(RepeatInterval / 2, () =>
        {
            // The second pistol may have lost its owner during the wait.
            if (second.HasOwner) second.Fire();
        });
    }

    public override void CheckArcanas()
    {
        SharePowerUnderFire(onlyIfGreater: true);
        base.CheckArcanas();
    }

    protected override void OnSecondaryBulletOverlapsEnemy(Projectile bullet, EnemyController enemy)
    {
        if (!bullet.HasAlreadyHitObject(enemy)) DealDamage(enemy, PPower() / 2);
    }
}
