/*
 * Ties each bird weapon type to a template that joins its weapon class to the projectile it fires.
 * Weapons builds a new dictionary at each read, so a caller that wants one lasting table must keep
 * the result.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The birds, their companions and their evolution.</summary>
public sealed class BirdTemplates : TemplateTable
{
    public override Dictionary<WeaponType, ITemplate<Weapon>> Weapons => new()
    {
        [WeaponType.SILF] = Fires<SilfWeapon>(Shot<SilfProjectile>("HitWhite1")),
        [WeaponType.SILF2] = Fires<Silf2Weapon>(Shot<Silf2Projectile>("HitBlack1")),
        [WeaponType.SILF3] = Fires<Silf3Weapon>(Shot<Silf3Projectile>("HitWhite1")),
        [WeaponType.SILF_COUNTER] = Fires<SilfCounterWeapon>(Shot<SilfCounterProjectile>("HitWhite1")),
        [WeaponType.SILF2_COUNTER] = Fires<Silf2CounterWeapon>(Shot<Silf2CounterProjectile>("HitBlack1")),
    };
}
