namespace Gravelight.Objects.Weapons;

/// <summary>The first pistol's companion, which sets the pace for the second's.</summary>
public sealed class GunsCounterWeapon : GunsWeapon
{
    protected override WeaponType? CompanionType => null;

    protected override Weapon? SecondSet => Player.WeaponsManager.GetWeaponByType(WeaponType.GUNS2_COUNTER, searchHidden: true);
}
