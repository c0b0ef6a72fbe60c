namespace Gravelight.Objects.Weapons;

/// <summary>Fans fire out at one random enemy.</summary>
public class FireballWeapon : FanWeapon
{
    protected virtual int BouncesUnderPearls => 3;

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        SharePowerUnderFire();
        BounceUnder(ArcanaType.T11_PEARLS, BouncesUnderPearls);
    }
}
