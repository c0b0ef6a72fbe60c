namespace Gravelight.Objects.Weapons;

/// <summary>The evolved cross, which needs no arcana to land critical hits.</summary>
public sealed class HeavenSwordWeapon : Weapon
{
    public override float CalcCritMul() => CritMulFor(Rng.Value);

    public override void CheckArcanas()
    {
        BounceUnder(ArcanaType.T11_PEARLS, 2);
        base.CheckArcanas();
    }
}
