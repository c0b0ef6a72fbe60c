/*
 * Launches a fireball that grows to the weapon's area in 200 ms, and can ignite whatever it
 * strikes before it bounces or pierces. InitProjectile prepares it, while its direction comes from
 * SetTarget.
 */
namespace Gravelight.Objects.Weapons;

/// <summary>Flares up from nothing and flies in a narrow fan.</summary>
public sealed class FireballProjectile : Projectile
{
    const float HandHeight = 0.16f, GrowMs = 200;

    public override void InitProjectile(BulletPool pool, Weapon weapon, int index)
    {
        base.InitProjectile(pool, weapon, index);
        SetCircle(12);
        position += new Vector2(0, HandHeight);
        _speed = 0.8f;
        Life.Grow(Transform, weapon.PArea(), GrowMs);
    }

    public override void SetTarget(Transform target) => FanOut(target, stepDegrees: 5, places: 19);

    public override void OnHasHitWallPhaser(PhaserTile tile)
    {
        IgniteUnderFire();
        base.OnHasHitWallPhaser(tile);
    }

    /// <summary>
    /// Made once and kept across flights; each flame shrinks from half size to nothing in 300 ms.
    /// </summary>
    protected override void OnFirstUse() =>
        AddEmitter(new() { _frame = ["HitBoom1", "HitBoom2"], _rotate = (0, 360), _lifespan = 300, _scale = (0.5f, 0) });

    protected override void OnHitLiving(IDamageable other)
    {
        IgniteUnderFire();
        BounceOrPierce();
    }
}
