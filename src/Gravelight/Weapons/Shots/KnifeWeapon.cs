namespace Gravelight.Objects.Weapons;

/// <summary>Throws blades the way the character walks.</summary>
public sealed class KnifeWeapon : Weapon
{
    public override void CheckArcanas()
    {
        base.CheckArcanas();
        if (BounceUnder(ArcanaType.T07_IRON_BLUE, 3, pierceAll: true)) PassThroughWalls();
        CritUnderSlash();
    }
}
