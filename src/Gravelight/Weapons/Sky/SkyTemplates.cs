namespace Gravelight.Objects.Weapons;

/// <summary>The weapons that light up the night.</summary>
public sealed class SkyTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.JUBILEE] = Fires<JubileeWeapon>(Shot<JubileeProjectile>("fireworkGlow", BlendMode.Add)),
        [WeaponType.SOLES] = Fires<SoleSolutionWeapon>(Unseen<SoleSolutionProjectile>()),
    };

    public override Dictionary<WeaponType, ITemplate<Projectile>> Projectiles => new()
    {
        [WeaponType.JUBILEE_RAYS] = Shot<JubileeRaysProjectile>("fireworkWheel", BlendMode.Add),
    };
}
