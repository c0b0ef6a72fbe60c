namespace Gravelight.Objects.Weapons;

/// <summary>Lashes to either side of the character.</summary>
public class WhipWeapon : Weapon
{
    public override void CheckArcanas()
    {
        CritUnderSlash();
        base.CheckArcanas();
    }
}
