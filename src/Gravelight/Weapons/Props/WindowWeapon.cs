namespace Gravelight.Objects.Weapons;

/// <summary>Owns the light that pours from the chapel's broken windows.</summary>
public sealed class WindowWeapon : Weapon
{
    protected override FiringMode FiringMode => FiringMode.Manual;

    public override int PAmount() => 1;
}
