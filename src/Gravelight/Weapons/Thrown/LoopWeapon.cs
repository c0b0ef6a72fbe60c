/*
 * Sets up its strikes through arcana flags: walking can affect the cooldown, and expiring
 * projectiles can explode. The volleys come from Weapon.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Strikes random enemies in view, each place twice.</summary>
public sealed class LoopWeapon : Weapon
{
    public LoopWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    protected override FiringMode FiringMode => FiringMode.Accumulator;

    public override void CheckArcanas()
    {
        HurryUnderTragic();
        ExplodeUnderTwilight();
        base.CheckArcanas();
    }
}
