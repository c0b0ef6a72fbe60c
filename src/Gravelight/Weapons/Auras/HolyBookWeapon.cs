namespace Gravelight.Objects.Weapons;

/// <summary>Sends books round the character.</summary>
public sealed class HolyBookWeapon : OrbitWeapon
{
    protected override bool ScalesWithArmor => true;
}
