/*
 * Registers weapons without a projectile template: all three use manual firing, and their work
 * lies in being added or in keeping count.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that never fire.</summary>
public sealed class UnarmedTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.CANDYBOX] = Fires<CandyboxWeapon>(null),
        [WeaponType.CANDYBOX2] = Fires<Candybox2Weapon>(null),
        [WeaponType.BLOODLINE] = Fires<DivineBloodlineWeapon>(null),
    };
}
