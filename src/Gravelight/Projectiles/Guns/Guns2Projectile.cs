namespace Gravelight.Objects.Weapons;

/// <summary>The second pistol's ball, which the frost arcana lets freeze.</summary>
public class Guns2Projectile : PistolProjectile
{
    protected override void OnHasHitAnObject(IDamageable other)
    {
        if (other.IsUnitDead() || !ReverseOrPierce()) FreezeUnderJewels(other);
    }
}
