namespace Gravelight.Objects.Weapons;

/// <summary>The evolved axe: a ring of blades that flies outwards.</summary>
public sealed class ScytheWeapon : Weapon
{
    protected override float AreaFactor => 1.2f;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        BounceUnder(ArcanaType.T07_IRON_BLUE, 1, pierceAll: true);
        CritUnderSlash();
    }
}
