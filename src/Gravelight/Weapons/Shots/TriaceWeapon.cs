namespace Gravelight.Objects.Weapons;

/// <summary>Fires three ways round one random enemy. Each of its three forms answers one more arcana.</summary>
public sealed class TriaceWeapon : FanWeapon
{
    public TriaceWeapon() => _secondaryOvarlapDamageType = WeaponType.CURSE;

    public override void CheckArcanas()
    {
        FreezeUnderJewels();
        if (Type != WeaponType.TRIASSO1) ExplodeUnderTwilight();
        if (Type == WeaponType.TRIASSO3) SharePowerUnderFire(onlyIfGreater: true);
        base.CheckArcanas();
    }
}
