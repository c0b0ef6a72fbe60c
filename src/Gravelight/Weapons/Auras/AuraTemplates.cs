/*
 * Maps weapon types to templates for the weapons that surround the character, and for three blood
 * projectiles that another weapon fires. Each read of a table builds a new dictionary, so a caller
 * that changes one does not alter the next.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that act around the character.</summary>
public sealed class AuraTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.HOLYBOOK] = Fires<HolyBookWeapon>(Shot<HolyBookProjectile>("shotRegister")),
        [WeaponType.VESPERS] = Fires<VespersWeapon>(Shot<VespersProjectile>("shotRoll")),
        [WeaponType.GARLIC] = Fires<GarlicWeapon>(Unseen<GarlicProjectile>()),
        [WeaponType.VORTEX] = Fires<VortexWeapon>(Unseen<VortexProjectile>()),
        [WeaponType.SHROUD] = Fires<ShroudWeapon>(Shot<ShroudProjectile>("shroudBubble")),
        [WeaponType.LAUREL] = Fires<LaurelWeapon>(Shot<LaurelProjectile>("auraRowan")),
        [WeaponType.SARABANDE] = Fires<SarabandeWeapon>(Shot<SarabandeProjectile>("auraHealth", BlendMode.Add)),
    };

    /// <summary>
    /// BloodAstronomiaWeapon makes its pools from these types; its song and lancet projectiles are
    /// listed in ArcanaTemplates.
    /// </summary>
    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.BLOOD_GARLIC] = Shot<BloodGarlicProjectile>("auraBlood"),
        [WeaponType.BLOOD_LAUREL] = Shot<BloodLaurelProjectile>("auraBloodRing"),
        [WeaponType.BLOOD_PENTAGRAM] = Shot<BloodPentagramProjectile>("auraBloodMark"),
    };
}
