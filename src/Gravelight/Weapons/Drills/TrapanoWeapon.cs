/*
 * Leaves planting and damage to DrillWeapon, setting only the CURSE secondary type and one more
 * arcana check.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>The steel auger.</summary>
public sealed class TrapanoWeapon : DrillWeapon
{
    public TrapanoWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    public override void CheckArcanas()
    {
        ExplodeUnderTwilight();
        base.CheckArcanas();
    }
}
