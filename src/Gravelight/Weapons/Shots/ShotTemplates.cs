/*
 * Pairs each shooting weapon type with a template that adds the weapon component and hands it the
 * template of its projectile. TemplateTable.All creates this table by reflection, so a new entry
 * needs no registration elsewhere, but the class must keep a constructor without parameters.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that throw, shoot and strike.</summary>
public sealed class ShotTemplates : TemplateTable
{
    /// <summary>
    /// Each read builds a new dictionary with new templates, so hold on to the result if identity
    /// matters. Entries are set through the indexer: a type listed twice keeps the last one
    /// silently. The three TRIASSO types share a class because TriaceWeapon tells them apart by
    /// Type when it checks arcanas.
    /// </summary>
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.KNIFE] = Fires<KnifeWeapon>(Shot<KnifeProjectile>("shotKnife")),
        [WeaponType.THOUSAND] = Fires<KnifeWeapon>(Shot<KnifeProjectile>("shotGiltFork")),
        [WeaponType.MAGIC_MISSILE] = Fires<MagicMissileWeapon>(Shot<MagicMissileProjectile>("shotCandle")),
        [WeaponType.HOLY_MISSILE] = Fires<HolyWandWeapon>(Shot<HolyWandProjectile>("shotVigil")),
        [WeaponType.AXE] = Fires<AxeWeapon>(Shot<AxeProjectile>("shotHatchet")),
        [WeaponType.SCYTHE] = Fires<ScytheWeapon>(Shot<ScytheProjectile>("shotSickle")),
        [WeaponType.CROSS] = Fires<CrossWeapon>(Shot<CrossProjectile>("shotMarker")),
        [WeaponType.HEAVENSWORD] = Fires<HeavenSwordWeapon>(Shot<HeavenSwordProjectile>("shotSpire")),
        [WeaponType.BONE] = Fires<BoneWeapon>(Shot<BoneProjectile>("shotBone")),
        [WeaponType.DIAMOND] = Fires<DiamondWeapon>(Shot<DiamondProjectile>("shotMarble")),
        [WeaponType.ROCHER] = Fires<CarnageWeapon>(Shot<CarnageProjectile>("shotKeepsie")),
        [WeaponType.TRIASSO1] = Fires<TriaceWeapon>(Unseen<TriaceProjectile>()),
        [WeaponType.TRIASSO2] = Fires<TriaceWeapon>(Unseen<TriaceProjectile>()),
        [WeaponType.TRIASSO3] = Fires<TriaceWeapon>(Unseen<TriaceProjectile>()),
        [WeaponType.FIREBALL] = Fires<FireballWeapon>(Shot<FireballProjectile>("ProjectileFireball")),
        [WeaponType.HELLFIRE] = Fires<HellfireWeapon>(Shot<HellfireProjectile>("shotClinker")),
        [WeaponType.LIGHTNING] = Fires<LightningWeapon>(Unseen<LightningProjectile>()),
        [WeaponType.LOOP] = Fires<LoopWeapon>(Unseen<LoopProjectile>()),
    };

    /// <summary>
    /// These have no weapon of their own, so they are bare projectile templates without the Fires
    /// wrapper.
    /// </summary>
    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.RAYEXPLOSION] = Unseen<FlareExplosionProjectile>(),
        [WeaponType.ROCHEREXP] = Shot<CarnageExplosionProjectile>("marbleFlash", BlendMode.Add),
    };
}
