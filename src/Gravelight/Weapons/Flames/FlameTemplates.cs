/*
 * Ties the four flame weapon types to their weapon and projectile classes. Each projectile comes
 * from Unseen, without a sprite name, and each read of Weapons builds the dictionary anew.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that breathe a stream of flames.</summary>
public sealed class FlameTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.MISSPELL] = Fires<MisspellWeapon>(Unseen<MisspellProjectile>()),
        [WeaponType.MISSPELL2] = Fires<Misspell2Weapon>(Unseen<Misspell2Projectile>()),
        [WeaponType.NDUJA] = Fires<NdujaWeapon>(Unseen<NdujaProjectile>()),
        [WeaponType.NDUJA_COUNTER] = Fires<NdujaCounterWeapon>(Unseen<NdujaCounterProjectile>()),
    };
}
