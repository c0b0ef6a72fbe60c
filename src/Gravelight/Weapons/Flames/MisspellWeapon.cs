namespace Gravelight.Objects.Weapons;

/// <summary>Blows flames the way the character walks.</summary>
public class MisspellWeapon : Weapon
{
    public MisspellWeapon() => _explosionType = WeaponType.FIREEXPLOSION;
}
