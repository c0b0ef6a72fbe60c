/*
 * Ties the whip and its evolution to their weapon classes, each with a projectile and sprite of
 * its own.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The whip and its evolution.</summary>
public sealed class LashTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.WHIP] = Fires<WhipWeapon>(Shot<WhipProjectile>("lashBramble")),
        [WeaponType.VAMPIRICA] = Fires<VampiricaWeapon>(Shot<VampiricaProjectile>("slash")),
    };
}
