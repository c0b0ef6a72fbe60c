namespace Gravelight.Objects.Weapons;

/// <summary>Lobs axes high over the character's head.</summary>
public sealed class AxeWeapon : Weapon
{
    protected override float AreaFactor => 1.3f;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        BounceUnder(ArcanaType.T07_IRON_BLUE, 3, pierceAll: true);
        CritUnderSlash();
    }
}
