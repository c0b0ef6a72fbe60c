namespace Gravelight.Objects.Weapons;

/// <summary>Fans fire out at one random enemy.</summary>
public class FireballWeapon : Weapon
{
    protected virtual int BouncesUnderPearls => 3;

    public override void Fire()
    {
        TargetRandomEnemy();
        SoundManager.PlaySound(SfxType.MagicMissile, new() { Volume = 0.2f, Detune = 0 }, 200, 10);
        base.Fire();
    }

    public override void CheckArcanas()
    {
        base.CheckArcanas();
        SharePowerUnderFire();
        BounceUnder(ArcanaType.T11_PEARLS, BouncesUnderPearls);
    }
}
