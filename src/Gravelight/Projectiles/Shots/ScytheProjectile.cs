namespace Gravelight.Objects.Weapons;

/// <summary>One of a ring of blades that fly outwards through everything.</summary>
public sealed class ScytheProjectile : Projectile
{
    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        Spin(500);
        SetScaleToArea();
        Velocity = Maths.Bearing(ShareOfVolley(MathF.Tau)) * ProjectileSpeed;
        PlayShotSound(SfxType.Shot, 0.4f);
        BounceOffViewIfAble();
    }

    protected override void OnEdgeBounce() => Velocity *= -2;
}
