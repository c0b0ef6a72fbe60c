/*
 * Lists the two sky weapons, both with unseen projectiles because the weapons draw their own
 * effects, and the ray projectile that JubileeWeapon names as its explosion type.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that light up the night.</summary>
public sealed class SkyTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.JUBILEE] = Fires<JubileeWeapon>(Unseen<JubileeProjectile>()),
        [WeaponType.SOLES] = Fires<SoleSolutionWeapon>(Unseen<SoleSolutionProjectile>()),
    };

    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.JUBILEE_RAYS] = Unseen<JubileeRaysProjectile>(),
    };
}
