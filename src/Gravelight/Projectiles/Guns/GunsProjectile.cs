namespace Gravelight.Objects.Weapons;

/// <summary>The first pistol's ball, which the fire arcana makes explode.</summary>
public class GunsProjectile : PistolProjectile
{
    protected override void OnHitLiving(IDamageable other)
    {
        IgniteUnderFire();
        ReverseOrPierce();
    }
}
