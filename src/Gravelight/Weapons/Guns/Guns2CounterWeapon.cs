namespace Gravelight.Objects.Weapons;

/// <summary>The second pistol's companion.</summary>
public sealed class Guns2CounterWeapon : Guns2Weapon
{
    protected override WeaponType? CompanionType => null;
}
