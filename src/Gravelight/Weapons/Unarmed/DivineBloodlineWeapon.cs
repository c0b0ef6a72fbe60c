namespace Gravelight.Objects.Weapons;

/// <summary>Keeps the count of the damage that enemies take by touching the character under the bloodline arcana.</summary>
public sealed class DivineBloodlineWeapon : Weapon
{
    protected override FiringMode FiringMode => FiringMode.Manual;
}
