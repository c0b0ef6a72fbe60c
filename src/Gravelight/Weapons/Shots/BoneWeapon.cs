namespace Gravelight.Objects.Weapons;

/// <summary>Throws bones that rebound from everything.</summary>
public sealed class BoneWeapon : Weapon
{
    public BoneWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    public override void CheckArcanas()
    {
        base.CheckArcanas();

        // The bone gains a little even when the starting arcana favours other weapons.
        OneMoreUnderBeginning();
        ExplodeUnderTwilight();
    }
}
