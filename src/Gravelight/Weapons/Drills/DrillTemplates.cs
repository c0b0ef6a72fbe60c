/*
 * Ties the two auger types to their weapons. Both projectiles come from Unseen, which is given no
 * sprite name.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The augers.</summary>
public sealed class DrillTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.TRAPANO] = Fires<TrapanoWeapon>(Unseen<TrapanoProjectile>()),
        [WeaponType.TRAPANO2] = Fires<Trapano2Weapon>(Unseen<Trapano2Projectile>()),
    };
}
