namespace Gravelight.Objects.Weapons;

/// <summary>Throws boomerangs at the nearest enemy.</summary>
public sealed class CrossWeapon : Weapon
{
    protected override bool ScalesWithArmor => true;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        BounceUnder(ArcanaType.T11_PEARLS, 2);
    }
}
