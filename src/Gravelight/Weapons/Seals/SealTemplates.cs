/*
 * Ties the two seal types to their weapons, both with unseen projectiles, since the weapons show
 * the effects themselves.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that clear the view.</summary>
public sealed class SealTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.PENTAGRAM] = Fires<PentagramWeapon>(Unseen<PentagramProjectile>()),
        [WeaponType.SIRE] = Fires<SireWeapon>(Unseen<SireProjectile>()),
    };
}
