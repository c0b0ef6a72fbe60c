/*
 * Fires by accumulator instead of a mode of its base, and lets armour scale it; LoopWeapon
 * inherits the rest but turns the armour scaling off.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Strikes random enemies in view.</summary>
public class LightningWeapon : Weapon
{
    public LightningWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    protected override FiringMode FiringMode => FiringMode.Accumulator;
    protected override bool ScalesWithArmor => true;

    public override void CheckArcanas()
    {
        HurryUnderTragic();
        ExplodeUnderTwilight();
        base.CheckArcanas();
    }
}
