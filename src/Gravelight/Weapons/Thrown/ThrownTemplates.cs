/*
 * Ties the thrown weapons to their projectiles; the flower alone has no visible sprite from its
 * template. The robba starts with junk1, the first of the pictures that LarobbaWeapon deals out.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that fall from the sky or roll along the ground.</summary>
public sealed class ThrownTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.HOLYWATER] = Fires<HolyWaterWeapon>(Shot<HolyWaterProjectile>("shotBottle")),
        [WeaponType.BORA] = Fires<BoraWeapon>(Shot<BoraProjectile>("shotDemijohn")),
        [WeaponType.ROBBA] = Fires<LarobbaWeapon>(Shot<LarobbaProjectile>("junk1")),
        [WeaponType.CHERRY] = Fires<CherryWeapon>(Shot<CherryProjectile>("Cherry")),
        [WeaponType.FLOWER] = Fires<FlowerWeapon>(Unseen<FlowerProjectile>()),
    };
}
