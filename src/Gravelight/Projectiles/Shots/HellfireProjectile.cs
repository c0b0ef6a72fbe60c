/*
 * Launches a boulder whose picture swells to the weapon's area while its body keeps a fixed
 * circle. SetTarget fans the volley out, and edge bounces and hits are handled by the two
 * overrides.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>A burning boulder that nothing stops.</summary>
public sealed class HellfireProjectile : Projectile
{
    const float GrowMs = 200;

    ParticleSystem Flames => field ??= AddEmitter(new()
    {
        _frame = ["ProjectileFireball", "HitBoom2"], _rotate = (0, 360), _lifespan = 300, _scale = (1.25f, 0),
    });

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(16);
        SortBehind(viewHeights: 1);
        Flames.SetDepth(depth - 1);

        // Only the picture grows with the area.
        Life.Grow(Rend.Transform, weapon.PArea(), GrowMs);
        BounceOffViewIfAble();
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 10, places: 9);

    protected override void OnEdgeBounce()
    {
        // Both axes turn round, whichever edge was met, and speed grows by half: (2, 1) becomes
        // (-3, -1.5).
        Velocity *= -1.5f;
        FaceVelocity();
    }

    protected override void OnHitLiving(IDamageable other) => IgniteUnderFire();
}
