/*
 * Maps weapon types to templates for the arcana weapons and for projectiles that are pooled under
 * a type of their own; each read of a table builds a new dictionary.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The hidden weapons that arcanas bring.</summary>
public sealed class ArcanaTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.COLDEXPLOSION] = Fires<ColdExplosionWeapon>(Unseen<ColdExplosionProjectile>()),
        [WeaponType.FIREEXPLOSION] = Fires<FireExplosionWeapon>(Unseen<FireExplosionProjectile>()),
        [WeaponType.WINDOW2] = Fires<GemCannonWeapon>(Shot<GemCannonProjectile>("GemBlue", sheet: "items")),
        [WeaponType.ASTRONOMIA] = Fires<BloodAstronomiaWeapon>(Unseen<BloodAstronomiaProjectile>()),
    };

    /// <summary>
    /// GemCannonWeapon adds a pool of FIREEXPLOSION, so that type stands here as well as among the
    /// weapons. BloodAstronomiaWeapon pools the other two.
    /// </summary>
    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.FIREEXPLOSION] = Unseen<FireExplosionProjectile>(),
        [WeaponType.BLOOD_SONG] = Shot<BloodPlanetProjectile>("p01_01"),
        [WeaponType.BLOOD_LANCET] = Shot<BloodLancetProjectile>("auraBloodDial"),
    };
}
