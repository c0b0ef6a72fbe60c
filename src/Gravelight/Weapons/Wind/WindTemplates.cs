/*
 * Binds each weapon type here to a weapon and its main shot, and further projectile types to the
 * shots that the weapons' additional pools look up by type.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that slash in flurries.</summary>
public sealed class WindTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.VENTO] = Fires<VentoWeapon>(Shot<VentoProjectile>("petal5")),
        [WeaponType.VENTO2] = Fires<Vento2Weapon>(Shot<Vento2Projectile>("petal5")),
        [WeaponType.VICTORY] = Fires<VictoryWeapon>(Cut),
    };

    /// <summary>
    /// VICTORY is in both tables because the weapon's retaliation pool fetches the cut by type,
    /// apart from the main shot.
    /// </summary>
    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.VENTO2_EXTRA] = Shot<Vento2ExtraProjectile>("petal5"),
        [WeaponType.VENTO2_EXPLO] = Shot<Vento2ExploProjectile>("petalBurst"),
        [WeaponType.VICTORY] = Cut,
    };

    static Template<VictoryProjectile> Cut => Shot<VictoryProjectile>("victory", BlendMode.Add);
}
