/*
 * Ties each pistol type to its weapon class and to the bullet that weapon fires. GUNS3 has an
 * unseen bullet because Guns3Weapon draws its beams itself. Each read of the property builds a new
 * dictionary.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The pistols, their companions and their evolution.</summary>
public sealed class GunTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.GUNS] = Fires<GunsWeapon>(Shot<GunsProjectile>("shotRedBall")),
        [WeaponType.GUNS2] = Fires<Guns2Weapon>(Shot<Guns2Projectile>("shotBlueBall")),
        [WeaponType.GUNS_COUNTER] = Fires<GunsCounterWeapon>(Shot<GunsCounterProjectile>("shotGoldBall")),
        [WeaponType.GUNS2_COUNTER] = Fires<Guns2CounterWeapon>(Shot<Guns2CounterProjectile>("shotGreenBall")),
        [WeaponType.GUNS3] = Fires<Guns3Weapon>(Unseen<Guns3Projectile>()),
    };
}
