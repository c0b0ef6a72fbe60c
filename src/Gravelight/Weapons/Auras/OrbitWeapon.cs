/*
 * Gives the orbiting weapons CURSE as their secondary damage type, and applies
 * ExplodeUnderTwilight before the base arcana checks.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A weapon whose shots circle the character.</summary>
public abstract class OrbitWeapon : Weapon
{
    protected OrbitWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    protected override bool CarriesShots => true;

    public override void CheckArcanas()
    {
        ExplodeUnderTwilight();
        base.CheckArcanas();
    }
}
